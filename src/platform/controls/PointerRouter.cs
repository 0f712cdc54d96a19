/*
 * Keeps two controls between events: the one under the pointer and the one held since the last
 * press. Engine passes each input event to Route, then calls Hover with the final position. Both
 * find controls through Engine.ControlAt, which runs HitTest on the overlay before the scene.
 * Clicks depend on the held control, not on the hovered one.
 */
using System.Numerics;

namespace Vantora.Platform;

/// <summary>Turns pointer events into hovers, drags and clicks on the top-most control.</summary>
internal sealed class PointerRouter(Engine engine)
{
    private Control? hovered;
    private Control? held;

    public static Control? HitTest(SceneObject candidate, Vector2 point)
    {
        if (!candidate.IsShown)
        {
            return null;
        }

        ReadOnlySpan<SceneObject> children = candidate.Children;
        // Later children lie on top, so the search runs backwards, and it tries children before
        // the object itself. Their bounds may reach outside the parent's, which aren't checked
        // until afterwards.
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return candidate.Bounds.Contains(point) && candidate.Find<Control>() is { IsClickThrough: false } control
            ? control
            : null;
    }

    public void Route(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerPressed(var position):
                // A press on a control that isn't interactable holds nothing, so no drag or click
                // follows until the next press.
                Hold(engine.ControlAt(position) is { Interactable: true } pressed ? pressed : null);
                held?.Drag(position);
                break;
            // Doesn't ask what lies under the pointer, so a slider keeps following a drag that has
            // left its bounds.
            case InputEvent.PointerMoved(var position) when held is { IsEnabled: true, Interactable: true }:
                held.Drag(position);
                break;
            case InputEvent.PointerReleased(var position):
                // Decided before Hold(null) forgets the held control, and clicked after it, so the
                // callback already sees IsPressed as false. Releasing elsewhere, or over something
                // that now covers the control, gives no click.
                Control? clicked = held is { Interactable: true } && engine.ControlAt(position) == held ? held : null;
                Hold(null);
                clicked?.Click();
                break;
        }
    }

    /// <summary>Runs in every frame, since controls come and go under a resting pointer.</summary>
    public void Hover(Vector2 position)
    {
        // Clearing comes before setting, so a control that stays under the pointer ends up
        // hovered.
        hovered?.IsHovered = false;
        hovered = engine.ControlAt(position);
        hovered?.IsHovered = true;
    }

    private void Hold(Control? control)
    {
        held?.IsPressed = false;
        held = control;
        held?.IsPressed = true;
    }
}
