/*
 * Draws two blades on a grid of 100 by 100 that is scaled to the bounds, on a dark tile if asked.
 * The outline goes first, then the gradient fills, then a translucent facet on each blade.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The V of the logo: two crossed blades.</summary>
/// <param name="OnTile">Sets it on a dark rounded square, as the window's icon.</param>
public sealed record Emblem(bool OnTile = false) : Picture
{
    private const string ShortBlade = "M6 20H34L46 62L33 94Z";
    private const string LongBlade = "M72 12L98 4L55 94H39Z";

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        if (OnTile)
        {
            painter.Canvas.DrawRoundRect(bounds.ToSkia(), bounds.Width / 5, bounds.Width / 5, painter.Fill(Theme.Panel));
            // The blades are laid out in the shrunken bounds: a tile 64 wide is inset by 8.
            bounds = bounds.Inset(bounds.Width / 8);
        }

        painter.Canvas.Save();
        painter.Canvas.Translate(bounds.X, bounds.Y);
        painter.Canvas.Scale(bounds.Width / 100, bounds.Height / 100);
        using SKPaint steel = Brushes.Downwards(20, 94, Theme.White, Theme.White, Theme.Cool);
        using SKPaint fire = Brushes.Downwards(4, 94, new SKColor(0xFFFF8A5C), Theme.Hot, new SKColor(0xFFC2128A));
        // Both blades are outlined as one path before either is filled. The fills then hide the
        // inner half of the stroke, which leaves a rim of 2.
        painter.Shape(ShortBlade + LongBlade, painter.Stroke(Theme.Ink, 4, round: true));
        painter.Shape(ShortBlade, steel);
        painter.Shape(LongBlade, fire);
        painter.Shape("M98 4L55 94H47Z", Theme.Ink.Faded(0.2f));
        painter.Shape("M6 20L33 94L38 81Z", Theme.Line.Faded(0.35f));
        painter.Canvas.Restore();
    }
}
