namespace Vantora.Platform;

/// <summary>What a routine yields to be resumed in a later frame.</summary>
public sealed class Wait
{
    private Wait(Func<Clock.Moment, Clock.Moment, bool> isOver) => IsOver = isOver;

    /// <summary>Takes the moment the wait began and the present one.</summary>
    internal Func<Clock.Moment, Clock.Moment, bool> IsOver { get; }

    /// <summary>Stands still while the time scale is 0.</summary>
    public static Wait GameSeconds(double seconds) => new((since, now) => (now.Game - since.Game).TotalSeconds >= seconds);

    public static Wait RealSeconds(double seconds) => new((since, now) => (now.Real - since.Real).TotalSeconds >= seconds);

    public static Wait For(Task task) => new((_, _) => task.IsCompleted);
}
