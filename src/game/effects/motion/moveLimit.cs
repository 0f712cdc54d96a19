using System.Numerics;

/// <summary>Keeps its object's local position within a box.</summary>
public sealed class moveLimit : Component
{
    public Vector3 MinRange = new(-6);
    public Vector3 MaxRange = new(6);

    protected override void OnFrame() => Transform.LocalPosition = Limits.Clamp(Transform.LocalPosition, MinRange, MaxRange);
}
