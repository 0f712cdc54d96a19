namespace Vantora.Art.Fighters;

/// <summary>What a figure is doing while it is drawn.</summary>
public enum Motion
{
    /// <summary>Breathes in its own stance, for as long as it is drawn.</summary>
    Idle,

    /// <summary>Shows a few moves for <see cref="Figure.RoutineSeconds"/>, then idles.</summary>
    Routine,

    /// <summary>Eases into its victory pose and keeps breathing in it.</summary>
    Victory,
}
