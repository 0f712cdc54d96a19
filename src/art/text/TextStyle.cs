/*
 * Describes how text is set, as a value whose helpers return changed copies, so a shared style can
 * be adapted without altering it.
 */
using SkiaSharp;

namespace Vantora.Art;

public readonly record struct TextStyle(Font Font, float Size, SKColor Colour)
{
    /// <summary>
    /// Left unless set, as that is the enum's zero value.
    /// </summary>
    public SKTextAlign Align { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    public bool HasShadow { get; init; }

    public TextStyle Centred => this with { Align = SKTextAlign.Center };

    public TextStyle RightAligned => this with { Align = SKTextAlign.Right };

    public TextStyle In(SKColor colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };
}
