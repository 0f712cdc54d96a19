using System.Numerics;

namespace Vantora.Art;

internal static class Ramp
{
    /// <summary>The colour at a place from 0 to 1 along evenly spaced stops.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> stops, float place)
    {
        float scaled = Math.Clamp(place, 0, 1) * (stops.Length - 1);
        int before = (int)scaled;
        return Vector3.Lerp(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], scaled - before);
    }
}
