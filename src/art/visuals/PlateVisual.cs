using SkiaSharp;

namespace Vantora.Art;

/// <summary>A flat panel, slanted unless it is to meet the edges of the screen.</summary>
public sealed class PlateVisual(SKColor colour) : Visual
{
    public SKColor? Outline { get; init; }

    public float OutlineWidth { get; init; } = 1.5f;

    public bool IsUpright { get; init; }

    public override void Draw(Painter painter)
    {
        if (IsUpright)
        {
            painter.Box(Bounds, colour);
            return;
        }

        painter.Slant(Bounds, colour);
        if (Outline is { } outline)
        {
            painter.SlantOutline(Bounds, outline, OutlineWidth);
        }
    }
}
