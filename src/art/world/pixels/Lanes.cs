/*
 * Does the arithmetic of the pixel brushes on a whole vector of pixels at once. Blend splits
 * pixels with Channel and mixes them, and Pack rounds the results through ToByte and joins them
 * again.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vantora.Art;

/// <summary>Arithmetic on a run of pixels.</summary>
internal static class Lanes
{
    /// <summary>Clamps to [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Unit(Vector<float> value) => Vector.ClampNative(value, Vector<float>.Zero, Vector<float>.One);

    /// <summary>1 at 0, falling to 0 at 1 and beyond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Falloff(Vector<float> value) => Vector.MaxNative(Vector<float>.One - value, Vector<float>.Zero);

    /// <summary>
    /// The channels run from 0 to 255 in the pixels' own byte order, as PixelCanvas.ToChannels
    /// gives them. An opacity of 0 keeps the old colour and 1 replaces it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> Blend(Vector<uint> pixels, Vector3 channels, Vector<float> opacity) => Pack(
        Vector.Lerp(Channel(pixels, 0), new(channels.X), opacity),
        Vector.Lerp(Channel(pixels, 1), new(channels.Y), opacity),
        Vector.Lerp(Channel(pixels, 2), new(channels.Z), opacity));

    /// <summary>Opaque pixels from three channels, each cut off at 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<uint> Pack(Vector<float> first, Vector<float> second, Vector<float> third) =>
        ToByte(first) | (ToByte(second) << 8) | (ToByte(third) << 16) | new Vector<uint>(0xFF000000);

    /// <summary>
    /// The added half turns truncation into rounding: 99.6 becomes 100.1, then 100. The cap stops a
    /// bright sum from spilling into the next channel. Nothing bounds it below, so channels must
    /// not be negative.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> ToByte(Vector<float> channel) =>
        Vector.AsVectorUInt32(Vector.ConvertToInt32Native(Vector.MinNative(channel + new Vector<float>(0.5f), new(255))));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Channel(Vector<uint> pixels, int index) =>
        Vector.ConvertToSingle(Vector.AsVectorInt32(pixels >> (8 * index)) & new Vector<int>(255));
}
