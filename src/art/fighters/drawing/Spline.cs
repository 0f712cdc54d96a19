/*
 * Brushed and Strip widen an open curve into a closed contour, Pushed and Grown move the nodes of
 * a closed one, and ToPath turns the result into a path to fill. Both the bends and the offsets
 * come from the tangent at a node, found from its two neighbours. Closed contours are first wound
 * clockwise, because the outward side is read from that direction.
 */
using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Gives curves width and turns them into paths. Lines become thin shapes, since filling beats stroking.</summary>
internal static class Spline
{
    /// <summary>
    /// Handle length as a share of the chord. On a six-node disc the chord equals the radius and a
    /// true circle needs about 0.357.
    /// </summary>
    private const float HandleShare = 0.355f;
    /// <summary>
    /// Caps how far a sharp corner shoots out: a right angle needs 1.41 times the distance, a
    /// needle point far more.
    /// </summary>
    private const float LongestMitre = 2.2f;

    /// <summary>Closes every contour and winds them all the same way, so that overlapping ones merge.</summary>
    public static SKPath ToPath(this Curve curve)
    {
        using var builder = new SKPathBuilder();
        foreach (Node[] contour in curve.Contours)
        {
            Node[] nodes = Clockwise(contour);
            builder.MoveTo(nodes[0].At);
            // The last pass wraps to the first node, so the closing side bends like the others.
            for (int i = 0; i < nodes.Length; i++)
            {
                AddSegment(builder, nodes, i);
            }

            builder.Close();
        }

        return builder.Detach();
    }

    /// <summary>Moves each node of a closed curve, given the way that is outward there.</summary>
    public static Curve Pushed(this Curve curve, Func<Node, Vector2, Vector2> offset) =>
        new(Array.ConvertAll(curve.Contours, contour =>
        {
            Node[] nodes = Clockwise(contour);
            return nodes.Select((node, i) => node.MovedBy(offset(node, Outward(nodes, i)))).ToArray();
        }));

    /// <summary>
    /// A negative distance shrinks the curve.
    /// </summary>
    public static Curve Grown(this Curve curve, float distance) => curve.Pushed((_, outward) => outward * distance);

    /// <summary>A brush mark along an open curve: full in the middle and pointed at both ends.</summary>
    public static Curve Brushed(this Curve curve, float width) =>
        Widened(curve, along => along is 0 or 1 ? 0 : width * (0.6f + (0.4f * float.SinPi(along))));

    /// <summary>A strip along an open curve, whose width runs evenly from one end to the other.</summary>
    public static Curve Strip(this Curve curve, float startWidth, float endWidth) =>
        Widened(curve, along => float.Lerp(startWidth, endWidth, along));

    private static Curve Widened(Curve curve, Func<float, float> width) => new(Array.ConvertAll(curve.Contours, contour =>
    {
        // Brushed has no width at either end, so a two-node line would vanish without this middle
        // node.
        Node[] spine = contour is [var from, var to] ? [from, new Node((from.At + to.At) / 2), to] : contour;
        int last = spine.Length - 1;
        List<Node> left = [];
        List<Node> right = [];
        for (int i = 0; i <= last; i++)
        {
            Node node = spine[i] with { Corner = spine[i].Corner || i == 0 || i == last };
            // An end stands in for its own missing neighbour, and half the width goes to each
            // side. Position counts nodes, not length, so a contour needs at least two.
            Vector2 side = Mitre(spine[Math.Max(i - 1, 0)], node, spine[Math.Min(i + 1, last)]) * width((float)i / last) / 2;
            left.Add(node.MovedBy(side));
            // A pointed end stays a single node shared by both sides.
            if (side != Vector2.Zero)
            {
                right.Insert(0, node.MovedBy(-side));
            }
        }

        return left.Concat(right).ToArray();
    }));

    private static void AddSegment(SKPathBuilder builder, Node[] nodes, int index)
    {
        Node from = nodes[index];
        Node to = Wrapped(nodes, index + 1);
        if (from.Corner && to.Corner)
        {
            builder.LineTo(to.At);
            return;
        }

        float reach = Vector2.Distance(from.At, to.At) * HandleShare;
        Vector2 leaving = Tangent(Wrapped(nodes, index - 1), from, to) * reach;
        Vector2 arriving = Tangent(from, to, Wrapped(nodes, index + 2)) * reach;
        if (from.Corner || to.Corner)
        {
            // The single control point takes the smooth end's tangent, at 1.4 × 0.355, about half
            // the chord.
            builder.QuadTo(from.Corner ? to.At - (arriving * 1.4f) : from.At + (leaving * 1.4f), to.At);
        }
        else
        {
            builder.CubicTo(from.At + leaving, to.At - arriving, to.At);
        }
    }

    private static Vector2 Outward(Node[] nodes, int index) =>
        Mitre(Wrapped(nodes, index - 1), nodes[index], Wrapped(nodes, index + 1));

    private static Vector2 Mitre(Node before, Node node, Node after)
    {
        Vector2 tangent = Tangent(before, node, after);
        // The cosine of half the turn; dividing by it keeps both edges at the full offset.
        float squareness = node.Corner && node.At != after.At ? Vector2.Dot(tangent, Unit(after.At - node.At)) : 1;
        return new Vector2(tangent.Y, -tangent.X) / Math.Max(squareness, 1 / LongestMitre);
    }

    private static Vector2 Tangent(Node before, Node node, Node after) =>
        Unit(Unit(node.At - before.At) + Unit(after.At - node.At));

    /// <summary>
    /// Normalizing a zero vector would give NaN, which coincident nodes would spread through the
    /// path.
    /// </summary>
    private static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    private static Node Wrapped(Node[] nodes, int index) => nodes[(index + nodes.Length) % nodes.Length];

    private static Node[] Clockwise(Node[] nodes)
    {
        float area = 0;
        for (int i = 0; i < nodes.Length; i++)
        {
            area += Vector2.Cross(nodes[i].At, Wrapped(nodes, i + 1).At);
        }

        // With Y down, a positive sum is clockwise on screen. Reversing makes a new array, but
        // otherwise the curve's own is returned, so callers must not write to it.
        return area >= 0 ? nodes : [.. Enumerable.Reverse(nodes)];
    }
}
