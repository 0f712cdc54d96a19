/*
 * Builds the fan dancer: Create returns a new Fighter with her proportions, poses, routine and
 * three outfits given as method references. Each outfit calls Body for skin, slippers, hair, face
 * and torso, lays Skirt over the hips, and ends with Fans in both hands; sleeves vary, from full
 * ones to drapes alone or bare arms with bands. Body, Skirt and Fans return a Shape so that the
 * caller can add a pattern to it. Large scarves or feathers on the Back layer are added before
 * Body.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class FanDancer
{
    private static readonly Face Face = new(Porcelain, Ink, Plum, Mouth.Smile)
    {
        Jaw = 0,
        Nose = 0.65f,
        BrowWeight = 1.1f,
        Frown = 0.4f,
        Eyes = 0.9f,
        Lips = Crimson,
    };

    /// <summary>
    /// The routine twirls the far fan and later the near one, which works with Fans drawing on Gear
    /// for both hands. The sleeve shapes in Drapes are drawn for the arm angles of this Stance, so
    /// a new stance calls for new drapes.
    /// </summary>
    public static Fighter Create() => new(
        "Meiravel",
        "Fan dancer",
        Physique.Woman with { Arms = 0.7f, Legs = 0.9f, Hands = 0.82f, Muscle = 0.45f },
        new Style
        {
            Stance = Pose.Feet(-16, 30).Body(-2, 6, -5, 5).Arms(new(-102, -152, -35), new(38, 88, 62)),
            Victory = Pose.Feet(-8, 16, farLift: 22).Body(0, 0, -7, -8).Arms(new(-72, -98, -75), new(132, 162, 22)),
            Routine = [Moves.Twirl(FarGear), Moves.Thrust(FarGear), Moves.HighKick, Moves.DoublePalm, Moves.Twirl(NearGear)],
            NearKnee = 0.5f,
            Tempo = 0.42f,
            Reach = 34,
        },
        [new("Plum Blossom", Pink, PlumBlossom), new("Moon Crane", Sky, MoonCrane), new("Peacock", Jade, Peacock)]);

    /// <summary>
    /// Five petals spread from 0 to 288 degrees stand 72 apart. Ending at 360 would put the last
    /// petal on top of the first.
    /// </summary>
    private static Curve Blossom => Curve.Oval(0, -2.2f, 1.5f, 2).Fanned(5, 0, 288);

    private static void PlumBlossom(Outfit o)
    {
        Body(o, Jet, Pink).Panel(Garments.VeeNeck, Pink).Trim("-7 -53, -2 -42, 8 -27; 10 -53, 10 -38, 4 -22", 3.4f, White);
        Skirt(o, Pink, Wine).Spot(Blossom.AtEach("-14 36, -4 54, -24 62, -12 76, -34 80, 2 28"), White);
        Sleeves(o, Pink, White);
        o.Add(Coat, "#-16.6 -17, 18 -17, 15.6 2, -15 2", Wine).Band(-9, -6.6f, Gold);
        // The blossom is scaled by 1.4 around its own centre, then placed at (-7, -24), where the
        // yellow disc is centred too.
        o.Add(Head, Blossom.At(-7, -24, 1.4f), Pink).Finished(Finish.Flat).Spot(Curve.Disc(-7, -24, 1.3f), Yellow);
        Fans(o, White, Red);
    }

    private static void MoonCrane(Outfit o)
    {
        o.Add(Back, Curve.Of("-70 44, -48 22, -50 -12, -26 -34, 10 -30, 40 -14, 44 20, 62 46").Brushed(9), Sky)
            .Moving(Sway.Billow(-30, 4));
        Body(o, Silver, Sky)
            .Panel(Garments.Bodice, Navy)
            .Trim("-28 -29, -14 -30, -3 -35, 7 -29.5!, 15 -35, 28 -32", 2.4f, Silver)
            .Line(Garments.BustLine);
        Skirt(o, White, Navy).Patch("#-70 100, -50 66, -40 80, -32 58, -22 78, -14 56, -6 78, 2 60, 12 100", Navy);
        // The upper arm is wrapped from 16 to 32 only and Drapes is called without Sleeves, so the
        // shoulder above stays bare.
        o.Wrap(UpperArms, 16, 32, White, 0.8f);
        Drapes(o, White, Navy);
        o.Sash(Red, 1.1f);
        // The arc covers 240 degrees and leaves its opening at the top, which makes a crescent
        // with its horns pointing up.
        o.Add(Head, Curve.Arc(9, 60, 300).Brushed(5).At(3, -37), Ice);
        Fans(o, Navy, Ice).Spot(Curve.Disc(0, -22, 5.4f), Cream);
    }

    private static void Peacock(Outfit o)
    {
        // The eyes, the feathers and their dark centres use the same fan of nine from -88 to 88
        // degrees, 22 apart. Change count or angles in all of them, or the eyes slip off the
        // feathers. Grown(-2) then shrinks the gold ovals to leave a ring.
        Curve eyes = Curve.Oval(0, -62, 5.4f, 7).Fanned(9, -88, 88);
        o.Add(Back, Curve.Of("0 0!, -12 -60, -9 -73, 0 -80!, 9 -73, 12 -60").Fanned(9, -88, 88), Teal)
            .Finished(Finish.Flat)
            .Spot(Curve.Of("#0 0, -4 -42, 0 -54, 4 -42").Fanned(9, -88, 88), Forest)
            .Spot(eyes, Gold)
            .Spot(eyes.Grown(-2), Navy);
        Body(o, Jet, Gold)
            .Panel("-28 -30!, -14 -31, -3 -36, 7 -30.5!, 15 -36, 28 -33!, 28 -18!, 6 -17, -28 -18!", Blue)
            .Trim("-28 -18, 6 -17, 28 -18", 3, Gold)
            .Line(Garments.BustLine);
        Curve spots = "-14 40, -6 66, -26 64, -38 82, -18 84";
        // Both ovals are set at the same list of points, so each navy centre stays inside its gold
        // one.
        Skirt(o, Jade, Gold)
            .Spot(Curve.Oval(0, 0, 3.6f, 5).AtEach(spots), Gold)
            .Spot(Curve.Oval(0, 0.6f, 2.2f, 3).AtEach(spots), Navy);
        o.Belt(Gold, 6);
        o.Jewel(Hips, 5, 2, 4.6f, Blue);
        o.Wrap(UpperArms, 12, 16, Gold);
        o.Wrap(Forearms, 17, 28, Gold).Line("-4 21, 4 21; -4 24, 4 24", 0.6f);
        o.Add(Coat, "-7 -52!, 3 -49, 9 -52!, 14 -45, 6 -38!, -10 -45", Gold);
        // Crest and tips repeat the same fan and the same shift to (5, -26). The fan turns around
        // the origin, where each plume has its root, so it must come before the shift.
        o.Add(Head, Curve.Of("0 0!, -1 -9, -2.6 -13, 0 -17!, 2.6 -13, 1 -9").Fanned(5, -52, 52).At(5, -26), Gold)
            .Spot(Curve.Disc(0, -13, 1.4f).Fanned(5, -52, 52).At(5, -26), Blue);
        o.Jewel(Head, 5.6f, -27, 2.4f, Cyan);
        Fans(o, Blue, Gold);
    }

    private static Shape Body(Outfit o, SKColor hair, SKColor slippers)
    {
        o.BareArms(Face.Skin);
        o.BareLegs(Face.Skin);
        o.Slippers(slippers);
        o.Fist(Layer.Hands, Face.Skin);
        // The pins run from x -23 to 8 and go in before the bun, which spans only -14.6 to 2.6.
        // The bun hides their middles and the ends stick out.
        o.Add(BackHair, Curve.Of("-23 -38, 8 -28; -22 -24, 6 -40").Strip(2.2f, 1), Gold).Finished(Finish.Flat);
        o.Add(BackHair, "-10 -20!, -16 -4, -20 16, -29 34!, -16 26, -8 10, 0 -6!", hair).Moving(Sway.Swing(-8, -18, 3));
        o.Add(BackHair, Curve.Oval(-6, -31, 8.6f, 7.4f), hair).Shine("-9 -35, -4 -36, 0 -33", 1.3f);
        Face.AddTo(o).Patch("-2.4 -14.6!, 3 -14.4, 6 -12!, 0 -11!; 10 -12!, 12 -14.2, 15 -14.6!, 14 -11!", Red.WithAlpha(120));
        // The comma closing the first literal joins the two halves into one outline; dropping it
        // would merge two points' numbers.
        Curve parting = "-8 -6!, -12.6 -14, -11 -24, -1 -29.6, 10 -27.6, 15.4 -20, 15.6 -8!,"
            + "12.6 -17, 8.4 -22.6!, 3 -18, -1.6 -15, -2 -4, -1 4!, -4.6 -4, -5 -13!";
        o.Add(Head, parting, hair)
            .Shine("-6 -22, 0 -25.6, 6 -25.6", 1.5f);
        return o.Torso(Face.Skin);
    }

    private static Shape Skirt(Outfit o, SKColor colour, SKColor hem)
    {
        // The back of the skirt, in the hem colour, lies on Tails behind the legs. It has the same
        // Billow values as the front so that the two move as one cloth; only the front is returned
        // for patterns.
        o.Add(Tails, "-10 4!, 16 4!, 24 50, 26 98!, 0 102, -30 98!", hem)
            .Shade("#-30 0, 12 0, 14 110, -30 110")
            .Moving(Sway.Billow(10, 2));
        return o.Add(Hips, "-14.5 -2!, 14.5 -2!, 19 14!, 9 34, 3 66, 2 102!, -18 104, -38 98, -60 96!, -36 60, -21 18", colour)
            .Trim("20 12, 9 34, 3 66, 2 101!, -18 103, -38 97, -62 95", 5, hem)
            .Shade("#-8 20, -14 106, -26 104; #-15 24, -40 100, -52 100")
            .Moving(Sway.Billow(10, 2));
    }

    private static void Sleeves(Outfit o, SKColor colour, SKColor hem)
    {
        o.Cloth(UpperArms, colour, 0.6f, 1.4f);
        Drapes(o, colour, hem);
    }

    // Each sleeve hangs toward the ground as its arm is held in the stance.
    private static void Drapes(Outfit o, SKColor colour, SKColor hem)
    {
        // The two drapes differ because each is drawn in the turned coordinates of its own
        // forearm: down on the screen is a different direction for each arm.
        o.Add(FarForearm, "-6 -4~, 5.6 -3~, 6.6 10, 7 24!, -14 25, -38 21!, -24 4", colour)
            .Trim("9 24, -14 25, -40 21", 6, hem)
            .Line("-6 6, -20 12, -28 19");
        o.Add(NearForearm, "-6 -3~, 5 -5~, 16 -14, 30 -16!, 22 6, 7 21!, -7 22!, -7 8", colour)
            .Trim("31 -17, 22 6, 7 21, -9 22", 6, hem)
            .Line("4 8, 14 0, 22 -10");
    }

    /// <summary>
    /// The paper opens about 66 degrees to each side, which makes eight pleats of 16.5 degrees.
    /// Each shading wedge is 5.8 wide at 40 from the pivot, about 8.25 degrees, and so darkens half
    /// a pleat. The seven lines use the same step from -49.5 to 49.5 and fall on the folds between
    /// pleats; a new count has to be worked out for both.
    /// </summary>
    private static Shape Fans(Outfit o, SKColor paper, SKColor edge) =>
        o.Add(Gear, "#0 4, -33 -15, -27 -23, -20 -30, -10 -34.5, 0 -36, 10 -34.5, 20 -30, 27 -23, 33 -15", paper)
            .Trim(Curve.Arc(35, -70, 70), 9, edge)
            .Shade(Curve.Of("#0 0, 0 -40, 5.8 -40").Fanned(8, -66, 49.5f))
            .Line(Curve.Of("0 0, 0 -20").Fanned(7, -49.5f, 49.5f), 1);
}
