using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>A costume as its fighter's file declares it.</summary>
internal sealed record Design(string Name, SKColor Accent, Action<Outfit> Dress);
