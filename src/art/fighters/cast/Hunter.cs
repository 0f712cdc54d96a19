/*
 * Builds a spear-carrying fighter from one set of proportions, poses and moves, with three
 * costumes to draw over it. Create passes the costume methods as delegates, so none of them runs
 * inside Create. Each receives an Outfit and adds shapes to its layers: Body supplies skin, face
 * and torso, the costume's own calls dress them, and Spear comes last. The costumes share just the
 * Face field, whose Skin colours the bare parts so that limbs and head match.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Hunter
{
    private static readonly Face Face = new(Ebony, Ink, Saffron, Mouth.Set)
    {
        Jaw = 0.3f,
        Nose = 0.9f,
        BrowWeight = 1.4f,
        Frown = 1.3f,
        Eyes = 1.05f,
        Lips = Wine,
    };

    /// <summary>
    /// The with expression changes a copy of Physique.Woman, so members not named keep the preset's
    /// values. Thrust is given NearGear because Spear draws there; moving the spear to another
    /// layer means changing both Thrust entries too. Reach, at 116, ends 10 short of the blade's
    /// point at 126.
    /// </summary>
    public static Fighter Create() => new(
        "Imaraya",
        "Spear hunter",
        Physique.Woman with { Size = 1.01f, Shoulders = 0.82f, Arms = 0.82f, Legs = 1, LegLength = 1.08f, Muscle = 0.85f },
        new Style
        {
            Stance = Pose.Feet(-44, 64).Body(-12, 17, -8, 3).Arms(new(-128, -176, 96), new(64, 80)),
            Victory = Pose.Feet(-22, 24).Body(lean: -4, nod: -8).Arms(new(-38, -78, -4), new(40, -30)),
            Routine = [Moves.Thrust(NearGear), Moves.Sweep, Moves.FlyingKick, Moves.Thrust(NearGear)],
            NearKnee = -0.7f,
            Tempo = 0.52f,
            Reach = 116,
        },
        [new("Long Grass", Saffron, LongGrass), new("Snow Tracker", Sky, SnowTracker), new("Lion Heart", Red, LionHeart)]);

    private static void LongGrass(Outfit o)
    {
        // Curve.Of is needed where a method such as Strip is called on the outline, since a bare
        // literal becomes a Curve only where one is expected.
        o.Add(Back, Curve.Of("-8 -8, -44 -48; -8 -4, -50 -40").Strip(2.2f, 2.2f), Oak);
        o.Add(Back, Curve.Of("-42 -46, -53 -58; -48 -38, -61 -49").Brushed(5.4f), Silver);
        o.Add(Back, Curve.Of("-2 2, -34 -33").Strip(11, 14), Leather);
        Body(o)
            .Panel(Garments.TankTop, Saffron)
            .Trim("#-22 -12, -14 -7, -6 -12, 2 -7, 10 -12, 18 -7", 2, Red)
            .Line(Garments.BustLine)
            .Trim("-14 -48, 2 -28, 18 -12", 4.4f, Leather);
        o.Boots(Oak, 14).Band(12, 19, Sand).Line("-6 22, 5 27; -4 32, 4 36");
        o.Cloth(Thighs, Olive, 0.4f, 0.8f, 36);
        o.Seat(Olive);
        o.Apron(Saffron, Red, 34);
        o.Sash(Red, 0.8f);
        o.Wrap(UpperArms, 13, 17, White);
        o.Wrap(Forearms, 17, 28, Leather).Band(21, 24, Red);
        Locks(o, Red);
        Spear(o, Silver, Red);
    }

    private static void SnowTracker(Outfit o)
    {
        Body(o).Panel(Garments.HighNeck, Sky).Trim("#-22 -20, -14 -14, -6 -20, 2 -14, 10 -20, 18 -14, 24 -20", 2.4f, White);
        o.Cloth(UpperArms, Sky, 0.8f);
        o.Wrap(Forearms, 0, 28, Leather, 0.8f);
        o.Add(Forearms, Fur(10, 6).At(0, 6), White);
        o.Cloth(Thighs, Denim, 0.4f);
        o.Boots(Leather, 10).Line("-6 22, 5 27; -5 28, 5 22; -4 32, 4 36; -4 36, 4 32");
        o.Add(Shins, Fur(12, 8).At(-1, 12), White);
        o.Seat(Denim);
        o.CoatTails(Sky, Navy, White, 0.6f);
        o.BuckledBelt(Leather, Silver);
        o.Add(Coat, Fur(28, 12).At(0, -45), White);
        Locks(o, Sky);
        // The comma that ends the first literal must stay: joining strings adds no separator, and
        // without it 12 -29 and 25 -25 would run together.
        Curve wolfHead = "#-13 -8, -15 -22, -12 -39, -3 -30, 3 -31, 8 -40, 12 -29,"
            + "25 -25, 24 -20, 20 -20, 19 -17, 17 -20, 2 -20, -4 -16, -7 -4";
        o.Add(Head, wolfHead, Silver)
            .Spot("#22 -26, 25.6 -25, 24.6 -21.6; #5 -27, 11 -25.6, 7 -24; #-11 -34, -6 -29, -11 -26", Jet);
        Spear(o, Ice, Sky);
    }

    private static void LionHeart(Outfit o)
    {
        o.Cape(Crimson, Red, 0.8f);
        // The inner mane fits the valleys of the outer one: 0.76 of 27 by 25 is about 20.5 by 19,
        // and the spot is 20 by 19.
        o.Add(BackHair, Fur(27, 25).At(-4, -9), Orange).Spot(Fur(20, 19).At(-3, -10), Saffron);
        Body(o)
            .Panel("-28 -30!, -14 -31, -3 -36, 7 -30.5!, 15 -36, 28 -33!, 28 14!, -28 14!", Gold)
            .Trim(Curve.Of("#-20 -19, 6 -13, 20 -19").Repeated(2, 0, 7), 2.6f, Teal)
            .Line(Garments.BustLine);
        o.BareFeet(Face.Skin);
        o.Wrap(Shins, 6, 43, Gold).Band(14, 17, Teal).Band(34, 37, Red).Shine("3 18, 3 26, 2 33");
        o.Cloth(Thighs, Crimson, 0.4f, 2, 28).Band(24, 32, Gold);
        o.Seat(Crimson);
        o.Apron(White, Teal, 52).Spot(Curve.Of("#-2 0, 8 0, 3 7").At(0, 14).Repeated(3, 0, 9), Red);
        // One stud repeated five times at steps of 5.4 puts the studs at x -10, -4.6, 0.8, 6.2 and
        // 11.6.
        o.Belt(Gold, 7).Spot(Curve.Star(2, 2.6f, 2).At(-10, 0.6f).Repeated(5, 5.4f, 0), Teal);
        o.Wrap(UpperArms, 11, 17, Gold);
        o.Wrap(Forearms, 12, 28, Gold).Band(18, 21, Teal);
        o.Add(Coat, "-7 -50!, 3 -47, 9 -50!, 19 -43, 6 -34, -16 -42", Teal).Trim("-13 -46, -4 -41, 5 -39, 17 -46", 1.8f, Gold);
        o.Add(Head, "-8 -5!, -12 -15, -10 -26, 1 -30, 12 -27, 15.6 -18!, 8.4 -17!, 3 -19.6, -1.6 -17!, -2 -5!", Gold)
            .Line("8.4 -18, 6 -24, 0 -27; 8.4 -18, 12 -24", 0.7f);
        o.Jewel(Head, 8, -23, 2.4f, Red);
        // The glow starts level with the blade's base at -88, and passes its point by 6 and its
        // widest part by 3 on either side, so it shows as a rim round the blade that Spear adds
        // below.
        o.Glow(NearGear, "0 -132!, 9 -108, 6 -94, 0 -88!, -6 -94, -9 -108", Saffron).Moving(Sway.Pulse(0, -100, 0.06f));
        Spear(o, Gold, White);
    }

    /// <summary>
    /// Stretches an 11-pointed unit star into an oval tuft. The result is centred on the origin, so
    /// callers place it with At afterwards; the scaling would also move a shape that had been
    /// placed first.
    /// </summary>
    private static Curve Fur(float halfWidth, float halfHeight) =>
        Curve.Star(11, 1, 0.76f).Map(point => new(point.X * halfWidth, point.Y * halfHeight));

    /// <summary>
    /// Lays down the skin every costume starts from and returns the torso shape, so the Panel, Trim
    /// and Line calls chained on the result land on the torso and not on the face or hands.
    /// </summary>
    private static Shape Body(Outfit o)
    {
        o.BareArms(Face.Skin);
        o.BareLegs(Face.Skin);
        o.Fist(NearHand, Face.Skin);
        o.OpenHand(FarHand, Face.Skin);
        Face.AddTo(o).Light(Curve.Of("-0.6 -8.4, 5 -7.6; 0.4 -6.2, 4 -5.8; 11.4 -8, 13.4 -8.4").Brushed(1.1f), White);
        return o.Torso(Face.Skin);
    }

    private static void Locks(Outfit o, SKColor band)
    {
        Curve locks = "-6 -24, -18 -20, -25 -6, -30 10; -6 -20, -14 -10, -18 4, -19 20; -6 -25, -22 -25, -33 -14, -40 -2";
        // The beads sit about 3 units short of the three strand tips. They belong to the same
        // shape as the strands, so one swing, pivoting near the roots, carries both.
        o.Add(BackHair, locks.Strip(6, 4), Charcoal)
            .Spot(Curve.Disc(0, 0, 2.6f).AtEach("-29 7, -19 17, -38.6 -4"), Gold)
            .Moving(Sway.Swing(-6, -22, 4));
        o.Add(Head, Face.SweptBackHair, Charcoal)
            .Line("9 -23, 2 -27, -5 -27; 3 -22, -4 -24, -9 -22");
        o.Add(Head, Curve.Of("-12 -17, 0 -21, 14 -20.6").Strip(3, 3), band).Finished(Finish.Flat);
        // The arc covers 320 degrees, leaving a 40-degree gap centred on 180; the half turn in At
        // brings that gap round to 0.
        o.Add(Head, Curve.Arc(3, -160, 160).Strip(1.2f, 1.2f).At(-5, -3.6f, 1, 180), Gold).Finished(Finish.Bare);
    }

    private static void Spear(Outfit o, SKColor blade, SKColor tassel)
    {
        // The shaft ends at -94 and the blade begins at -88, so they overlap by 6 and no gap
        // shows. All the parts go on NearGear, which keeps the spear together when that layer
        // moves.
        o.Add(NearGear, Curve.Box(-1.7f, -94, 1.7f, 52), Oak).Band(44, 54, blade);
        o.Plume(NearGear, "0 -88, 7 -82, 12 -70; 0 -88, 9 -86, 18 -79", 5, tassel);
        o.Add(NearGear, "0 -126!, 6 -105, 4 -95, 2 -88!, -2 -88!, -4 -95, -6 -105", blade).Shade("#0 -128, 0 -86, 8 -86, 8 -128");
    }
}
