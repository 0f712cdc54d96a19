/*
 * Dresses an Outfit by adding shapes to its layers and chaining trim, shading and sway onto them.
 * A shape added later to the same layer lies over the earlier ones, so the order of the Add calls
 * decides what covers what. The curves at the top are outlines for tops to be painted on the
 * torso, and methods that return a Shape let the caller decorate it further.
 */
using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Clothes that several fighters wear. Each returns its main shape, to be trimmed and patterned.</summary>
internal static class Garments
{
    public static readonly Curve TankTop =
        "-15 -49!, -9 -50!, -5 -39, 5 -34.5, 12 -39, 12.5 -50!, 16.5 -48!, 19 -37, 27 -30!, 22 12!, -22 12!, -25 -22!, -16 -30";

    /// <summary>
    /// The sides at 30 and the hem at 14 lie well outside Anatomy's torso, which ends at 8, so only
    /// the neckline shows as an edge. The next three curves work the same way.
    /// </summary>
    public static readonly Curve CrewNeck = "-30 -52!, -8 -51!, -3 -46.5, 5 -44.5, 10 -50!, 30 -52!, 30 14!, -30 14!";
    public static readonly Curve VeeNeck = "-30 -54!, -7 -53!, -2 -42, 7 -29!, 10 -42, 9.4 -53!, 30 -54!, 30 14!, -30 14!";
    public static readonly Curve HighNeck = "-30 -55!, -7 -55!, 2 -51.5, 10 -54!, 30 -54!, 30 14!, -30 14!";
    public static readonly Curve Bodice = "-28 -30!, -14 -31, -3 -36, 7 -30.5!, 15 -36, 28 -33!, 28 14!, -28 14!";

    /// <summary>Shows the bust through whatever covers it.</summary>
    public static readonly Curve BustLine = "-11 -27, -5 -22.5, 2 -23, 7 -27.5; 7 -27.5, 12 -23, 20 -24";

    public static Shape Belt(this Outfit outfit, SKColor colour, float width = 5) =>
        outfit.Add(Layer.Hips, Curve.Of("-15.4 -1, -6 1, 5 1.4, 15.4 -0.8").Strip(width, width), colour);

    public static void BuckledBelt(this Outfit outfit, SKColor colour, SKColor buckle)
    {
        outfit.Belt(colour);
        // The inner box is 2 smaller on all four sides and has the belt's colour, which leaves a
        // frame 2 wide.
        outfit.Add(Layer.Hips, Curve.Box(2, -2, 9.5f, 4.8f), buckle).Spot(Curve.Box(4, 0, 7.5f, 2.8f), colour);
    }

    /// <summary>A cloth belt, knotted at the near hip with its ends flying.</summary>
    public static void Sash(this Outfit outfit, SKColor colour, float length = 1)
    {
        Curve ends = "0 -2!, -10 2, -20 12, -34 18!, -30 24!, -16 17, -6 6!, -9 20, -16 34!, -8 35!, -1 18, 3 1!";
        // The ends swing about the same point that they are placed at, so both pairs of numbers
        // must change together. The belt and then the knot come after, to cover where the ends
        // begin.
        outfit.Add(Layer.Hips, ends.At(-12, 2, length), colour).Moving(Sway.Swing(-12, 2, 5));
        outfit.Belt(colour, 8).Line("-9 -1, 0 1, 12 -1.6; -4 3.4, 6 3.4, 13 1.6", 0.6f);
        outfit.Add(Layer.Hips, Curve.Oval(-11, 1, 3.8f, 4.4f), colour);
    }

    /// <summary>A panel that hangs from the belt, between the legs.</summary>
    public static Shape Apron(this Outfit outfit, SKColor colour, SKColor edging, float length)
    {
        // The sides stop 7 above the middle point: a length of 40 puts them at 33. Below 7 the
        // lower corners would rise above the belt.
        Curve panel = Curve.Of(
            new(-6, 0, true), new(12, 0, true), new(13, length - 7, true), new(3, length, true), new(-7, length - 7, true));
        return outfit.Add(Layer.Hips, panel, edging).Spot(panel.Grown(-2), colour).Moving(Sway.Billow(2, 3));
    }

    /// <summary>The skirts of a long coat, open in front to show the lining.</summary>
    public static Shape CoatTails(this Outfit outfit, SKColor colour, SKColor lining, SKColor edging, float length = 1)
    {
        // Stretches the height only, from the waist at 0, so a shorter coat stays as wide. Cloth,
        // lining and trim must all go through it to keep meeting.
        Curve Cut(Curve curve) => curve.Map(point => point with { Y = point.Y * length });

        outfit.Add(Layer.Tails, Cut("-14 -2!, 16 -4!, 27 24, 33 52!, 12 58, -12 56, -34 58!"), lining)
            .Shade(Cut("#-20 0, 14 0, 8 64, -30 64"))
            .Moving(Sway.Billow(0, 3));
        return outfit.Add(Layer.Hips, Cut("-17 -3!, -5 -1!, -10 28, -21 61!, -35 58, -50 50!, -31 24"), colour)
            .Trim(Cut("-5 -3, -11 28, -22 60!, -35 57, -52 48"), 5.5f, edging)
            .Line(Cut("-16 8, -24 28, -35 47"))
            .Shade(Cut("#-16 8, -36 60, -44 56"))
            .Moving(Sway.Billow(0, 3));
    }

    /// <summary>Seen from the inside, with the outer cloth turning over at its trailing edge.</summary>
    public static Shape Cape(this Outfit outfit, SKColor colour, SKColor lining, float length = 1)
    {
        // Scales from the shoulders at -44, not from the waist, so the cape stays attached there.
        // At a length of 0.5, a hem at 74 moves to -44 + 118 * 0.5 = 15.
        Curve Cut(Curve curve) => curve.Map(point => point with { Y = -44 + ((point.Y + 44) * length) });

        Curve cloth = "-16 -46!, 16 -44!, 22 10, 20 74!, 2 70, -16 80!, -36 70, -58 74!, -68 60, -88 52!, -62 16, -38 -26";
        return outfit.Add(Layer.Back, Cut(cloth), lining)
            .Panel(Cut("-14 -50!, -34 6, -57 78!, -100 60!, -50 -40!"), colour)
            .Shade(Cut("#-14 -30, -16 84, -40 74; #4 -30, 24 80, 0 76; #-34 -14, -66 66, -76 58"))
            .Moving(Sway.Billow(-42, 2.6f));
    }

    /// <summary>A stiff collar that stands up behind the neck.</summary>
    public static Shape TallCollar(this Outfit outfit, SKColor colour, SKColor lining) =>
        outfit.Add(Layer.BackHair, "-12 10!, -15 0, -23 -12!, -6 -8, 10 -7, 22 -9!, 16 1, 13 10!", colour)
            .Spot("-9 10!, -12 0, -18 -8.6!, 0 -5, 18 -6.4!, 13 2, 11 10!", lining);

    public static Shape Pauldron(this Outfit outfit, Layer arms, SKColor metal, SKColor edging)
    {
        outfit.Add(arms, "-11 5!, 10 5!, 9.6 15!, 0 18, -11.6 15!", metal).Trim("-13 14, 0 17.4, 12 14", 3, edging);
        // The shoulder plate goes over the lower one, which starts at 5 and so leaves no gap
        // beneath this edge at 7 to 10.6.
        return outfit.Add(arms, "-14.6 7!, -12 -5, -2 -10.6, 8.6 -6.4, 12 7!, 0 10.6", metal)
            .Trim("-16 6, 0 10, 14 6", 4, edging)
            .Shine("-3 -7, 4 -5.4, 8 0");
    }

    public static void Epaulettes(this Outfit outfit, SKColor colour)
    {
        outfit.Add(Layer.UpperArms, "#-10.6 -4, 8.6 -4, 10.4 5, -12.6 5", colour)
            .Line(Curve.Of("-9 -2, -9.4 5.4").Repeated(6, 3.3f, 0), 0.7f);
        // Added last, the pad reaches down to -1.6 at its middle and covers the upper ends of the
        // fringe, which start at -2.
        outfit.Add(Layer.UpperArms, Curve.Oval(-1, -5.4f, 11, 3.8f), colour);
    }

    /// <summary>
    /// The parts are shares of the radius: at 5, the stone is 3.4 and leaves a gold rim of 1.6,
    /// with a glint of 1.1 up and to the right.
    /// </summary>
    public static void Jewel(this Outfit outfit, Layer layers, float x, float y, float radius, SKColor colour) =>
        outfit.Add(layers, Curve.Disc(x, y, radius), Palette.Gold)
            .Finished(Finish.Flat)
            .Spot(Curve.Disc(x, y, radius * 0.68f), colour)
            .Spot(Curve.Disc(x + (radius * 0.22f), y - (radius * 0.25f), radius * 0.22f), Palette.White);

    /// <summary>Feathers along the given spines, swaying from the root of the first.</summary>
    public static Shape Plume(this Outfit outfit, Layer layer, Curve spines, float width, SKColor colour)
    {
        // The first spine must be listed from its root, since its first point becomes the pivot.
        // An empty curve makes First throw.
        Vector2 root = spines.Points.First();
        return outfit.Add(layer, spines.Brushed(width), colour).Line(spines, 0.6f).Moving(Sway.Swing(root.X, root.Y, 4));
    }

    public static Shape Trousers(this Outfit outfit, SKColor colour, float ease = 1.2f, float to = 43)
    {
        // The thighs get 0.6 of the ease as looseness and 0.4 as flare, which add up to the full
        // ease of the shins. Only the shins heed the end height.
        Shape thighs = outfit.Cloth(Layer.Thighs, colour, ease * 0.6f, ease * 0.4f);
        outfit.Cloth(Layer.Shins, colour, ease, 0, to);
        outfit.Seat(colour).Line("-7 2, -9 8, -15 10; 11 2, 12.4 7, 16 9", 0.7f);
        return thighs;
    }

    /// <summary>Two fronts that hang open over the chest.</summary>
    public static Shape OpenJacket(this Outfit outfit, SKColor colour, SKColor edging)
    {
        // The semicolon that ends the first string separates the two fronts. Without it they would
        // not be two contours.
        Curve fronts = "-7 -53!, -14 -48.5, -22 -44.5, -25.5 -35, -23 -24, -19 -12, -18 3!, -5 5!, -4 -12, -2.5 -30, -3.5 -43;"
            + "9 -52!, 18 -46.5, 23.5 -39, 24.2 -29, 20.5 -18, 18.5 3!, 13.5 4!, 14.5 -14, 15 -30, 12 -43";
        return outfit.Add(Layer.Coat, fronts, colour)
            .Trim("-7.5 -55, -4.5 -43, -3.5 -30, -5 -12, -6 7; 9.5 -54, 13 -43, 16 -30, 15.5 -14, 14.5 6", 5, edging)
            .Line("-19 -20, -14 -15, -9 -14; -17 -8, -12 -5")
            .Shade("#-22 -24, -8 -13, -20 -12");
    }
}
