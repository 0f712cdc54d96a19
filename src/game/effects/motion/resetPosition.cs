using System.Numerics;

/// <summary>For a button that puts this object back at a place in the world.</summary>
public sealed class resetPosition : Component
{
    public Vector3 position;

    public void resetPos() => Transform.Position = position;
}
