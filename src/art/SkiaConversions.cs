using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
