using SkiaSharp;

namespace Vantora.Art;

/// <summary>Strokes that are too dear for every frame, for painting a <see cref="Picture"/>.</summary>
internal static class Brushes
{
    /// <summary>Fills a shape given as SVG path data.</summary>
    public static void Shape(this Painter painter, string outline, SKColor colour) =>
        painter.Shape(outline, painter.Fill(colour));

    public static void Shape(this Painter painter, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        painter.Canvas.DrawPath(path, paint);
    }

    /// <summary>An elliptical light that fades out towards its edge.</summary>
    public static void Glow(this Painter painter, float x, float y, float radiusX, float radiusY, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(
            default, 1, [colour, colour.Faded(0.4f), colour.Faded(0.1f), colour.Faded(0)], [0, 0.4f, 0.72f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        painter.Canvas.Save();
        painter.Canvas.Translate(x, y);
        painter.Canvas.Scale(radiusX, radiusY);
        painter.Canvas.DrawRect(-1, -1, 2, 2, paint);
        painter.Canvas.Restore();
    }

    /// <summary>A paint that runs evenly through some colours from one height to another. The caller disposes it.</summary>
    public static SKPaint Downwards(float top, float bottom, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }
}
