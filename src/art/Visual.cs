using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Drawn while its object is active. Visuals animate on real time, so a pause can't freeze them.</summary>
public abstract class Visual : Component
{
    private double shownAt;

    /// <summary>Whether it hides everything beneath it, which then needn't be drawn.</summary>
    public virtual bool CoversScreen => false;

    protected Rect Bounds => Owner.Bounds;

    /// <summary>Seconds of real time since the object last became active.</summary>
    protected float Age => (float)(Clock.RealTime - shownAt);

    /// <summary>Draws in layout units, and leaves the canvas's matrix and clip as it found them.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>Runs from 0 to 1 as <paramref name="progress"/> does, quickly at first.</summary>
    protected static float EaseOut(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);

    protected override void OnEnabled() => shownAt = Clock.RealTime;

    /// <summary>Moves a value between 0 and 1 one frame nearer to a state.</summary>
    protected float Approach(float value, bool state) =>
        Math.Clamp(value + ((state ? 1 : -1) * Clock.RealFrameTime / 0.09f), 0, 1);
}
