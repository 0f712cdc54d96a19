/*
 * Draws a switch and its caption from the toggle's present state, with the eased on and hover
 * values kept from frame to frame.
 */
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A switch with its caption beside it.</summary>
public sealed class ToggleVisual(Toggle toggle, string caption) : Visual
{
    private const float TrackWidth = 56;
    private const float KnobWidth = 24;

    private float on;
    private float hover;

    public override void Draw(Painter painter)
    {
        on = Approach(on, toggle.IsOn);
        hover = Approach(hover, toggle is { IsHovered: true, Interactable: true });
        float strength = toggle.Interactable ? 1 : 0.45f;
        Rect track = Bounds.Centred(Bounds.Width, 28) with { Width = TrackWidth };
        // The knob travels 56 - 24 - 6 = 26 units, from 3 to 29, which leaves a gap of 3 at either
        // end.
        Rect knob = track.At(3 + (on * (TrackWidth - KnobWidth - 6)), 3, KnobWidth, 22).Inset(toggle.IsPressed ? 2 : 0);

        // Strength weakens the tint here, whereas it fades the outline, knob and caption.
        painter.Slant(track, Theme.Ink.Mix(Theme.Cool, on * 0.6f * strength));
        painter.SlantOutline(track, Theme.Line.Mix(Theme.Cool, on).Mix(Theme.White, hover).Faded(strength), 2);
        painter.Slant(knob, Theme.Muted.Mix(Theme.White, Math.Max(on, hover)).Faded(strength));
        painter.Text(
            caption,
            Bounds.At(TrackWidth + 14, 0, Bounds.Width - TrackWidth - 14, Bounds.Height),
            Theme.Subheading.Sized(22).In(Theme.White.Faded(strength)));
    }
}
