using System.Globalization;
using System.Numerics;

namespace Vantora.Art.Fighters;

/// <summary>
/// One or more smooth contours, written as the points they pass through: <c>"0 0!, 8 3, 9 12~; #0 0, 4 0, 2 5"</c>.
/// A semicolon starts another contour, <c>!</c> marks a corner, <c>~</c> a seam, and a leading <c>#</c> makes every
/// point of its contour a corner. X runs to the right, the way a fighter faces, and Y runs down.
/// </summary>
internal sealed class Curve(Node[][] contours)
{
    public Node[][] Contours { get; } = contours;

    public IEnumerable<Vector2> Points => Contours.SelectMany(nodes => nodes).Select(node => node.At);

    public static implicit operator Curve(string text) => new(Array.ConvertAll(text.Split(';'), ParseContour));

    public static Curve operator +(Curve first, Curve second) => new([.. first.Contours, .. second.Contours]);

    public static Curve Of(string text) => text;

    public static Curve Of(params Node[] nodes) => new([nodes]);

    public static Curve Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Curve Oval(float x, float y, float halfWidth, float halfHeight) =>
        Radial(6, _ => 1, corners: false).Map(point => new Vector2(x + (point.X * halfWidth), y + (point.Y * halfHeight)));

    public static Curve Box(float left, float top, float right, float bottom) =>
        Of(new(left, top, true), new(right, top, true), new(right, bottom, true), new(left, bottom, true));

    public static Curve Star(int points, float outer, float inner) => Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    public static Curve Cog(int teeth, float radius) => Radial(teeth * 4, i => i % 4 < 2 ? radius : radius * 0.8f);

    /// <summary>An open arc about the origin, in degrees clockwise from straight up.</summary>
    public static Curve Arc(float radius, float from, float to) =>
        Of([.. Enumerable.Range(0, 9).Select(i => new Node(Heading(float.Lerp(from, to, i / 8f)) * radius))]);

    public Curve Map(Func<Vector2, Vector2> warp) =>
        new(Array.ConvertAll(Contours, nodes => Array.ConvertAll(nodes, node => node with { At = warp(node.At) })));

    /// <summary>Scales and turns the curve about the origin, then moves the origin to the given point.</summary>
    public Curve At(float x, float y, float scale = 1, float degrees = 0)
    {
        Matrix3x2 placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return Map(point => Vector2.Transform(point, placement) + new Vector2(x, y));
    }

    /// <summary>A copy of the curve at each of the given points.</summary>
    public Curve AtEach(Curve places) =>
        new([.. places.Points.SelectMany(point => At(point.X, point.Y).Contours)]);

    public Curve Repeated(int count, float stepX, float stepY) => Copies(count, i => At(i * stepX, i * stepY));

    /// <summary>Copies turned about the origin, evenly from one angle to the other.</summary>
    public Curve Fanned(int count, float from, float to) =>
        Copies(count, i => At(0, 0, 1, float.Lerp(from, to, i / (count - 1f))));

    /// <summary>The curve together with its reflection in the Y axis.</summary>
    public Curve Mirrored() => this + Map(point => point with { X = -point.X });

    private static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static Curve Radial(int count, Func<int, float> radius, bool corners = true) =>
        Of([.. Enumerable.Range(0, count).Select(i => new Node(Heading(360f * i / count) * radius(i), corners))]);

    private static Curve Copies(int count, Func<int, Curve> copy) =>
        new([.. Enumerable.Range(0, count).SelectMany(i => copy(i).Contours)]);

    private static Node[] ParseContour(string text)
    {
        bool angular = text.Contains('#');
        return Array.ConvertAll(text.Split(','), point => ParseNode(point, angular));
    }

    private static Node ParseNode(ReadOnlySpan<char> text, bool angular)
    {
        ReadOnlySpan<char> numbers = text.Trim(" #!~");
        int gap = numbers.IndexOf(' ');
        return new Node(
            float.Parse(numbers[..gap], CultureInfo.InvariantCulture),
            float.Parse(numbers[gap..], CultureInfo.InvariantCulture),
            angular || text.Contains('!'),
            text.Contains('~'));
    }
}
