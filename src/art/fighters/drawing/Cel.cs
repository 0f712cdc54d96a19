using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>A shape ready to draw: its fills from back to front, and how it moves on its bone.</summary>
internal sealed record Cel(Fill[] Fills, Sway? Sway);

internal readonly record struct Fill(SKPath Path, SKColor Colour);
