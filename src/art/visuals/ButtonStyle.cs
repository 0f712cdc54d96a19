using SkiaSharp;

namespace Vantora.Art;

public sealed record ButtonStyle(SKColor Face, SKColor Caption)
{
    /// <summary>The one main action of a screen.</summary>
    public static ButtonStyle Main { get; } = new(Theme.Hot, Theme.White);

    public static ButtonStyle Plain { get; } = new(Theme.Raised, Theme.White);

    /// <summary>Stands out on a card without competing with the main action.</summary>
    public static ButtonStyle Bright { get; } = new(Theme.Cool, Theme.Ink);

    public static ButtonStyle Price { get; } = new(Theme.Gold, Theme.Ink);

    public static ButtonStyle PriceOutOfReach { get; } = new(Theme.Alarm, Theme.White);

    public static ButtonStyle Done { get; } = new(Theme.Mint.Mix(Theme.Ground, 0.78f), Theme.Mint);

    public static ButtonStyle Disabled { get; } = new(Theme.Panel.Mix(Theme.Raised, 0.3f), Theme.Muted.Mix(Theme.Panel, 0.3f));
}
