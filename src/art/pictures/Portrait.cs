using SkiaSharp;
using Vantora.Art.Fighters;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A fighter on a slanted ground in the costume's colour.</summary>
/// <param name="ShowsCostume">Shows the figure down to the thighs instead of head and shoulders.</param>
public sealed record Portrait(Costume Costume, bool ShowsCostume = false) : Picture
{
    /// <summary>Written across the foot of the picture.</summary>
    public string Caption { get; init; } = "";

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        Rect tile = Painter.SlantWithin(bounds);
        painter.ClipToSlant(tile);
        using SKPaint ground = Brushes.Downwards(
            bounds.Y, bounds.Bottom, Costume.Accent.Mix(Theme.Raised, 0.35f), Costume.Accent.Mix(Theme.Ground, 0.8f));
        painter.Canvas.DrawPaint(ground);
        painter.Slant(tile, tile.Column(3, 5, gap: 0), painter.Fill(Theme.White.Faded(0.1f)));

        if (ShowsCostume)
        {
            Figure.DrawBust(painter.Canvas, Costume, bounds.Centred(bounds.Height * 0.85f, bounds.Height).ToSkia());
        }
        else
        {
            Figure.DrawPortrait(painter.Canvas, Costume, bounds.Centred(bounds.Height, bounds.Height).ToSkia());
        }

        if (Caption.Length > 0)
        {
            Rect foot = bounds.Row(bounds.Height - 23, 23);
            painter.Box(foot, Theme.Ink.Faded(0.84f));
            painter.Text(Caption, foot.Offset(-8, 0), Theme.Subheading.Sized(18).Centred);
        }
    }
}
