using SkiaSharp;

namespace Vantora.Art;

/// <summary>The colours and type of every screen: a night-time arena poster.</summary>
public static class Theme
{
    public static readonly SKColor Ink = new(0xFF060918);
    public static readonly SKColor Ground = new(0xFF0D1330);
    public static readonly SKColor Panel = new(0xFF161E47);
    public static readonly SKColor Raised = new(0xFF283572);
    public static readonly SKColor Line = new(0xFF4252A3);
    public static readonly SKColor Muted = new(0xFFA3AEDD);
    public static readonly SKColor White = new(0xFFF6F8FF);

    /// <summary>The one main action of a screen.</summary>
    public static readonly SKColor Hot = new(0xFFFF2D78);

    /// <summary>What is picked or switched on.</summary>
    public static readonly SKColor Cool = new(0xFF41DDFF);

    /// <summary>Coins, and nothing else.</summary>
    public static readonly SKColor Gold = new(0xFFFFC83D);

    /// <summary>What is owned or in use.</summary>
    public static readonly SKColor Mint = new(0xFF4BEBA4);

    /// <summary>What is missing: coins, or the connection.</summary>
    public static readonly SKColor Alarm = new(0xFFB3202C);

    /// <summary>Laid over the screen behind a modal panel.</summary>
    public static readonly SKColor Veil = Ink.WithAlpha(205);

    public static readonly TextStyle Headline = new(Font.Display, 72, White) { HasShadow = true };
    public static readonly TextStyle Heading = new(Font.Display, 46, White) { HasShadow = true };
    public static readonly TextStyle Subheading = new(Font.Display, 28, White);
    public static readonly TextStyle Tag = new(Font.Display, 19, Muted) { Tracking = 1 };
    public static readonly TextStyle Kicker = Tag.Sized(22).In(Cool);
    public static readonly TextStyle Body = new(Font.Body, 19, White);
    public static readonly TextStyle Caption = new(Font.Body, 17, Muted);

    /// <summary>The colour <paramref name="amount"/> of the way from one to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Between(byte a, byte b) => (byte)MathF.Round(a + ((b - a) * amount));
        return new SKColor(
            Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), Between(from.Alpha, to.Alpha));
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));
}
