using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>When a blow of the routine lands, counted from the routine's start, and where.</summary>
public readonly record struct Strike(float Seconds, SKPoint Point);
