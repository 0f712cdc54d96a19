/*
 * Supplies the two parts of a Backdrop for the fixed layout: a dark gradient with three glows, and
 * faint bands with dots on top.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A quiet ground for screens that are all panels.</summary>
public sealed record PosterBackdrop : Backdrop
{
    private protected override void PaintLight(Painter painter)
    {
        using SKPaint night = Brushes.Downwards(0, Layout.Height, Theme.Ground, Theme.Ground, Theme.Ink);
        painter.Canvas.DrawPaint(night);
        painter.Glow(560, 260, 900, 560, Theme.Line.Faded(0.42f));
        painter.Glow(1280, 720, 620, 460, Theme.Hot.Faded(0.26f));
        painter.Glow(0, 0, 520, 380, Theme.Cool.Faded(0.14f));
    }

    private protected override void PaintShapes(Painter painter)
    {
        // Each band shifts 144 to the left over the height of 720, so all three stay parallel.
        painter.Shape("M930 0H1130L986 720H786Z", Theme.White.Faded(0.025f));
        painter.Shape("M1160 0H1200L1056 720H1016Z", Theme.White.Faded(0.035f));
        painter.Shape("M210 0H216L72 720H66Z", Theme.Cool.Faded(0.07f));
        // The dots sit in the same corners, and in the same colours, as the hot and cool glows.
        Halftone(painter, new SKPoint(1280, 720), 400, Theme.Hot.Faded(0.16f));
        Halftone(painter, new SKPoint(0, 0), 320, Theme.Cool.Faded(0.07f));
    }
}
