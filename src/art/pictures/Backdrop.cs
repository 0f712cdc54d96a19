using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A picture behind a whole screen: soft light with crisp shapes over it.</summary>
public abstract record Backdrop : Picture
{
    // Gradients are slow, and nobody can tell that they were painted small and enlarged.
    private const int LightCoarseness = 4;

    public sealed override bool IsOpaque => true;

    protected internal sealed override void Paint(Painter painter, Rect bounds)
    {
        using SKImage light = new Lighting(this).Render(bounds.Width, bounds.Height, 1f / LightCoarseness);
        painter.Canvas.DrawImage(light, bounds.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear));
        PaintShapes(painter);
    }

    /// <summary>A patch of printer's dots that shrink away from a point.</summary>
    private protected static void Halftone(Painter painter, SKPoint from, float reach, SKColor colour)
    {
        const float Pitch = 18;
        for (int row = 0; row * Pitch <= Layout.Height; row++)
        {
            for (float x = row % 2 * Pitch / 2; x <= Layout.Width; x += Pitch)
            {
                float radius = 6 * (1 - (SKPoint.Distance(from, new SKPoint(x, row * Pitch)) / reach));
                if (radius > 0.6f)
                {
                    painter.Disc(new(x, row * Pitch), radius, colour);
                }
            }
        }
    }

    private protected abstract void PaintLight(Painter painter);

    private protected abstract void PaintShapes(Painter painter);

    private sealed record Lighting(Backdrop Of) : Picture
    {
        public override bool IsOpaque => true;

        protected internal override void Paint(Painter painter, Rect bounds) => Of.PaintLight(painter);
    }
}
