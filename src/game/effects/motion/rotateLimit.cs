using System.Numerics;

/// <summary>Keeps each of its object's local angles within a range. Angles lie in [0, 360), so no range can span 0.</summary>
public sealed class rotateLimit : Component
{
    public Vector3 MinRange;
    public Vector3 MaxRange = new(360);

    protected override void OnFrame() => Transform.LocalAngles = Limits.Clamp(Transform.LocalAngles, MinRange, MaxRange);
}
