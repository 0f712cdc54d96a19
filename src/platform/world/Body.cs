using System.Numerics;

namespace Vantora.Platform;

/// <summary>Carries its object along at a steady velocity.</summary>
public sealed class Body : Component
{
    /// <summary>World units per second of game time.</summary>
    public Vector3 Velocity { get; set; }

    protected internal override void OnFrame() => Transform.Position += Velocity * Clock.FrameTime;
}
