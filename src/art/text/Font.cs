using SkiaSharp;

namespace Vantora.Art;

/// <summary>One of the game's two typefaces.</summary>
public sealed class Font
{
    private Font(string resource, bool isAllCapitals)
    {
        using Stream file = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        using var data = SKData.Create(file);
        Typeface = SKTypeface.FromData(data);
        IsAllCapitals = isAllCapitals;
    }

    /// <summary>Condensed, heavy and italic; always set in capitals.</summary>
    public static Font Display { get; } = new("Display.ttf", isAllCapitals: true);

    public static Font Body { get; } = new("Body.ttf", isAllCapitals: false);

    internal SKTypeface Typeface { get; }

    internal bool IsAllCapitals { get; }
}
