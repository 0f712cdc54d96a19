using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>
/// Describes one outlined, shaded piece of a figure and what is painted on it, in the order it is painted.
/// It holds no paths: the <see cref="Inker"/> makes those for each bone that wears the shape.
/// </summary>
internal sealed class Shape(Curve outline, SKColor colour)
{
    public Curve Outline { get; } = outline;

    public SKColor Colour { get; } = colour;

    public List<Mark> Marks { get; } = [];

    public Curve? Shadows { get; private set; }

    /// <summary>The colour that the shadows are tinted for: that of the first panel, which covers most of its shape.</summary>
    public SKColor? Cover { get; private set; }

    public Finish Finish { get; private set; }

    public Sway? Sway { get; private set; }

    /// <summary>Paints an area, cut to the shape.</summary>
    public Shape Patch(Curve area, SKColor colour) => With(new Mark(area, colour, MarkKind.Cut));

    /// <summary>A patch with an inked edge, for a close-fitting garment.</summary>
    public Shape Panel(Curve area, SKColor colour)
    {
        Cover ??= colour;
        return Patch(area.Grown(0.6f), Palette.Ink).Patch(area, colour);
    }

    /// <summary>Paints right across the shape, between two heights.</summary>
    public Shape Band(float top, float bottom, SKColor colour) => Patch(Curve.Box(-99, top, 99, bottom), colour);

    /// <summary>Paints a stripe of even width along an open curve, cut to the shape.</summary>
    public Shape Trim(Curve along, float width, SKColor colour) => Patch(along.Strip(width, width), colour);

    /// <summary>Paints an area as it is. Cheaper than a patch, for what lies well inside the shape.</summary>
    public Shape Spot(Curve area, SKColor colour) => With(new Mark(area, colour, MarkKind.Free));

    /// <summary>Inks folds, muscles and other inner lines.</summary>
    public Shape Line(Curve along, float width = 0.8f) => Spot(along.Brushed(width), Palette.Ink.WithAlpha(190));

    /// <summary>Paints over the shading, for what shines or gives light.</summary>
    public Shape Light(Curve area, SKColor colour) => With(new Mark(area, colour, MarkKind.Lit));

    /// <summary>Brushes a highlight along an open curve.</summary>
    public Shape Shine(Curve along, float width = 1.8f) => Light(along.Brushed(width), SKColors.White.WithAlpha(120));

    /// <summary>A faint highlight, for skin and stone.</summary>
    public Shape Sheen(Curve area) => Light(area, Palette.Cream.WithAlpha(52));

    /// <summary>Adds to the shadow that the shape gets on the side away from the light.</summary>
    public Shape Shade(Curve area)
    {
        Shadows = Shadows is null ? area : Shadows + area;
        return this;
    }

    public Shape Finished(Finish finish)
    {
        Finish = finish;
        return this;
    }

    public Shape Moving(Sway? sway)
    {
        Sway = sway;
        return this;
    }

    private Shape With(Mark mark)
    {
        Marks.Add(mark);
        return this;
    }
}
