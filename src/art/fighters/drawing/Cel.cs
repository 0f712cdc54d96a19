using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Shapes that move as one, ready to draw: their fills from back to front, and how they move on their bone.</summary>
internal sealed class Cel(Fill[] fills, Sway? sway)
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    public Sway? Sway { get; } = sway;

    public SKRect Bounds => fills.Select(fill => fill.Path.Bounds).Where(bounds => !bounds.IsEmpty).Aggregate(SKRect.Union);

    public int PointCount => fills.Sum(fill => fill.Path.PointCount);

    public void Draw(SKCanvas canvas)
    {
        foreach (Fill fill in fills)
        {
            Paint.Color = fill.Colour;
            canvas.DrawPath(fill.Path, Paint);
        }
    }
}

internal readonly record struct Fill(SKPath Path, SKColor Colour);
