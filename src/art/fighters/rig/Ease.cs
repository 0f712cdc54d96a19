namespace Vantora.Art.Fighters;

/// <summary>Curves from 0 to 1 that hold still outside that range.</summary>
internal static class Ease
{
    /// <summary>The progress at which <see cref="Snap"/> first reaches 1.</summary>
    public const float SnapArrival = 1 / (1 + Overshoot);

    private const float Overshoot = 1.2f;

    public static float Smooth(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Starts fast, overshoots a little and settles.</summary>
    public static float Snap(float progress)
    {
        float t = Math.Clamp(progress, 0, 1) - 1;
        return 1 + (t * t * (((1 + Overshoot) * t) + Overshoot));
    }
}
