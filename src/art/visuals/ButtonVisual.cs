/*
 * Draws a button as a raised face over a darker base, with an optional icon and the caption
 * centred together. The state is read from the button at each Draw; only the hover brightness is
 * carried from one frame to the next.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A slanted key that brightens under the pointer and sinks when pressed.</summary>
public sealed class ButtonVisual(Button button, Label caption) : Visual
{
    private const float Depth = 4;

    private float hover;

    public ButtonStyle Style { get; set; } = ButtonStyle.Plain;

    /// <summary>Drawn before the caption, in the caption's colour.</summary>
    public Icon? Icon { get; set; }

    public override void Draw(Painter painter)
    {
        ButtonStyle style = button.Interactable ? Style : ButtonStyle.Disabled;
        hover = Approach(hover, button is { Interactable: true, IsHovered: true });
        // A press shows only while the pointer is still over the button. A disabled button stays
        // sunk.
        bool isDown = button is { IsPressed: true, IsHovered: true } or { Interactable: false };
        // The face is 4 shorter than the bounds and sinks by 3, which leaves 1 of the base in
        // sight.
        Rect face = (Bounds with { Height = Bounds.Height - Depth }).Offset(0, isDown ? Depth - 1 : 0);
        SKColor colour = button.IsPressed ? style.Face.Mix(Theme.Ink, 0.14f) : style.Face.Mix(Theme.White, hover * 0.16f);

        painter.Slant(Bounds, face with { Y = Bounds.Y + Depth }, painter.Fill(style.Face.Mix(Theme.Ink, 0.6f)));
        painter.Slant(Bounds, face, painter.Fill(colour));
        painter.Slant(Bounds, face.Row(0, 2), painter.Fill(colour.Mix(Theme.White, 0.25f)));
        if (hover > 0)
        {
            painter.Slant(Bounds, face.Inset(1), painter.Stroke(Theme.White.Faded(hover), 2));
        }

        DrawContent(painter, face, style.Caption);
    }

    private void DrawContent(Painter painter, Rect face, SKColor colour)
    {
        // Follows the face's height within limits: a height of 50 gives 26, and 30 gives the
        // minimum of 19.
        float size = MathF.Round(Math.Clamp(face.Height * 0.52f, 19, 40));
        TextStyle type = Theme.Subheading.Sized(size).In(colour);
        float textWidth = painter.Measure(caption.Characters, type);
        // The extra 0.35 is the gap before the caption, left out when there is no text so that a
        // lone icon sits centred.
        float iconRoom = Icon is null ? 0 : size * (textWidth > 0 ? 1.35f : 1);
        float x = face.Centre.X - ((iconRoom + textWidth) / 2);
        if (Icon is not null)
        {
            painter.Picture(Icon.In(colour), new Rect(x, face.Centre.Y - (size / 2), size, size));
        }

        // Typesetter breaks at a blank when a line measures wider than its box, so the extra unit
        // leaves slack for rounding.
        painter.Text(caption.Characters, face with { X = x + iconRoom, Width = textWidth + 1 }, type);
    }
}
