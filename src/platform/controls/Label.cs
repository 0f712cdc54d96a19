using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vantora.Platform;

/// <summary>A text on the screen. It owns its characters, so rewriting it in every frame makes no garbage.</summary>
public sealed class Label(string text = "") : Component
{
    private char[] characters = text.ToCharArray();
    private int length = text.Length;

    public string Text
    {
        get => new(Characters);
        set => Store(value);
    }

    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text from an interpolated string, in the invariant culture.</summary>
    public void Write(ref Formatter formatted)
    {
        Store(formatted.Builder.Text);
        formatted.Builder.Clear();
    }

    private void Store(ReadOnlySpan<char> value)
    {
        Owner.ThrowIfDestroyed();
        if (value.Length > characters.Length)
        {
            characters = new char[value.Length * 2];
        }

        value.CopyTo(characters);
        length = value.Length;
    }

    [InterpolatedStringHandler]
    public ref struct Formatter(int literalLength, int formattedCount)
    {
        internal DefaultInterpolatedStringHandler Builder = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

        public void AppendLiteral(string value) => Builder.AppendLiteral(value);

        public void AppendFormatted(string value) => Builder.AppendLiteral(value);

        public void AppendFormatted(int value, string? format = null) => Builder.AppendFormatted(value, format);
    }
}
