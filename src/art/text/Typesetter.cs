/*
 * Breaks text into lines, centres the block vertically in its bounds and draws it one glyph at a
 * time. Draw and Measure share the advances held by GlyphOf, so measured and drawn widths agree.
 * The glyphs stay cached until Dispose frees their blobs, after which the instance must not draw
 * again.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>Sets text letter by letter from cached glyphs, so that a changing text costs no more than a still one.</summary>
internal sealed class Typesetter : IDisposable
{
    private const float LineHeight = 1.35f;
    private const float CapitalHeight = 0.714f;

    /// <summary>
    /// Colour and tracking are not in the key, since they come in only when a glyph is placed.
    /// </summary>
    private readonly Dictionary<(Font Font, float Size, char Letter), Glyph> glyphs = [];

    public void Draw(SKCanvas canvas, ReadOnlySpan<char> text, Rect bounds, in TextStyle style, SKPaint paint)
    {
        int lines = 0;
        // A first pass only counts the lines, because the first baseline depends on their number.
        // Empty text gives none and draws nothing.
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty; lines++)
        {
            TakeLine(ref rest, bounds.Width, style);
        }

        float leading = style.Size * LineHeight;
        // Centres the block from the top of the first capitals to the last baseline. At size 20
        // with two lines, leading is 27 and capitals are 14.28 high, so the baselines lie 6.36
        // above and 20.64 below the centre.
        float baseline = bounds.Centre.Y + (((style.Size * CapitalHeight) - ((lines - 1) * leading)) / 2);
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty; baseline += leading)
        {
            ReadOnlySpan<char> line = TakeLine(ref rest, bounds.Width, style);
            float x = style.Align switch
            {
                SKTextAlign.Center => bounds.Centre.X - (Measure(line, style) / 2),
                SKTextAlign.Right => bounds.Right - Measure(line, style),
                _ => bounds.X,
            };
            foreach (char letter in line)
            {
                Glyph glyph = GlyphOf(letter, style);
                canvas.DrawText(glyph.Blob, x, baseline, paint);
                x += glyph.Advance + style.Tracking;
            }
        }
    }

    public float Measure(ReadOnlySpan<char> text, in TextStyle style)
    {
        float width = 0;
        foreach (char letter in text)
        {
            // Tracking is counted after the last letter too.
            width += GlyphOf(letter, style).Advance + style.Tracking;
        }

        return width;
    }

    public void Dispose()
    {
        foreach (Glyph glyph in glyphs.Values)
        {
            glyph.Blob.Dispose();
        }
    }

    // Breaks at a line feed, or at the last blank that keeps the line within the width. A single word never breaks.
    private ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest, float width, in TextStyle style)
    {
        ReadOnlySpan<char> line = rest.IndexOf('\n') is >= 0 and int feed ? rest[..feed] : rest;
        // Drops one word at a time from the end until the rest fits. A blank at the very start is
        // no place to break, which would leave an empty line.
        while (line.LastIndexOf(' ') is > 0 and int blank && Measure(line, style) > width)
        {
            line = line[..blank];
        }

        // Skips the blank or line feed at the break. Even an empty line uses up one character, so
        // the loops in Draw come to an end.
        rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        return line;
    }

    private Glyph GlyphOf(char letter, in TextStyle style)
    {
        if (!glyphs.TryGetValue((style.Font, style.Size, letter), out Glyph glyph))
        {
            using var font = new SKFont(style.Font.Typeface, style.Size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
            ReadOnlySpan<char> shown = [style.Font.IsAllCapitals ? char.ToUpperInvariant(letter) : letter];
            glyph = new Glyph(SKTextBlob.Create(shown, font)!, font.MeasureText(shown));
            glyphs.Add((style.Font, style.Size, letter), glyph);
        }

        return glyph;
    }

    private readonly record struct Glyph(SKTextBlob Blob, float Advance);
}
