using SkiaSharp;
using Vantora.Art.Fighters;

namespace Vantora.Art;

/// <summary>A moving fighter on the bottom edge of its bounds. It slides in whenever it is shown.</summary>
public sealed class FigureVisual(Costume costume, Motion motion) : Visual
{
    private const float EntranceSeconds = 0.22f;

    /// <summary>The time into the motion, if that is not to be the real time since the figure was shown.</summary>
    public Func<float>? Seconds { get; init; }

    public override void Draw(Painter painter)
    {
        SKRect box = Bounds.Offset(-36 * (1 - EaseOut(Age / EntranceSeconds)), 0).ToSkia();
        painter.Canvas.DrawOval(
            box.MidX, box.Bottom - 4, box.Width * 0.27f, box.Width * 0.036f, painter.Fill(Theme.Ink.Faded(0.4f)));
        Figure.Draw(painter.Canvas, costume, motion, Seconds?.Invoke() ?? Age, box);
    }
}
