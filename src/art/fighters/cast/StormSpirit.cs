/*
 * Describes a winged, floating fighter with one outfit. Create provides the build, poses and
 * moves, and Thunderhead does the dressing: two calls to Wing, two to Cloud, then Body for clothes
 * and limbs, Hair for the head, and finally the lightning bolt in one hand and the spark in the
 * other. Wing and Cloud place the same outlines twice through their parameters.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class StormSpirit
{
    private static readonly Face Face = new(new SKColor(0xFFA9C8FA), White, Yellow, Mouth.Set)
    {
        Jaw = 0.1f,
        Nose = 0.7f,
        BrowWeight = 1.4f,
        Frown = 1.2f,
        Eyes = 1.1f,
        Lips = Indigo,
    };

    /// <summary>
    /// Both poses lift both feet, which gives the floating look. Thrust is given NearGear because
    /// that is where Thunderhead puts the bolt.
    /// </summary>
    public static Fighter Create() => new(
        "Zephrael",
        "Storm spirit",
        Physique.Woman with { Size = 0.96f, Legs = 0.92f },
        new Style
        {
            Stance = Pose.Feet(-16, 6, nearLift: 20, farLift: 44).Body(0, -20, 2, 4, 4).Arms(new(-52, -50, -22), new(44, 108)),
            Victory = Pose.Feet(-8, 4, nearLift: 20, farLift: 30)
                .Body(0, -20, -5, -12, 6)
                .Arms(new(-78, -138, -18), new(98, 130)),
            Routine = [Moves.Jab, Moves.Thrust(NearGear), Moves.HighKick, Moves.DoublePalm],
            NearKnee = 0.8f,
            Tempo = 0.43f,
            Reach = 62,
        },
        [new("Thunderhead", Cyan, Thunderhead)]);

    private static void Thunderhead(Outfit o)
    {
        Wing(o, 1);
        Wing(o, -0.94f);
        Cloud(o, -80, 56, 1);
        Cloud(o, 52, 76, 0.95f);
        Body(o);
        Hair(o);
        Curve bolt = "#0 -74, 7 -42, 2 -44, 7 -14, 2 -16, 4 18, 1 16, 0 48, -6 8, -2 10, -6 -24, -1.6 -22, -6 -52, -1 -50";
        o.Glow(NearGear, bolt, Yellow)
            .Spot(Curve.Of("#0 -62, 2 -20, -1 -18, 0 34").Brushed(2.4f), White);
        o.Glow(FarHand, Curve.Star(7, 13, 5).At(10, 24), Cyan)
            .Spot(Curve.Disc(10, 24, 4.6f), White)
            .Moving(Sway.Pulse(10, 24, 0.16f));
    }

    // The near wing has side 1; the far one is its reflection, a little smaller.
    private static void Wing(Outfit o, float side)
    {
        // Scales X alone, so a negative side mirrors the wing and makes it narrower without
        // changing its height: with -0.94 the point (-114, -94) becomes (107.16, -94).
        Curve Sided(Curve curve) => curve.Map(point => point with { X = point.X * side });

        Curve flight = "-6 -34!, -26 -52, -42 -80, -72 -92, -114 -94!, -96 -78!, -117 -70!, -95 -60!, -112 -44!,"
            + "-88 -44!, -98 -20!, -76 -29!, -78 -2!, -60 -20!, -54 4!, -44 -17!, -32 -2!, -26 -20!";
        Curve coverts = "-6 -34!, -24 -52, -40 -82, -62 -91, -88 -90!, -74 -79!, -86 -70!, -70 -65!,"
            + "-77 -52!, -61 -52!, -62 -37!, -49 -42!, -44 -27!, -35 -35!, -24 -22!";
        // The pivot is the wing's root, the first point of both outlines. The angle takes the sign
        // of side too, so the far wing gets (5.64, -34) and -2.256, and the two beat as mirror
        // images.
        Sway beat = Sway.Swing(-6 * side, -34, 2.4f * side);
        Curve bright = "#-96 -78, -114 -93, -70 -80; #-95 -60, -116 -70, -68 -68; #-88 -44, -111 -44.6, -62 -58;"
            + "#-76 -29, -97 -21, -56 -50; #-60 -20, -77 -3, -46 -44; #-44 -17, -53.6 2, -34 -38";
        // The six quills start at the notches between the flight feathers, and so do the six
        // bright triangles. Moving a notch in the flight outline means editing all three strings.
        Curve quills =
            "-96 -78, -70 -76; -95 -60, -66 -64; -88 -44, -60 -54; -76 -29, -52 -46; -60 -20, -44 -40; -44 -17, -34 -34";
        o.Add(Back, Sided(flight), Blue)
            .Finished(Finish.Flat)
            .Spot(Sided(bright), Cyan)
            .Line(Sided(quills), 1)
            .Moving(beat);
        o.Add(Back, Sided(coverts), White)
            .Line(Sided("-74 -79, -54 -76; -70 -65, -50 -67; -61 -52, -44 -58; -49 -42, -37 -51"))
            .Moving(beat);
    }

    private static void Cloud(Outfit o, float x, float y, float size)
    {
        Curve puffs = "-24 6!, -22 -3, -14 -5!, -9 -13, 2 -14, 7 -7!, 15 -8, 20 -1!, 26 2, 24 8!, 0 10";
        // Shared by the cloud and the lightning under it so that they drift as one; x differs
        // between the two clouds, and so does what Hover receives.
        Sway drift = Sway.Hover(x, 2.6f);
        o.Glow(Tails, Curve.Of("#0 4, -5 18, -1 17, -4 30, 6 13, 2 14, 7 4").At(x, y, size), Yellow).Moving(drift);
        o.Add(Tails, puffs.At(x, y, size), Steel)
            .Line(Curve.Of("-14 -4, -9 -2, -8 3; 7 -6, 9 -2, 7 2").At(x, y, size))
            .Moving(drift);
    }

    private static void Body(Outfit o)
    {
        // A small bolt, 20 units tall, reused on the forearms, thighs and apron. At scale 0.6 from
        // y = 13 it ends at 25, inside the forearm wrap that runs from 11 to 28.
        Curve bolt = "#2 0, -3 9, 1 9, -2 20, 5 6, 1 6";
        o.Add(Tails, "-14 0!, 14 0!, 18 36, 0 74, -34 100, -72 102!, -48 88, -42 74!, -68 72!, -40 56, -26 28", Indigo)
            .Patch("-6 10!, -8 56, -36 90, -60 100!, -26 96, 6 60, 10 10!", Violet)
            .Moving(Sway.Billow(0, 4));
        o.Torso(Face.Skin)
            .Panel(Garments.Bodice, Indigo)
            .Panel("-28 -30!, -14 -31, -3 -36, 7 -30.5!, 15 -36, 28 -33!, 24 -22!, 14 -20, 6 -10!, -4 -20, -22 -22!", Gold)
            .Line(Garments.BustLine);
        o.Jewel(Chest, 7, -27, 3.2f, Cyan);
        o.BareArms(Face.Skin);
        o.Add(UpperArms, "-9 7!, -12 -2, -22 -12!, -6 -10, 5 -7, 9 4!, 0 4", Gold);
        o.Wrap(Forearms, 11, 28, Gold, 1.2f, -0.8f).Light(bolt.At(0, 13, 0.6f), Cyan);
        // The near hand closes round the bolt, and the far hand is open for the spark that
        // Thunderhead adds to it.
        o.Fist(NearHand, Face.Skin);
        o.OpenHand(FarHand, Face.Skin);
        o.Skin(Thighs, Face.Skin).Light(bolt.At(1, 18), White);
        o.Slippers(Gold);
        o.Wrap(Shins, 0, 47, Gold, 0.4f).Panel("#-12 14, 0 22, 12 14, 12 20, 0 28, -12 20", Indigo).Shine("3 2, 3.4 8, 3 15");
        o.Seat(Indigo);
        o.Apron(White, Gold, 58).Spot(bolt.At(2, 24), Blue);
        o.Add(Hips, "#-15 -3, 4 0, 15 -3, 24 12, 12 7, 4 13, -8 7, -25 14", Gold);
    }

    /// <summary>
    /// Adds the face as well as the hair, because the order matters: the mane goes behind on
    /// BackHair, then the face, then the fringe, crown and jewel over it. Body adds no face, so an
    /// outfit needs this call to have one.
    /// </summary>
    private static void Hair(Outfit o)
    {
        Curve mane = "10 -26!, 8 -38, -2 -46!, -3 -39!, -14 -44, -28 -43!, -20 -36!,"
            + "-32 -31, -42 -20!, -29 -22!, -33 -10, -32 4!, -23 -7!, -17 8!, -6 0!";
        o.Add(BackHair, mane, Ice)
            .Line("0 -32, -10 -38, -20 -40; -10 -26, -22 -28, -33 -24; -12 -16, -22 -14, -28 -6", 0.7f)
            .Moving(Sway.Swing(0, -20, 3));
        Face.AddTo(o).Light("#2.6 -9, 0.6 -5.6, 2.2 -5.8, 1.2 -2.4, 4.4 -7, 2.8 -6.8, 4 -9", White);
        Curve fringe =
            "-8 -6!, -12.6 -15, -10 -26, 0 -31, 11 -28, 15.6 -20, 16.4 -8!, 12.4 -19, 8 -22!, 2 -19.6, -2 -14, -2 0!, -5.4 -12!";
        o.Add(Head, fringe, White);
        Curve crown = "#-3 -22, -12 -35, -7 -34, -11 -44, 0 -30, -3 -30, 4 -25, 8 -36,"
            + "11 -25, 15 -30, 13 -31, 20 -42, 18 -33, 21 -34, 14 -21, 8 -18.6";
        o.Add(Head, crown, Gold);
        o.Jewel(Head, 8, -23, 2.4f, Cyan);
    }
}
