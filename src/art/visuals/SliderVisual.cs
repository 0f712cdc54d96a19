/*
 * Draws a slider as a track, its filled part and a knob. The slider's state is read afresh in each
 * Draw; just the eased hover value carries over between frames.
 */
using Vantora.Platform;

namespace Vantora.Art;

public sealed class SliderVisual(Slider slider) : Visual
{
    private float hover;

    public override void Draw(Painter painter)
    {
        hover = Approach(hover, slider.Interactable && (slider.IsHovered || slider.IsPressed));
        Rect track = Bounds.Centred(Bounds.Width, 10);
        Rect filled = track with { Width = track.Width * slider.Value };
        // The 9 is half the knob's width, which keeps its middle on the end of the fill.
        Rect knob = new Rect(filled.Right - 9, track.Centre.Y - 15, 18, 30).Inset(-2 * hover);

        painter.Slant(track, Theme.Ink);
        painter.SlantOutline(track, Theme.Line, 1.5f);
        painter.Slant(filled, slider.Interactable ? Theme.Cool : Theme.Line);
        painter.Slant(knob, slider.IsPressed ? Theme.Cool : slider.Interactable ? Theme.White : Theme.Muted);
    }
}
