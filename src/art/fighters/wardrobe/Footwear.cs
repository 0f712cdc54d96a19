/*
 * Draws footwear as one outline on the feet layer, and for boots adds a shaft wrapped round the
 * shins. The laced and cuffed kinds build on Shoes and Boots and add their own parts afterwards.
 * Heights on a shaft count down from the knee, so a smaller top makes a taller boot.
 */
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Feet hang from the ankle, with the sole 10 below it and the toes toward +X.</summary>
internal static class Footwear
{
    public static Shape BareFeet(this Outfit outfit, SKColor skin)
    {
        Curve foot = "-3.6 -2, 0 -4, 4 -2.4, 6 1.5, 12 5, 18 6.4, 19.6 9, 17 10!, 8 10, 3 9.2, -4 10, -6.4 7.6, -4.6 2";
        return outfit.Add(Layer.Feet, foot, skin)
            .Line("15 6.8, 17 8, 17 10; 12.6 7.2, 14.4 8.4, 14.4 10; 10.4 7.8, 11.8 8.8, 11.8 10; -2 2.6, -0.4 4, 1.2 3", 0.6f);
    }

    public static Shape Shoes(this Outfit outfit, SKColor colour, SKColor sole)
    {
        Curve shoe = "-4.4 -2.4, 0 -4.6, 4.6 -2.6, 7 0.5, 12.5 3, 18.5 4, 21 7, 20.6 10.4!, -6.6 10.4!, -7 5, -5.4 1";
        return outfit.Add(Layer.Feet, shoe, colour)
            .Band(8, 12, sole)
            .Line("-7 8, 21 8", 0.9f)
            .Line("13.5 3.6, 12.4 5.6, 12.6 8; 4 1.6, 7 0.2; 6.4 3.4, 9.4 1.8", 0.7f);
    }

    /// <summary>Thin shoes that curl up at the toe.</summary>
    public static Shape Slippers(this Outfit outfit, SKColor colour)
    {
        Curve slipper = "-3.8 -2, 0 -4, 4 -2.4, 6.4 1.4, 12 4.6, 18 5.2, 22.5 2.6!, 20.5 8, 15 10, -4 10, -6.4 7.6, -4.8 2";
        return outfit.Add(Layer.Feet, slipper, colour)
            .Shine("7 4, 11 6.2, 16 6.8", 1.2f);
    }

    /// <summary>Heeled boots. Returns their shafts, which start at the given height on the shin.</summary>
    public static Shape Boots(this Outfit outfit, SKColor colour, float top)
    {
        // The underside rises to 8.6 between the front of the sole and the heel, which leaves the
        // gap that makes the heel stand out.
        Curve boot =
            "-4.4 -2.4, 0 -4.6, 4.6 -2.6, 7 1, 13 3.6, 19 5, 21.6 8, 21 10.4!, 8 10.4, 1.6 8.6!, 1 10.4!, -6.2 10.4!, -6.6 4";
        outfit.Add(Layer.Feet, boot, colour)
            .Line("-6 7.6, 1.4 7.6, 8 9, 21 8.8", 1)
            .Shine("9 3.8, 14 5.4, 18.5 6.4", 1.4f);
        return outfit.Wrap(Layer.Shins, top, 47, colour, 1, -0.3f).Line("4.6 41, 1 43, -3 42.4; 4.6 44.5, 1.6 46", 0.7f);
    }

    public static void LacedBoots(this Outfit outfit, SKColor colour, SKColor trim, float top)
    {
        // One lace, repeated every 3.6 down the shaft from 6 below its top. The count is cut to a
        // whole number: a top of 12 gives 30 / 3.6, so 8.
        Curve lace = "1.6 0, 5.2 1.2";
        outfit.Shoes(colour, trim);
        outfit.Wrap(Layer.Shins, top, 47, colour, 0.9f, -0.2f)
            .Band(top - 2, top + 3.4f, trim)
            .Spot(lace.At(0, top + 6).Repeated((int)((42 - top) / 3.6f), -0.1f, 3.6f).Strip(1.1f, 1.1f), trim);
    }

    /// <summary>Boots whose wide tops are turned down.</summary>
    public static void CuffedBoots(this Outfit outfit, SKColor colour, SKColor cuff, float top)
    {
        // The shaft starts 6 below the cuff's top, and the cuff is 10 deep and added last, so it
        // hides the shaft's upper edge with 4 to spare.
        outfit.Boots(colour, top + 6);
        outfit.Wrap(Layer.Shins, top, top + 10, cuff, 3.4f, -1.6f);
    }
}
