using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>An area of one colour, painted on a <see cref="Shape"/>.</summary>
internal readonly record struct Mark(Curve Area, SKColor Colour, MarkKind Kind);

internal enum MarkKind
{
    /// <summary>Under the shading, cut to the shape's outline.</summary>
    Cut,

    /// <summary>Under the shading, uncut.</summary>
    Free,

    /// <summary>Over the shading, uncut.</summary>
    Lit,
}
