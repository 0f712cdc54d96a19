using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>
/// Turns shapes into flat fills for one bone. Outlines, shadows and rim lights are all cut here, once,
/// so that a frame needs no strokes, clips or blend modes.
/// </summary>
/// <param name="warp">Fits a point of the standard body to the fighter's own.</param>
/// <param name="light">The unit vector toward the light, in the bone's space.</param>
/// <param name="backLight">The same for the light that makes the rim.</param>
internal sealed class Inker(Func<Vector2, Vector2> warp, Vector2 light, Vector2 backLight)
{
    private const float SmallestShaded = 3.5f;
    private const float SmallestRimmed = 10;
    private const float RimWidth = 1.5f;

    private static readonly SKColor RimLight = new(190, 228, 255, 150);

    /// <summary>One cel for each run of shapes that sway alike.</summary>
    public Cel[] Ink(IReadOnlyList<Shape> shapes)
    {
        List<Fill> Fills(Shape shape) => FillsOf(shape, shape == shapes[0] ? WithCastShadows(shapes) : shape.Shadows);

        List<List<Shape>> runs = [];
        foreach (Shape shape in shapes)
        {
            if (runs.Count == 0 || runs[^1][0].Sway != shape.Sway)
            {
                runs.Add([]);
            }

            runs[^1].Add(shape);
        }

        return [.. runs.Select(run => new Cel([.. run.SelectMany(Fills)], run[0].Sway?.Warped(warp)))];
    }

    private List<Fill> FillsOf(Shape shape, Curve? shadows)
    {
        Curve outline = shape.Outline.Map(warp);
        SKPath body = outline.ToPath();
        SKRect bounds = body.TightBounds;
        float size = Math.Min(bounds.Width, bounds.Height);

        List<Fill> fills = [];
        if (shape.Finish == Finish.Glowing)
        {
            fills.Add(new Fill(outline.Grown(Math.Min(1 + (size * 0.15f), 2.6f)).ToPath(), shape.Colour.WithAlpha(70)));
        }
        else if (shape.Finish != Finish.Bare)
        {
            fills.Add(new Fill(Inked(outline, Math.Clamp(size * 0.1f, 0.6f, 1.35f)), Palette.Ink));
        }

        fills.Add(new Fill(body, shape.Colour));
        fills.AddRange(shape.Marks.Where(mark => mark.Kind != MarkKind.Lit).Select(mark => Painted(mark, body)));
        if (shape.Finish is Finish.Shaded or Finish.Soft && size >= SmallestShaded)
        {
            bool soft = shape.Finish == Finish.Soft;
            SKPath shadow = Unlit(body, outline, light * Math.Min(size * 0.25f, soft ? 2.6f : 7), shadows);
            fills.Add(new Fill(shadow, ShadowOn(shape.Cover ?? shape.Colour)));
            if (!soft && size >= SmallestRimmed)
            {
                fills.Add(new Fill(Unlit(body, outline, backLight * -RimWidth, null), RimLight));
            }
        }

        fills.AddRange(shape.Marks.Where(mark => mark.Kind == MarkKind.Lit).Select(mark => Painted(mark, body)));
        return fills;
    }

    // Warm colours fall into red shadows and the others into blue ones; plain black would muddy both.
    private static SKColor ShadowOn(SKColor colour)
    {
        int warmth = Math.Max(colour.Red - colour.Blue, 0);
        float red = 20 + Math.Min(warmth * 2, colour.Red * 0.55f);
        int green = 10 + (colour.Green / 7);
        int blue = 36 + (colour.Blue / 3) - (warmth / 8);
        return new SKColor((byte)red, (byte)green, (byte)blue, alpha: 100);
    }

    // The first shape of a bone is the body under the rest, so hair, hats, hems and belts cast their shadows on it.
    private static Curve? WithCastShadows(IReadOnlyList<Shape> shapes) => shapes
        .Skip(1)
        .Where(shape => shape.Finish == Finish.Shaded && shape.Sway is null)
        .Select(shape => shape.Outline.At(-0.6f, 2.8f))
        .Aggregate(shapes[0].Shadows, (all, shadow) => all is null ? shadow : all + shadow);

    private static SKPath Combined(SKPath kept, Curve other, SKPathOp operation)
    {
        using SKPath path = other.ToPath();
        return kept.Op(path, operation) ?? new SKPath();
    }

    // The outline is a larger copy under the shape, heavier on the dark side as a brush would leave it.
    private SKPath Inked(Curve outline, float weight) =>
        outline.Pushed((node, outward) => node.Seam ? outward * -0.5f : (outward - (light * 0.25f)) * weight).ToPath();

    private Fill Painted(Mark mark, SKPath body)
    {
        Curve area = mark.Area.Map(warp);
        return new Fill(mark.Kind == MarkKind.Cut ? Combined(body, area, SKPathOp.Intersect) : area.ToPath(), mark.Colour);
    }

    // What a copy of the shape, moved toward the light, leaves uncovered. The copy swells a little so that no edge of it
    // coincides with the shape's own, which path operations handle badly.
    private SKPath Unlit(SKPath body, Curve outline, Vector2 shift, Curve? shadows)
    {
        Curve lit = outline.Pushed((node, outward) => node.Seam ? outward * 0.7f : shift + (outward * 0.15f));
        if (shadows is null)
        {
            return Combined(body, lit, SKPathOp.Difference);
        }

        using SKPath whole = lit.ToPath();
        using SKPath remaining = Combined(whole, shadows.Map(warp), SKPathOp.Difference);
        return body.Op(remaining, SKPathOp.Difference) ?? new SKPath();
    }
}
