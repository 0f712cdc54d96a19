using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vantora.Art;

/// <summary>A convex polygon of up to four corners, in one colour with smooth edges.</summary>
internal struct PolygonBrush : IPixelBrush
{
    // Each edge is the line a·x + b·y + c = 0, scaled so that the left-hand side is the coverage of a pixel.
    private InlineArray4<Vector3> edges;
    private int count;
    private Vector2 least;
    private Vector2 most;
    private Vector3 colour;
    private float opacity;

    /// <summary>Fills a polygon whose corners run clockwise on the layout. One that runs the other way is left out.</summary>
    public static void Fill(in PixelCanvas canvas, scoped ReadOnlySpan<Vector2> corners, Vector3 colour, float opacity = 1)
    {
        Vector2 from = canvas.ToPixel(corners[^1]);
        var brush = new PolygonBrush { least = from, most = from, colour = canvas.ToChannels(colour), opacity = opacity };
        float area = 0;
        foreach (Vector2 corner in corners)
        {
            Vector2 to = canvas.ToPixel(corner);
            if (to != from)
            {
                // Reaching a little past the true edge keeps the ground from showing through where two faces meet.
                Vector2 inwards = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
                brush.edges[brush.count++] = new Vector3(inwards, 0.85f - Vector2.Dot(inwards, from));
            }

            area += Vector2.Cross(from, to);
            brush.least = Vector2.Min(brush.least, to - Vector2.One);
            brush.most = Vector2.Max(brush.most, to + Vector2.One);
            from = to;
        }

        if (area > 2)
        {
            canvas.Paint(brush, brush.least.Y, brush.most.Y);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly (float Left, float Right) Reach(float y)
    {
        float left = least.X, right = most.X;
        foreach (Vector3 edge in edges[..count])
        {
            float crossing = -((edge.Y * y) + edge.Z) / edge.X;
            left = edge.X > 0 ? Math.Max(left, crossing) : left;
            right = edge.X < 0 ? Math.Min(right, crossing) : right;
        }

        return (left, right);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector<uint> Paint(Vector<uint> pixels, Vector<float> x, float y)
    {
        Vector<float> coverage = Vector<float>.One;
        foreach (Vector3 edge in edges[..count])
        {
            coverage = Vector.MinNative(coverage, (x * edge.X) + new Vector<float>((edge.Y * y) + edge.Z));
        }

        return Lanes.Blend(pixels, colour, Lanes.Unit(coverage) * opacity);
    }
}
