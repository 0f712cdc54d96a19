using System.Numerics;

namespace Vantora.Platform;

/// <summary>Something the player did. Positions are on the <see cref="Layout"/>.</summary>
public abstract record InputEvent
{
    public abstract record PointerEvent(Vector2 Position) : InputEvent;

    public sealed record PointerMoved(Vector2 Position) : PointerEvent(Position);

    public sealed record PointerPressed(Vector2 Position) : PointerEvent(Position);

    public sealed record PointerReleased(Vector2 Position) : PointerEvent(Position);

    /// <param name="Key">The key's name in lower case: "z", "space", "left".</param>
    public sealed record KeyPressed(string Key) : InputEvent;

    /// <summary>A finger came down or moved.</summary>
    public sealed record FingerMoved(long Finger, Vector2 Position) : InputEvent;

    public sealed record FingerLifted(long Finger) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches, bool WithShift) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;
}
