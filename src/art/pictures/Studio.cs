using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The ground of an advertisement: pale, so that nobody takes it for one of the game's own screens.</summary>
/// <param name="FigurePlace">The box of the fighter who stands in it, measured from its top left corner.</param>
public sealed record Studio(Rect FigurePlace) : Picture
{
    private const int Rays = 14;

    private static readonly SKColor Wall = new(0xFFEBDCC6);
    private static readonly SKColor Sunlight = new(0xFFF6ECDC);
    private static readonly SKColor Floor = new(0xFFD3BC9F);

    public override bool IsOpaque => true;

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        painter.Canvas.Clear(Wall);
        SKRect reach = FigurePlace.Inset(-bounds.Width).ToSkia();
        for (int ray = 0; ray < Rays; ray++)
        {
            painter.Canvas.DrawArc(reach, ray * 360f / Rays, 180f / Rays, useCenter: true, painter.Fill(Sunlight));
        }

        painter.Disc(FigurePlace.Centre, FigurePlace.Height * 0.36f, Sunlight);
        painter.Box(bounds.Row(FigurePlace.Bottom - (FigurePlace.Height * 0.09f), bounds.Height), Floor);
    }
}
