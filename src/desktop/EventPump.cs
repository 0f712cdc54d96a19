using SDL;
using Vantora.Platform;
using static SDL.SDL3;

namespace Vantora.Desktop;

/// <summary>Hands SDL's events to the game, in their order and in layout coordinates.</summary>
internal sealed class EventPump(Window window, Engine engine)
{
    // As of the event in hand; SDL's own key state is already that of the last event in its queue.
    private bool isShiftDown;

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP)
            {
                isShiftDown = (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
            }

            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                engine.Quit();
            }
            else if (Translate(next) is { } translated)
            {
                engine.Input.Post(translated);
            }
        }
    }

    // SDL also reports the first finger as a mouse, which is how a touch presses a button.
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.PointToLayout(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(window.PointToLayout(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(window.PointToLayout(e.button.x, e.button.y)),

        // Some systems turn the wheel sideways while Shift is held.
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.WheelTurned(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x, WithShift: isShiftDown),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat =>
            new InputEvent.KeyPressed(SDL_GetKeyName(e.key.key)?.ToLowerInvariant() ?? ""),
        SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION =>
            new InputEvent.FingerMoved((long)e.tfinger.fingerID, window.FractionToLayout(e.tfinger.x, e.tfinger.y)),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED =>
            new InputEvent.FingerLifted((long)e.tfinger.fingerID),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
        _ => null,
    };
}
