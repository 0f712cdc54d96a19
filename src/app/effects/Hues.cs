/*
 * Keeps the colour ramps that effects hand to their particle looks. The arrays are shared, and
 * readonly guards only the reference, so no caller may write to an element; Dimmed keeps to this
 * by converting into a new array.
 */
using SkiaSharp;

namespace Vantora.App;

/// <summary>The colours that particles pass through as they cool.</summary>
internal static class Hues
{
    /// <summary>
    /// Loops.Bonfire takes entry 1 for its halo, so changing the second colour recolours that glow
    /// too.
    /// </summary>
    public static readonly SKColor[] Fire = [new(0xFFFF8A1E), new(0xFFFF500A), new(0xFFD02408), new(0xFF600A10)];
    public static readonly SKColor[] Ember = [new(0xFFFFE9A8), new(0xFFFF9A30), new(0xFFFF3C28)];
    public static readonly SKColor[] Punch = [new(0xFFFF9A70), Theme.Hot, new(0xFF8A1490)];
    public static readonly SKColor[] Water = [new(0xFF6CE6FF), new(0xFF2890FF), new(0xFF2038D0)];
    public static readonly SKColor[] Ice = [new(0xFFC8F4FF), Theme.Cool, new(0xFF2870E8)];
    /// <summary>
    /// Two entries are the fewest that Loops.Orb can take, as it reads entry 1.
    /// </summary>
    public static readonly SKColor[] Storm = [new(0xFFA8B8FF), new(0xFF6A58FF)];
    public static readonly SKColor[] Void = [new(0xFF5020E0), new(0xFFB038FF), new(0xFFFF60D0)];
    public static readonly SKColor[] Life = [new(0xFFC8FF80), Theme.Mint, new(0xFF10A090)];
    public static readonly SKColor[] Stolen = [Theme.Hot, new(0xFFB038FF), Theme.Cool, Theme.Cool];

    /// <summary>For layers whose particles pile up, and would otherwise burn out to white.</summary>
    public static SKColor[] Dimmed(this SKColor[] hues, float brightness) => Array.ConvertAll(hues, hue => hue.Faded(brightness));
}
