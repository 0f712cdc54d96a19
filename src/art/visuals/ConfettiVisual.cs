using SkiaSharp;

namespace Vantora.Art;

/// <summary>Scraps of paper that flutter down across the bounds without end.</summary>
public sealed class ConfettiVisual : Visual
{
    private const int Scraps = 70;

    private static readonly SKColor[] Colours = [Theme.Hot, Theme.Cool, Theme.White, Theme.Mint];

    public override void Draw(Painter painter)
    {
        for (int i = 0; i < Scraps; i++)
        {
            // Multiples of irrational numbers spread the scraps evenly, with no state to keep.
            float across = i * 0.618034f % 1;
            float nearness = 0.5f + (i * 0.414214f % 0.5f);
            float down = ((i * 0.754878f) + (Age * nearness * 0.2f)) % 1;
            float flutter = (Age * 4 * nearness) + i;

            painter.Canvas.Save();
            painter.Canvas.Translate(
                Bounds.X + (
                    across * Bounds.Width) + (MathF.Sin(flutter / 2) * 16), Bounds.Y - 10 + (down * (Bounds.Height + 20)));
            painter.Canvas.RotateRadians(flutter * 0.6f);
            painter.Canvas.Scale(nearness, nearness * MathF.Cos(flutter));
            painter.Canvas.DrawRect(-7, -4, 14, 8, painter.Fill(Colours[i % Colours.Length].Faded(nearness)));
            painter.Canvas.Restore();
        }
    }
}
