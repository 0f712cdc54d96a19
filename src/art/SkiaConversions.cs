using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

public static class SkiaConversions
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>Red, green and blue from 0 to 1, for reckoning with light.</summary>
    internal static Vector3 ToVector(this SKColor colour) => new Vector3(colour.Red, colour.Green, colour.Blue) / 255;

    internal static SKColor ToSkia(this Vector3 colour) => (SKColor)new SKColorF(colour.X, colour.Y, colour.Z);
}
