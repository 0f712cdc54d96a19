using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Shows nothing, but has one picture painted in each frame, so that a later screen finds them all ready.</summary>
public sealed class WarmUpVisual(IEnumerable<(Picture Picture, Rect Bounds)> pictures) : Visual
{
    private readonly Queue<(Picture Picture, Rect Bounds)> waiting = new(pictures);

    public override void Draw(Painter painter)
    {
        if (waiting.TryDequeue(out (Picture Picture, Rect Bounds) next))
        {
            painter.Picture(next.Picture, next.Bounds, opacity: 0);
        }
    }
}
