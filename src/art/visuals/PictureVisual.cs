/*
 * Draws a picture across its bounds, and covers the screen only if opaque and exactly
 * screen-sized.
 */
using Vantora.Platform;

namespace Vantora.Art;

public sealed class PictureVisual(Picture picture) : Visual
{
    public override bool CoversScreen => picture.IsOpaque && Bounds == Layout.Screen;

    public override void Draw(Painter painter) => painter.Picture(picture, Bounds);
}
