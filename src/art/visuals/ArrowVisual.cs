using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A key with an arrow on it, which lights up and jumps the way it points when it is nudged.</summary>
/// <param name="direction">-1 for left, 1 for right.</param>
public sealed class ArrowVisual(int direction) : Visual
{
    private const float NudgeSeconds = 0.4f;

    private double nudgedAt = double.NegativeInfinity;
    private float hover;

    public void Nudge() => nudgedAt = Clock.RealTime;

    public override void Draw(Painter painter)
    {
        hover = Approach(hover, Bounds.Contains(Input.PointerPosition));
        float nudge = 1 - EaseOut((float)(Clock.RealTime - nudgedAt) / NudgeSeconds);
        Rect key = Bounds.Offset(direction * nudge * 16, 0);
        painter.Slant(key, Theme.Raised.Mix(Theme.White, hover * 0.16f).Mix(Theme.Hot, nudge));
        painter.SlantOutline(key, Theme.Cool.Mix(Theme.White, hover), 2);
        painter.Picture((direction < 0 ? Icon.Back : Icon.Next).In(Theme.White), key.Centred(32, 32));
    }
}
