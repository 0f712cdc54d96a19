/*
 * Draws two chains from the top centre to a bag that fills the bounds below Drop, then paints the
 * bag's bands, shading and star inside a rounded clip.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A heavy bag that hangs from the top of its bounds by two chains.</summary>
/// <param name="Drop">The height of the chains.</param>
public sealed record PunchingBag(float Drop) : Picture
{
    protected internal override void Paint(Painter painter, Rect bounds)
    {
        Rect bag = bounds.Row(Drop, bounds.Height - Drop);
        SKCanvas canvas = painter.Canvas;
        // The chains end 4 below the bag's top edge, so that the bag, painted later, hides their
        // ends.
        canvas.DrawLine(bounds.Centre.X, 0, bag.X + 8, bag.Y + 4, painter.Stroke(Theme.Muted, 2));
        canvas.DrawLine(bounds.Centre.X, 0, bag.Right - 8, bag.Y + 4, painter.Stroke(Theme.Muted, 2));

        using var outline = new SKRoundRect(bag.ToSkia(), 12);
        // This clip is not undone here, so anything outside the bag has to be drawn before it.
        canvas.ClipRoundRect(outline, antialias: true);
        painter.Box(bag, Theme.Hot);
        painter.Box(bag.Row(10, 7), Theme.White);
        painter.Box(bag.Row(bag.Height - 17, 7), Theme.White);
        painter.Box(bag.Column(2, 3, gap: 0), Theme.Ink.Faded(0.35f));
        painter.Box(bag.At(5, 0, 4, bag.Height), Theme.White.Faded(0.3f));
        painter.Picture(Icon.Star.In(Theme.White), bag.Centred(24, 24));
    }
}
