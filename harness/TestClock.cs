/*
 * Wraps one FakeTimeProvider, so that Advance moves the wall clock, timestamps and timers
 * together, while ShiftWallClock changes only what GetUtcNow returns.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vantora.Harness;

/// <summary>Time that passes by hand, with a wall clock that can be set apart from it.</summary>
public sealed class TestClock : TimeProvider
{
    private readonly FakeTimeProvider steady = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private TimeSpan wallShift;

    public override TimeZoneInfo LocalTimeZone => steady.LocalTimeZone;

    public override long TimestampFrequency => steady.TimestampFrequency;

    public void Advance(TimeSpan time) => steady.Advance(time);

    public void ShiftWallClock(TimeSpan shift) => wallShift += shift;

    public void MoveToTimeZone(TimeSpan offset) =>
        steady.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Elsewhere", offset, null, null));

    /// <summary>
    /// After an advance of 10 seconds and a shift of minus one hour, this gives 11:00:10 on the
    /// starting day, though timestamps have moved 10 seconds forward.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => steady.GetUtcNow() + wallShift;

    public override long GetTimestamp() => steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        steady.CreateTimer(callback, state, dueTime, period);
}
