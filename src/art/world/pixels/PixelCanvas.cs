using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantora.Art;

/// <summary>
/// The pixels behind a canvas, within its present clip. Skia spends microseconds on setting up every shape, which
/// thousands of particles can't afford.
/// </summary>
internal readonly ref struct PixelCanvas
{
    private readonly Span<uint> pixels;
    private readonly int stride;
    private readonly bool startsWithRed;
    private readonly SKRectI clip;
    private readonly Vector2 origin;

    /// <param name="canvas">Of a surface with four bytes a pixel. It may be moved and evenly scaled.</param>
    /// <param name="pixmap">Is pointed at the surface's pixels; reusing one saves garbage.</param>
    public PixelCanvas(SKCanvas canvas, SKPixmap pixmap)
    {
        if (canvas.Surface?.PeekPixels(pixmap) != true)
        {
            throw new NotSupportedException("A world can only be drawn on the canvas of a raster SKSurface.");
        }

        pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        stride = pixmap.RowBytes / sizeof(uint);
        startsWithRed = pixmap.ColorType == SKColorType.Rgba8888;
        clip = canvas.DeviceClipBounds;
        SKMatrix matrix = canvas.TotalMatrix;
        origin = new Vector2(matrix.TransX, matrix.TransY);
        Scale = matrix.ScaleX;
    }

    /// <summary>Pixels per layout unit.</summary>
    public float Scale { get; }

    public Vector2 ToPixel(Vector2 point) => origin + (point * Scale);

    /// <summary>Red, green and blue from 0 to 1, as the first three bytes of a pixel from 0 to 255.</summary>
    public Vector3 ToChannels(Vector3 colour) => 255 * (startsWithRed ? colour : new Vector3(colour.Z, colour.Y, colour.X));

    /// <summary>Fills the whole width between two heights of the layout with evenly spaced colours.</summary>
    public void FillDownwards(float top, float bottom, params scoped ReadOnlySpan<Vector3> colours)
    {
        (top, bottom) = (origin.Y + (top * Scale), origin.Y + (bottom * Scale));
        for (int y = (int)Math.Max(top, clip.Top); y < Math.Min(bottom, clip.Bottom); y++)
        {
            Vector3 channels = ToChannels(Ramp.At(colours, (y - top) / (bottom - top)));
            uint pixel = Lanes.Pack(new(channels.X), new(channels.Y), new(channels.Z))[0];
            pixels.Slice((y * stride) + clip.Left, clip.Width).Fill(pixel);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint<TBrush>(TBrush brush, float top, float bottom)
        where TBrush : struct, IPixelBrush
    {
        // A window can be forced narrower than one run of pixels, and there is nothing to make out in it then.
        int lanes = Vector<uint>.Count;
        if (stride < lanes)
        {
            return;
        }

        int lastRow = (int)Math.Min(bottom + 0.5f, clip.Bottom);
        for (int y = (int)Math.Max(top + 0.5f, clip.Top); y < lastRow; y++)
        {
            (float from, float to) = brush.Reach(y + 0.5f);
            int right = (int)float.MinNative(to + 0.5f, clip.Right);
            Span<uint> row = pixels.Slice(y * stride, stride);
            for (int x = (int)float.MaxNative(from + 0.5f, clip.Left); x < right; x += lanes)
            {
                // At the end of a row the run starts early, so as not to leave the buffer.
                int start = Math.Min(x, stride - lanes);
                Vector<int> columns = Vector<int>.Indices + new Vector<int>(start);
                Vector<int> wanted = Vector.GreaterThanOrEqual(columns, new(x)) & Vector.LessThan(columns, new(right));
                var before = new Vector<uint>(row[start..]);
                Vector<uint> after = brush.Paint(before, Vector.ConvertToSingle(columns) + new Vector<float>(0.5f), y + 0.5f);
                Vector.ConditionalSelect(Vector.AsVectorUInt32(wanted), after, before).CopyTo(row[start..]);
            }
        }
    }
}
