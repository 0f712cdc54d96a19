namespace Vantora.Art.Fighters;

/// <summary>Curves from 0 to 1 that hold still outside that range.</summary>
internal static class Ease
{
    public static float Smooth(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Starts fast, overshoots a little and settles.</summary>
    public static float Snap(float progress)
    {
        float t = Math.Clamp(progress, 0, 1) - 1;
        return 1 + (t * t * ((2.2f * t) + 1.2f));
    }
}
