using System.Numerics;

namespace Vantora.Platform;

/// <summary>A far-away light that shines along its object's z axis.</summary>
public sealed class Light : Component
{
    public float Intensity { get; set; } = 1;

    /// <summary>The unit vector from any point towards the light.</summary>
    public Vector3 Towards => -Transform.Ahead;
}
