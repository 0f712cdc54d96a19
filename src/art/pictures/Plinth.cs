using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A small round platform in a pool of light, for an effect to rise from. Its top is the middle of the bounds.</summary>
public sealed record Plinth : Picture
{
    protected internal override void Paint(Painter painter, Rect bounds)
    {
        SKRect top = bounds.Centred(bounds.Width * 0.62f, bounds.Height * 0.4f).ToSkia();
        SKRect foot = top with { Top = top.Top + 7, Bottom = top.Bottom + 7 };
        painter.Glow(top.MidX, top.MidY, bounds.Width / 2, bounds.Height / 2, Theme.Line.Faded(0.8f));
        painter.Canvas.DrawOval(foot, painter.Stroke(Theme.Cool.Faded(0.8f), 2.5f));
        painter.Canvas.DrawOval(foot, painter.Fill(Theme.Ink));
        painter.Canvas.DrawOval(top, painter.Fill(Theme.Panel));
        painter.Canvas.DrawOval(top, painter.Stroke(Theme.Line, 1.5f));
        painter.Canvas.DrawOval(SKRect.Inflate(top, -top.Width / 5, -top.Height / 5), painter.Stroke(Theme.Raised, 1.5f));
    }
}
