/*
 * Draws whatever characters the label holds at each Draw, in one style.
 */
using Vantora.Platform;

namespace Vantora.Art;

public sealed class TextVisual(Label label, TextStyle style) : Visual
{
    public override void Draw(Painter painter) => painter.Text(label.Characters, Bounds, style);
}
