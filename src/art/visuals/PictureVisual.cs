namespace Vantora.Art;

public sealed class PictureVisual(Picture picture) : Visual
{
    public override bool CoversScreen => picture is Backdrop;

    public override void Draw(Painter painter) => painter.Picture(picture, Bounds);
}
