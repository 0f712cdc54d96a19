using System.Numerics;

namespace Vantora.Art.Fighters;

/// <summary>A point that a curve passes through.</summary>
/// <param name="Corner">The curve breaks here instead of bending smoothly.</param>
/// <param name="Seam">Outline and shading fade out here, so that the shape melts into the one beneath it.</param>
internal readonly record struct Node(Vector2 At, bool Corner = false, bool Seam = false)
{
    public Node(float x, float y, bool corner = false, bool seam = false)
        : this(new Vector2(x, y), corner, seam)
    {
    }

    public Node MovedBy(Vector2 offset) => this with { At = At + offset };
}
