using System.Numerics;

namespace Vantora.Platform;

/// <summary>A rectangle in its object's xy plane, covered by a repeating texture. The art supplies the texture.</summary>
public sealed class Surface(Vector2 size) : Component
{
    public Vector2 Size => size;

    /// <summary>How far the texture is shifted, in widths and heights of the texture.</summary>
    public Vector2 TextureOffset { get; set; }
}
