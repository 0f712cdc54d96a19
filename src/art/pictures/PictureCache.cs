/*
 * Keeps one image per picture and size and owns them all, so callers must not dispose them or use
 * them after Clear. The scale is not in the key: after it changes, Clear must run before ImageOf
 * paints at the new one.
 */
using SkiaSharp;

namespace Vantora.Art;

/// <summary>The painted copies of pictures, for one window size.</summary>
internal sealed class PictureCache : IDisposable
{
    private readonly Dictionary<(Picture Picture, float Width, float Height), SKImage> images = [];

    public SKImage ImageOf(Picture picture, float width, float height, float scale)
    {
        if (!images.TryGetValue((picture, width, height), out SKImage? image))
        {
            image = picture.Render(width, height, scale);
            images.Add((picture, width, height), image);
        }

        return image;
    }

    public void Clear()
    {
        foreach (SKImage image in images.Values)
        {
            image.Dispose();
        }

        images.Clear();
    }

    public void Dispose() => Clear();
}
