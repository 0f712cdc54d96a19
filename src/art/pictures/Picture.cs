using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>
/// A drawing that stands still, and so may take its time: it is painted once per size. Equal pictures share one copy,
/// also across scenes.
/// </summary>
public abstract record Picture
{
    /// <summary>Whether it paints every pixel of its bounds.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Paints a copy that the caller owns.</summary>
    /// <param name="scale">Pixels per layout unit.</param>
    public SKImage Render(float width, float height, float scale)
    {
        var pixels = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(width * scale)),
            Math.Max(1, (int)MathF.Round(height * scale)),
            SKColorType.Bgra8888,
            IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var surface = SKSurface.Create(pixels);
        using var painter = new Painter();
        surface.Canvas.Scale(pixels.Width / width, pixels.Height / height);
        painter.Begin(surface.Canvas, scale);
        Paint(painter, new Rect(0, 0, width, height));
        return surface.Snapshot();
    }

    protected internal abstract void Paint(Painter painter, Rect bounds);
}
