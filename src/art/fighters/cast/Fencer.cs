/*
 * Builds the fencer: Create returns a new Fighter with her proportions, poses, thrusting routine
 * and three outfits given as method references. Each outfit calls Body with the colours of jacket,
 * breeches and gloves, adds boots, belt and ornaments, and ends with Rapier, whose blade is white
 * while the hilt colour varies. Body dresses the limbs before the face and hair and returns the
 * torso panel for further detail. The cape goes on ahead of Body, and the sword's glow ahead of
 * the sword.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Fencer
{
    private static readonly Face Face = new(Porcelain, Oak, Blue, Mouth.Smirk)
    {
        Jaw = 0.1f,
        Nose = 0.8f,
        BrowWeight = 1.2f,
        Frown = 0.6f,
        Eyes = 1.05f,
        Lips = Red,
    };

    /// <summary>
    /// Every move works the gear on FarGear, where Rapier draws. Reach is 86 and the blade's tip
    /// lies at y -88, so a longer or shorter blade needs a new Reach.
    /// </summary>
    public static Fighter Create() => new(
        "Lisandre",
        "Fencer",
        Physique.Woman with { Size = 1, Bust = 3, Legs = 0.92f, Hips = 0.94f },
        new Style
        {
            Stance = Pose.Feet(-88, 22).Body(-16, 20, 5, 0).Arms(new(-98, -168), new(38, 88, 36)),
            Victory = Pose.Feet(-14, 14).Body(lean: -4, nod: -6).Arms(new(-45, 35), new(62, 148, 16)),
            Routine =
            [
                Moves.Thrust(FarGear),
                Moves.Thrust(FarGear),
                Moves.Twirl(FarGear),
                Moves.RisingCut(FarGear),
                Moves.Thrust(FarGear),
            ],
            NearKnee = -0.8f,
            Tempo = 0.8f,
            Reach = 86,
        },
        [new("Academy", Sky, Academy), new("Cavalier", Blue, Cavalier), new("Thorn Rose", Magenta, ThornRose)]);

    private static void Academy(Outfit o)
    {
        // The buttons start at y -42 and step down by 8 to -10, moving 0.2 to the right each time
        // to follow the edge of the blue plastron.
        Body(o, White, Silver, Sky)
            .Panel("-4 -47!, 12 -47!, 20 -28, 12 0!, -2 0!, -6 -24", Sky)
            .Line(Garments.BustLine)
            .Spot(Curve.Disc(-3, -42, 1.2f).Repeated(5, 0.2f, 8), Navy);
        // Three coverings share the shin: sky stockings over its length, boots from 33 and
        // breeches down to 11. The stockings therefore show between 11 and 33.
        o.Skin(Shins, Sky);
        o.LacedBoots(White, Navy, 33);
        o.Cloth(Shins, White, 0.5f, 0, 11);
        o.Sash(Red, 0.9f);
        // The red stripe from 13.6 to 15.4 is centred in the band from 12 to 17, leaving 1.6 of
        // navy on either side.
        o.Wrap(UpperArms, 12, 17, Navy, 1).Band(13.6f, 15.4f, Red);
        Rapier(o, Silver);
    }

    private static void Cavalier(Outfit o)
    {
        Body(o, Blue, Cream, Leather).Line(Garments.BustLine).Trim("-18 -46, 0 -24, 16 -4", 5, Leather);
        o.CuffedBoots(Leather, Oak, 0);
        o.CoatTails(Blue, Navy, White, 0.5f);
        o.BuckledBelt(Leather, Gold);
        // The puffed sleeve is an extra shape over the plain upper sleeve from Body, so it has to
        // be added after that call.
        o.Add(UpperArms, Curve.Oval(-0.5f, 5, 12.5f, 13), Blue)
            .Spot(Curve.Of("-6 -3, -7.6 5, -6 14; 0 -5, 0 16; 6 -3, 7.4 5, 6 14").Brushed(2.8f), White);
        o.Add(Coat, "#-9 -53, 3 -49, 11 -53, 19 -43, 9 -39, 5 -46, -1 -38, -17 -43", White);
        o.Plume(Head, "0 -28, -14 -40, -30 -36, -40 -22; 0 -28, -16 -31, -30 -20", 9, White);
        // The crown comes before the brim, which overlaps its foot; the gold band reaches down to
        // -20 so that no navy shows between the two.
        o.Add(Head, "-11 -22!, -9 -33, 1 -36, 10 -32, 12 -23!", Navy).Band(-27.6f, -20, Gold);
        o.Add(Head, "-27 -14!, -16 -23, 2 -25, 18 -27, 28 -33!, 22 -23, 4 -19.6, -12 -18", Navy);
        Rapier(o, Brass);
    }

    private static void ThornRose(Outfit o)
    {
        o.Cape(Plum, Magenta, 0.78f);
        Body(o, Crimson, White, White)
            .Line(Garments.BustLine)
            .Spot(Curve.Of("-4 -36, 6 -34, 16 -36").Repeated(5, -0.4f, 7).Brushed(2.2f), Gold);
        // The gold band starts at 26, two units above the wrap's edge at 28, so it covers that
        // edge.
        o.Wrap(Thighs, 28, 47, Jet, 1).Band(26, 32, Gold);
        o.Boots(Jet, 0);
        o.CoatTails(Crimson, Wine, Gold, 0.85f);
        o.Belt(Gold, 4);
        o.Epaulettes(Gold);
        o.Add(Coat, "#1 -51, 10 -51, 14 -43, 10 -43, 11 -37, 6 -40, 2 -36, 2 -43, -2 -43", White);
        o.Plume(BackHair, "-8 -24, -13 -38, -26 -44; -8 -24, -19 -31, -30 -30", 7, White);
        o.Add(Head, Curve.Cog(5, 5.6f).At(-8, -22), Magenta).Line("-10 -22, -8 -24.6, -5.4 -22, -8 -19.6, -8.6 -22", 0.7f);
        // The glow runs to y -92, four units past the blade's tip, and is added before Rapier so
        // that it stays behind the steel.
        o.Glow(FarGear, "#-1.6 -10, 0 -92, 1.6 -10", Pink);
        Rapier(o, Gold);
    }

    private static Shape Body(Outfit o, SKColor jacket, SKColor breeches, SKColor gloves)
    {
        o.Cloth(UpperArms, jacket, 0.2f);
        o.Cloth(Forearms, jacket, 0.2f);
        o.Wrap(Forearms, 17, 28.8f, gloves, 3, -2.6f);
        // The far hand closes around the sword, which is drawn on FarGear, while the near hand
        // stays open. Changing the sword hand means changing these two calls, Rapier and the
        // routine together.
        o.Fist(FarHand, gloves);
        o.OpenHand(NearHand, gloves);
        o.Cloth(Thighs, breeches, 0.2f);
        o.Seat(breeches);
        o.Add(BackHair, "-8 -24, -15 -14, -16 -3, -21 4!, -14 4!, -14 9!, -5 4, 10 3!, 17 3!, 15 -4, 14 -20", Straw)
            .Shade("#-8 -10, 18 -10, 18 8, -6 8")
            .Moving(Sway.Billow(-16, 4));
        // The beauty spot is attached to the face shape and so comes before the hair, whose fringe
        // is a separate shape on the head.
        Face.AddTo(o).Spot(Curve.Disc(2, -6.4f, 0.45f), Chestnut);
        Curve bob = "-7 1!, -12.6 -8, -12.6 -21, -4 -29.4, 7 -30, 15 -24, 17 -15,"
            + "14.6 -9!, 13 -17, 9.6 -22!, 4 -18.6, -1.6 -15, -2.6 -6, 0 0!, -4.6 -2!";
        o.Add(Head, bob, Straw)
            .Line("9 -23, 0 -23, -7 -15, -8 -5; 8 -26, -2 -27, -9 -20", 0.6f)
            .Light(Curve.Of("-3 -21, 2 -25, 8 -26").Brushed(1.8f), Cream);
        // The high-necked panel covers the skin torso with the jacket colour. It is built last and
        // returned, so the callers' buttons and trims land on top of it.
        return o.Torso(Face.Skin).Panel(Garments.HighNeck, jacket);
    }

    private static void Rapier(Outfit o, SKColor hilt)
    {
        o.Add(FarGear, "#-1.3 -8, -0.9 -78, 0 -88, 0.9 -78, 1.3 -8", White);
        o.Add(FarGear, Curve.Of("8 -7, 11 2, 7 9, 0 10").Strip(1.5f, 1.5f) + Curve.Disc(0, 10, 2.4f), hilt).Finished(Finish.Flat);
        // The bell guard is added after the blade because the blade starts at y -8, inside the
        // guard's span from -6 to -14.4, and its root would otherwise show.
        o.Add(FarGear, "-9.6 -6!, -6 -12.4, 0 -14.4, 6 -12.4, 9.6 -6!", hilt).Shine("-1 -12.4, 3.4 -11.4, 6 -8.6");
    }
}
