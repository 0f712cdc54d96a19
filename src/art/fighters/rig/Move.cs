namespace Vantora.Art.Fighters;

/// <summary>One blow, as two changes to whatever stance it starts from.</summary>
/// <param name="Weapon">The hand, foot or gear that lands it.</param>
internal sealed record Move(Layer Weapon, Func<Pose, Pose> Windup, Func<Pose, Pose> Hit)
{
    /// <summary>The blow takes its time instead of snapping out, so that a whole turn can be followed by eye.</summary>
    public bool Flowing { get; init; }
}
