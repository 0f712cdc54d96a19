using System.Numerics;

namespace Vantora.Art;

/// <summary>A convex shape that fills a cube of side 1 around the origin, made by sweeping a profile about the y axis.</summary>
public sealed class Mesh
{
    private Mesh(int sides, params (float Radius, float Y)[] profile)
    {
        // The middles of the sides touch the cube, so that four sides make the cube itself.
        Vector3 Corner(int side, int level)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
            float radius = profile[level].Radius / 2 / MathF.Cos(MathF.PI / sides);
            return new Vector3(cos * radius, profile[level].Y / 2, sin * radius);
        }

        Faces =
        [
            .. from low in Enumerable.Range(0, profile.Length - 1)
               from side in Enumerable.Range(0, sides)
               select new[] { Corner(side, low), Corner(side, low + 1), Corner(side + 1, low + 1), Corner(side + 1, low) },
        ];
    }

    public static Mesh Box { get; } = new(4, (0, -1), (1, -1), (1, 1), (0, 1));

    /// <summary>A box that is narrower at the bottom.</summary>
    public static Mesh Wedge { get; } = new(4, (0, -1), (0.6f, -1), (1, 0.6f), (0.85f, 1), (0, 1));

    public static Mesh Drum { get; } = new(10, (0, -1), (1, -1), (1, 1), (0, 1));

    /// <summary>A column with a blunt tip.</summary>
    public static Mesh Pillar { get; } = new(6, (1, -1), (1, 0.82f), (0.5f, 0.97f), (0, 1));

    public static Mesh Boulder { get; } = new(5, (1, -1), (0.85f, 0.2f), (0.45f, 0.9f), (0, 1));

    public static Mesh Peak { get; } = new(5, (1, -1), (0, 1));

    public static Mesh Gem { get; } = new(6, (0, -1), (1, 0.45f), (0.6f, 1), (0, 1));

    public static Mesh Ball { get; } =
        new(10, (0, -1), (0.55f, -0.83f), (0.95f, -0.32f), (0.95f, 0.32f), (0.55f, 0.83f), (0, 1));

    /// <summary>Four corners each, clockwise as seen from outside. Two of them coincide where a face is a triangle.</summary>
    internal Vector3[][] Faces { get; }
}
