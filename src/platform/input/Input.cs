using System.Numerics;

namespace Vantora.Platform;

/// <summary>What the player did in this frame.</summary>
public sealed class Input
{
    private readonly Queue<InputEvent> queue = new();
    private readonly HashSet<string> keysPressed = [];
    private readonly Fingers fingers = new();
    private bool hasClicked;

    /// <summary>On the <see cref="Layout"/>. In a frame with a press, the place of that press.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Whether the primary button went down in this frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>The fingers on the screen, in the order they came down.</summary>
    public IReadOnlyList<Touch> Touches => fingers.Touches;

    /// <param name="key">The key's name in lower case: "z", "space", "left".</param>
    public bool KeyWentDown(string key) => keysPressed.Contains(key);

    public void Post(InputEvent inputEvent)
    {
        // The wheel doesn't queue, or a turn could wait behind a click and act on the scene that the click opens.
        if (inputEvent is InputEvent.WheelTurned wheel)
        {
            fingers.Turn(wheel);
        }
        else
        {
            queue.Enqueue(inputEvent);
        }
    }

    /// <summary>A new scene's first frame, which takes no input and inherits no pinch.</summary>
    internal void SkipFrame()
    {
        ForgetPresses();
        fingers.StopWheel();
    }

    /// <param name="seconds">The real time since the last frame.</param>
    internal void BeginFrame(float seconds)
    {
        ForgetPresses();
        fingers.BeginFrame(PointerPosition, seconds);
    }

    /// <summary>Takes in the next event of this frame, if there is one.</summary>
    internal InputEvent? Next()
    {
        if (!queue.TryPeek(out InputEvent? next) || BelongsToNextFrame(next))
        {
            return null;
        }

        queue.Dequeue();
        switch (next)
        {
            case InputEvent.PointerEvent pointer:
                PointerPosition = pointer.Position;
                PointerWentDown |= pointer is InputEvent.PointerPressed;
                hasClicked |= pointer is InputEvent.PointerReleased;
                break;
            case InputEvent.KeyPressed pressed:
                keysPressed.Add(pressed.Key);
                break;
            default:
                fingers.Take(next);
                break;
        }

        return next;
    }

    private void ForgetPresses()
    {
        PointerWentDown = false;
        hasClicked = false;
        keysPressed.Clear();
    }

    // A frame can tell of one click and of one press of each key. Further ones wait their turn, so none is lost,
    // and every click meets the screen as the one before it left it.
    private bool BelongsToNextFrame(InputEvent next) => next switch
    {
        InputEvent.PointerPressed => PointerWentDown || hasClicked,
        InputEvent.PointerEvent pointer => PointerWentDown && pointer.Position != PointerPosition,
        InputEvent.KeyPressed pressed => keysPressed.Contains(pressed.Key),
        _ => false,
    };
}
