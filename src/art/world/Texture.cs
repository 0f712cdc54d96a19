using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Covers the <see cref="Surface"/> on the same object with a picture as high as it, repeated sideways.</summary>
public sealed class Texture(Picture picture, float width, float height) : Component
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    internal void Draw(Painter painter, in Projection view)
    {
        Surface surface = Owner.Require<Surface>();
        Vector2 half = surface.Size / 2;
        SKImage image = painter.ImageOf(picture, width, height);
        float repeats = surface.Size.X / surface.Size.Y * height / width;

        // The canvas is set up so that one copy of the picture is a unit square.
        Vector3 topLeft = Project(view, -half.X, half.Y);
        Vector3 across = (Project(view, half.X, half.Y) - topLeft) / repeats;
        Vector3 down = Project(view, -half.X, -half.Y) - topLeft;
        SKCanvas canvas = painter.Canvas;
        canvas.Save();
        canvas.Concat(new SKMatrix(across.X, down.X, topLeft.X, across.Y, down.Y, topLeft.Y, across.Z, down.Z, topLeft.Z));
        for (float y = -surface.TextureOffset.Y; y < 1; y++)
        {
            for (float x = -surface.TextureOffset.X; x < repeats; x++)
            {
                var shown = SKRect.Intersect(SKRect.Create(x, y, 1, 1), SKRect.Create(repeats, 1));
                var toImage = SKMatrix.CreateScaleTranslation(image.Width, image.Height, -x * image.Width, -y * image.Height);
                canvas.DrawImage(image, toImage.MapRect(shown), shown, Smooth);
            }
        }

        canvas.Restore();
    }

    // In homogeneous coordinates, in which a flat surface stays linear under perspective.
    private Vector3 Project(in Projection view, float x, float y)
    {
        Vector3 point = Transform.ToWorld(new Vector3(x, y, 0));
        return new Vector3(view.ToLayout(point), 1) / view.ZoomAt(point);
    }
}
