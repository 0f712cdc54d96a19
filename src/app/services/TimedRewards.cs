using System.Globalization;

namespace Vantora.App;

/// <summary>Timed buttons that are ready at first launch and then once an hour, across restarts.</summary>
public sealed class TimedRewards(Engine engine) : ITimedRewards
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(1);

    // When each timer last started, in ticks of universal time, so that a change of time zone doesn't move it.
    private readonly Dictionary<TimedButton, long> starts = [];
    private Action<TimedButton, bool>? listener;

    private long Now => engine.Clock.LocalNow.UtcTicks;

    public void SetClickListener(Action<TimedButton, bool> listener) => this.listener = listener;

    public TimeSpan RemainingTime(TimedButton button)
    {
        // A clock set back to before the start would otherwise lengthen the wait without limit.
        if (StartOf(button) > Now)
        {
            Restart(button);
        }

        return TimeSpan.FromTicks(Math.Clamp(Period.Ticks - (Now - StartOf(button)), 0, Period.Ticks));
    }

    public void Click(TimedButton button)
    {
        bool hasRunOut = RemainingTime(button) == TimeSpan.Zero;
        if (hasRunOut)
        {
            Restart(button);
        }

        listener?.Invoke(button, hasRunOut);
    }

    private static string KeyOf(TimedButton button) => $"TimedReward.{button}";

    private long StartOf(TimedButton button)
    {
        if (!starts.TryGetValue(button, out long start))
        {
            string? stored = engine.Preferences.GetString(KeyOf(button));
            starts[button] = long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out start) ? start : 0;
        }

        return start;
    }

    private void Restart(TimedButton button)
    {
        starts[button] = Now;
        engine.Preferences.SetString(KeyOf(button), starts[button].ToString(CultureInfo.InvariantCulture));
    }
}
