using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The drawing operations of the game's look, in layout units. None of them makes garbage once warmed up.</summary>
public sealed class Painter : IDisposable
{
    private const float Lean = 0.2f;
    private const float WidestLean = 16;

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly Typesetter typesetter = new();
    private readonly PictureCache pictures = new();
    private readonly SKPixmap pixmap = new();

    // Until it is asked to, Skia leaves the processor's wider instructions unused, and turns pictures at under half the speed.
    static Painter() => SKGraphics.Init();

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels per layout unit.</summary>
    public float Scale { get; private set; }

    internal PixelCanvas Pixels => new(Canvas, pixmap);

    /// <summary>The upright rectangle that a slanted panel needs, corners included.</summary>
    public static Rect RoomForSlant(Rect panel) => panel.Inset(-Overhang(panel), 0);

    /// <summary>The reverse of <see cref="RoomForSlant"/>.</summary>
    public static Rect SlantWithin(Rect room) => room.Inset(Overhang(room), 0);

    public void Begin(SKCanvas canvas, float scale)
    {
        if (scale != Scale)
        {
            pictures.Clear();
        }

        Canvas = canvas;
        Scale = scale;
    }

    /// <summary>A shared paint, good until the next call. Leave its other settings alone.</summary>
    public SKPaint Fill(SKColor colour)
    {
        fill.Color = colour;
        return fill;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(SKColor colour, float width, bool round = false)
    {
        stroke.Color = colour;
        stroke.StrokeWidth = width;
        stroke.StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt;
        stroke.StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        return stroke;
    }

    public void Box(Rect bounds, SKColor colour) => Canvas.DrawRect(bounds.ToSkia(), Fill(colour));

    public void Disc(Vector2 centre, float radius, SKColor colour) => Canvas.DrawCircle(centre.X, centre.Y, radius, Fill(colour));

    /// <summary>The slanted panel that the whole look is built from.</summary>
    public void Slant(Rect bounds, SKColor colour) => Slant(bounds, bounds, Fill(colour));

    public void SlantOutline(Rect bounds, SKColor colour, float width) =>
        Slant(bounds, bounds.Inset(width / 2), Stroke(colour, width));

    /// <summary>Draws a part of a slanted panel, leaning as the whole of it does.</summary>
    public void Slant(Rect whole, Rect part, SKPaint paint)
    {
        Canvas.Save();
        Canvas.Concat(LeanOf(whole));
        Canvas.DrawRect(part.ToSkia(), paint);
        Canvas.Restore();
    }

    /// <summary>Clips to a slanted panel. Too slow for every frame; meant for a <see cref="Picture"/>.</summary>
    public void ClipToSlant(Rect bounds)
    {
        SKMatrix upright = Canvas.TotalMatrix;
        Canvas.Concat(LeanOf(bounds));
        Canvas.ClipRect(bounds.ToSkia(), antialias: true);
        Canvas.SetMatrix(upright);
    }

    /// <summary>Wraps the text to the width of the bounds and centres it on their height.</summary>
    public void Text(ReadOnlySpan<char> text, Rect bounds, in TextStyle style)
    {
        if (style.HasShadow)
        {
            float drop = style.Size * 0.05f;
            typesetter.Draw(Canvas, text, bounds.Offset(drop, drop), style, Fill(Theme.Ink.WithAlpha(style.Colour.Alpha)));
        }

        typesetter.Draw(Canvas, text, bounds, style, Fill(style.Colour));
    }

    public float Measure(ReadOnlySpan<char> text, in TextStyle style) => typesetter.Measure(text, style);

    /// <summary>Draws on whole pixels, from a copy made once per window size. The canvas may be moved, not scaled.</summary>
    public void Picture(Picture picture, Rect bounds, float opacity = 1)
    {
        SKImage image = ImageOf(picture, bounds.Width, bounds.Height);
        SKPoint corner = Canvas.TotalMatrix.MapPoint(bounds.X, bounds.Y);
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.DrawImage(
            image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, Fill(SKColors.White.Faded(opacity)));
        Canvas.Restore();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        typesetter.Dispose();
        pictures.Dispose();
        pixmap.Dispose();
    }

    /// <summary>The painter's copy of a picture, good until the window changes size.</summary>
    internal SKImage ImageOf(Picture picture, float width, float height) => pictures.ImageOf(picture, width, height, Scale);

    // How far the top edge is shifted to the right, and the bottom edge to the left.
    private static float Overhang(Rect bounds) => Math.Min(Lean * bounds.Height, WidestLean) / 2;

    private static SKMatrix LeanOf(Rect bounds)
    {
        float skew = -2 * Overhang(bounds) / bounds.Height;
        return SKMatrix.CreateSkew(skew, 0) with { TransX = -skew * bounds.Centre.Y };
    }
}
