using System.Numerics;

namespace Vantora.Platform;

/// <summary>One live particle, in world coordinates.</summary>
/// <param name="Seed">A random number in [0, 1) that sets it apart from its siblings in size and angle.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float Seed)
{
    /// <summary>Seconds of game time since it was emitted.</summary>
    public float Age { get; internal set; }
}
