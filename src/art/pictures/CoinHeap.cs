/*
 * Paints a heap of coins on a grid of 300 by 200 that is stretched to the bounds. It works from
 * back to front: the glow, the lying stacks, one upright coin, then the sparkles.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Stacks of coins in a glow, for an offer. Best at an aspect of 3 to 2.</summary>
public sealed record CoinHeap : Picture
{
    /// <summary>
    /// Ordered by Foot, from 150 to 182, so that nearer stacks cover those behind.
    /// </summary>
    private static readonly (float X, float Foot, int Coins)[] Stacks =
        [(118, 150, 9), (184, 152, 7), (62, 164, 4), (238, 166, 3), (104, 182, 3)];

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        painter.Canvas.Scale(bounds.Width / 300, bounds.Height / 200);
        painter.Glow(150, 100, 150, 100, Theme.Gold.Faded(0.5f));
        foreach ((float x, float foot, int coins) in Stacks)
        {
            for (int i = 0; i < coins; i++)
            {
                // Coins pile upwards 11 apart, so the ninth of the first stack lies at 62. The
                // sine nudges each by at most 2.5 sideways, the same way at every painting.
                PaintLyingCoin(painter, x + (MathF.Sin((i * 2.4f) + x) * 2.5f), foot - (i * 11));
            }
        }

        Icon.Coin.In(Theme.Gold).Paint(painter, new Rect(140, 112, 84, 84));
        foreach (Rect glint in (Rect[])[new(52, 62, 24, 24), new(178, 24, 30, 30), new(240, 88, 18, 18)])
        {
            Icon.Sparkle.In(Theme.White).Paint(painter, glint);
        }
    }

    private static void PaintLyingCoin(Painter painter, float x, float y)
    {
        // The edge starts at y - 21, level with the top of the oval face drawn over it below.
        var edge = SKRect.Create(x - 33, y - 21, 66, 33);
        painter.Canvas.DrawRoundRect(edge, 33, 11, painter.Stroke(new SKColor(0xFF4A2605), 3.5f));
        painter.Canvas.DrawRoundRect(edge, 33, 11, painter.Fill(new SKColor(0xFFD9860F)));
        painter.Canvas.DrawRect(x - 22, y - 4, 9, 13, painter.Fill(Theme.Gold));
        painter.Canvas.DrawOval(x, y - 10, 33, 11, painter.Fill(Theme.Gold.Mix(Theme.White, 0.25f)));
        painter.Canvas.DrawOval(x, y - 10, 24, 7, painter.Fill(new SKColor(0xFFF2A81D)));
    }
}
