using System.Numerics;

namespace Vantora.Game;

/// <summary>Clamps that accept crossed limits, unlike the library's: the lower limit is tested first.</summary>
internal static class Limits
{
    public static float Clamp(float value, float low, float high) => value < low ? low : value > high ? high : value;

    public static Vector3 Clamp(Vector3 value, Vector3 low, Vector3 high) =>
        new(Clamp(value.X, low.X, high.X), Clamp(value.Y, low.Y, high.Y), Clamp(value.Z, low.Z, high.Z));
}
