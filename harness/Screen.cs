using SkiaSharp;
using Vantora.Art;

namespace Vantora.Harness;

/// <summary>Pixels in memory that a game is drawn into, just as it is into its window.</summary>
public sealed class Screen(int width, int height) : IDisposable
{
    private readonly Renderer renderer = new();

    public SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));

    public void Draw(Engine engine) => renderer.Draw(engine, Surface.Canvas, width, height);

    public SKColor ColourAt(int x, int y)
    {
        using SKPixmap pixels = Surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Surface.Dispose();
    }
}
