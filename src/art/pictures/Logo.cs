/*
 * Paints the game's name in a space 600 units wide that is scaled to the width of the bounds, so
 * their height plays no part. From back to front come the stacked outlines, the graded fill, a
 * cut, an underline and the emblem.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The game's name, with the emblem as its first letter.</summary>
public sealed record Logo : Picture
{
    /// <summary>
    /// Width over height: 600 units across leave 200 down, which holds the emblem's 2 to 198.
    /// </summary>
    public const float Aspect = 3;

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        SKCanvas canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(bounds.X, bounds.Y);
        canvas.Scale(bounds.Width / 600);

        using var font = new SKFont(Font.Display.Typeface, 146);
        using SKPath letters = font.GetTextPath("ANTORA", new SKPoint(140, 156));
        // Runs from the farthest copy to the nearest, so that each covers part of the one before.
        for (int depth = 8; depth >= 0; depth--)
        {
            canvas.Save();
            canvas.Translate(depth * 0.8f, depth);
            canvas.DrawPath(letters, painter.Stroke(depth == 8 ? Theme.Line : Theme.Ink, 7, round: true));
            canvas.Restore();
        }

        using SKPaint steel = Brushes.Downwards(52, 156, Theme.White, Theme.White, Theme.White.Mix(Theme.Cool, 0.75f));
        canvas.DrawPath(letters, steel);

        // A cut through the letters, as if one of the blades had passed.
        canvas.Save();
        // Both strips of the cut reach past the letters, so this clip must be undone before the
        // underline.
        canvas.ClipPath(letters, antialias: true);
        painter.Shape("M130 136L600 92V170H130Z", Theme.Line.Faded(0.28f));
        painter.Shape("M130 134L600 91V93L130 139Z", Theme.Ink);
        canvas.Restore();

        painter.Shape("M128 176H590L120 190Z", Theme.Hot);
        new Emblem().Paint(painter, new Rect(0, 2, 196, 196));
        canvas.Restore();
    }
}
