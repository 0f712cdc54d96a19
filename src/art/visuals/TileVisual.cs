/*
 * Paints the picture first and lays the button's state over it, a press taking precedence over
 * hovering.
 */
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A slanted picture that serves as a button.</summary>
public sealed class TileVisual(Button button, Picture picture) : Visual
{
    private float hover;

    public override void Draw(Painter painter)
    {
        // Eased ahead of the branches, so that it keeps moving while a press hides it.
        hover = Approach(hover, button.IsHovered);
        painter.Picture(picture, Painter.RoomForSlant(Bounds));
        if (button.IsPressed)
        {
            painter.Slant(Bounds, Theme.Ink.Faded(0.3f));
        }
        else if (hover > 0)
        {
            painter.Slant(Bounds, Theme.White.Faded(hover * 0.12f));
            painter.SlantOutline(Bounds, Theme.White.Faded(hover), 2);
        }
    }
}
