namespace Vantora.Platform;

/// <summary>Real time, game time and the wall clock. The first two hold still for the length of a frame.</summary>
public sealed class Clock(TimeProvider time)
{
    public static readonly TimeSpan FixedStep = TimeSpan.FromMilliseconds(20);

    // Game time skips the rest of a stall instead of catching up in a burst of fixed steps.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(100);

    private long? lastTimestamp;
    private TimeSpan gameStep;
    private TimeSpan realStep;

    /// <summary>Game time per unit of real time; 0 pauses the game. It outlives scenes.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame; inside a fixed step, the length of that step.</summary>
    public float FrameTime => (float)(IsInFixedStep ? FixedStep : gameStep).TotalSeconds;

    /// <summary>Seconds of real time in this frame.</summary>
    public float RealFrameTime => (float)realStep.TotalSeconds;

    /// <summary>Seconds of game time since the first frame.</summary>
    public double GameTime => Now.Game.TotalSeconds;

    /// <summary>Seconds of real time since the first frame.</summary>
    public double RealTime => Now.Real.TotalSeconds;

    /// <summary>The device's local date and time, which the player can set to anything.</summary>
    public DateTimeOffset LocalNow => time.GetLocalNow();

    internal Moment Now { get; private set; }

    internal int FixedStepsDue { get; private set; }

    internal bool IsInFixedStep { get; set; }

    internal void BeginFrame()
    {
        long timestamp = time.GetTimestamp();
        realStep = time.GetElapsedTime(lastTimestamp ?? timestamp, timestamp);
        gameStep = (realStep < LongestFrame ? realStep : LongestFrame) * Scale;
        lastTimestamp = timestamp;

        long stepsBefore = Now.Game.Ticks / FixedStep.Ticks;
        Now = new Moment(Now.Frame + 1, Now.Game + gameStep, Now.Real + realStep);
        FixedStepsDue = (int)((Now.Game.Ticks / FixedStep.Ticks) - stepsBefore);
    }

    internal readonly record struct Moment(long Frame, TimeSpan Game, TimeSpan Real);
}
