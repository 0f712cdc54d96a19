/*
 * Draws a slanted progress bar, calling the delegate once in each Draw, so the bar follows the
 * value without being notified.
 */
using SkiaSharp;

namespace Vantora.Art;

/// <param name="progress">From 0 to 1.</param>
public sealed class ProgressVisual(Func<float> progress, SKColor colour) : Visual
{
    /// <summary>Draws the bar as this many separate pieces.</summary>
    public int Pieces { get; init; } = 1;

    public override void Draw(Painter painter)
    {
        float filledPieces = progress() * Pieces;
        for (int i = 0; i < Pieces; i++)
        {
            var piece = Bounds.Column(i, Pieces, gap: 5);
            painter.Slant(piece, Theme.Raised);
            // With 4 pieces and a progress of 0.6, filledPieces is 2.4: two pieces fill up, the
            // third gets 0.4 of its width and the last none.
            painter.Slant(piece with { Width = piece.Width * Math.Clamp(filledPieces - i, 0, 1) }, colour);
        }
    }
}
