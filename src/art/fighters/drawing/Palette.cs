/*
 * Gives each colour as a fixed 0xAARRGGBB value whose leading FF makes it opaque; drawing code
 * that needs a translucent one takes a copy through WithAlpha. Inker derives a shape's shadow from
 * its fill by comparing red with blue, so editing an entry here also shifts the shadows on shapes
 * of that colour. Ink does more than fill: Inker outlines shapes with it, and Shape uses it for
 * panel edges and inner lines.
 */
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>The colours of the whole cast. Apart from the ink, the darkest still read against a night-blue ground.</summary>
internal static class Palette
{
    // Skin
    public static readonly SKColor Porcelain = new(0xFFFBDCC6);
    /// <summary>
    /// Red exceeds blue by 91 here, so Inker's shadow turns red: 20 + min(182, 134.75) gives 154,
    /// beside green 37 and blue 76.
    /// </summary>
    public static readonly SKColor Peach = new(0xFFF5C09A);
    public static readonly SKColor Honey = new(0xFFE8AB74);
    public static readonly SKColor Tan = new(0xFFD39260);
    public static readonly SKColor Bronze = new(0xFFB87446);
    public static readonly SKColor Umber = new(0xFF965A38);
    public static readonly SKColor Ebony = new(0xFF815036);

    // Neutrals
    public static readonly SKColor Ink = new(0xFF120C1F);
    /// <summary>
    /// Red leads blue by only 6, so this faintly warm white still gets a blue shadow of 32, 44,
    /// 116.
    /// </summary>
    public static readonly SKColor White = new(0xFFF6F4F0);
    /// <summary>
    /// Shape.Sheen lays this over a shape at alpha 52, so a change here also tints those
    /// highlights.
    /// </summary>
    public static readonly SKColor Cream = new(0xFFF3E3BE);
    public static readonly SKColor Silver = new(0xFFCFD8E6);
    public static readonly SKColor Steel = new(0xFF93A3BD);
    public static readonly SKColor Slate = new(0xFF5A6685);
    public static readonly SKColor Charcoal = new(0xFF454A68);
    public static readonly SKColor Jet = new(0xFF35314E);

    // Earth
    public static readonly SKColor Sand = new(0xFFDDB97F);
    public static readonly SKColor Straw = new(0xFFE3BE62);
    public static readonly SKColor Oak = new(0xFFA86B38);
    public static readonly SKColor Leather = new(0xFF7C4A2D);
    public static readonly SKColor Chestnut = new(0xFF54301F);
    public static readonly SKColor Olive = new(0xFF6F8140);
    public static readonly SKColor Rust = new(0xFFB5502A);

    // Metals
    public static readonly SKColor Gold = new(0xFFFFC83D);
    public static readonly SKColor Brass = new(0xFFD9A03A);
    public static readonly SKColor Copper = new(0xFFD0713C);

    // Brights
    public static readonly SKColor Red = new(0xFFE8323C);
    public static readonly SKColor Crimson = new(0xFFB81D3E);
    public static readonly SKColor Wine = new(0xFF7D1F45);
    public static readonly SKColor Orange = new(0xFFFF7A24);
    public static readonly SKColor Saffron = new(0xFFFFA620);
    public static readonly SKColor Yellow = new(0xFFFFDD3C);
    public static readonly SKColor Lime = new(0xFFA6E83A);
    public static readonly SKColor Green = new(0xFF2FAE5A);
    public static readonly SKColor Forest = new(0xFF24704E);
    public static readonly SKColor Jade = new(0xFF2CC79A);
    public static readonly SKColor Teal = new(0xFF149AA6);
    public static readonly SKColor Cyan = new(0xFF4FE6FF);
    public static readonly SKColor Ice = new(0xFFC9F3FF);
    public static readonly SKColor Sky = new(0xFF5DB4F5);
    public static readonly SKColor Blue = new(0xFF2C6FE8);
    public static readonly SKColor Denim = new(0xFF41639E);
    /// <summary>
    /// Blue exceeds red, so the warmth is 0 and Inker's shadow keeps its base red of 20, with green
    /// 18 and blue 80.
    /// </summary>
    public static readonly SKColor Navy = new(0xFF2C3C85);
    public static readonly SKColor Indigo = new(0xFF4B3BAE);
    public static readonly SKColor Violet = new(0xFF8B4AE8);
    public static readonly SKColor Plum = new(0xFF5F2F86);
    public static readonly SKColor Magenta = new(0xFFE636A8);
    public static readonly SKColor Pink = new(0xFFFF8FB8);
}
