/*
 * Builds a sword-and-shield fighter whose three costumes differ mainly in colours, headgear and
 * emblems. Each costume calls Armour for mail, plates and face, then adds cloth, a head of hair or
 * a Helm, and finally Sword and Shield. Armour, Sword and Shield each return their main shape, and
 * the costumes chain their emblems and lights onto it. The sword lives on NearGear and the shield
 * on FarGear, and the moves chosen in Create depend on that split.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Knight
{
    private static readonly Face Face = new(Bronze, Ink, Oak, Mouth.Set)
    {
        Jaw = 0.45f,
        Nose = 0.8f,
        BrowWeight = 1.5f,
        Eyes = 1.05f,
        Lips = Wine,
    };

    /// <summary>
    /// The three weapon moves name NearGear, the sword's layer, so they would swing the shield if
    /// the two were exchanged. Reach, at 70, ends 10 short of the blade's tip at 80.
    /// </summary>
    public static Fighter Create() => new(
        "Aldwyra",
        "Shield knight",
        Physique.Woman with
        {
            Size = 1.02f,
            Shoulders = 0.92f,
            Waist = 0.84f,
            Hips = 1.04f,
            Bust = 2.5f,
            Trunk = 1,
            Arms = 0.92f,
            Legs = 1.06f,
            LegLength = 1,
            Hands = 1.04f,
        },
        new Style
        {
            Stance = Pose.Feet(-56, 36).Body(4, 11, 7, 4).Arms(new(-52, -22, -36), new(14, 62, -4)),
            Victory = Pose.Feet(-24, 24).Body(lean: -3, nod: -10).Arms(new(-66, -138, -14), new(14, 40, 4)),
            Routine = [Moves.Jab, Moves.Thrust(NearGear), Moves.RisingCut(NearGear), Moves.Chop(NearGear)],
            Tempo = 0.5f,
            Reach = 70,
        },
        [new("Gate Watch", Blue, GateWatch), new("Dragon Guard", Crimson, DragonGuard), new("Dawnbringer", Gold, Dawnbringer)]);

    private static void GateWatch(Outfit o)
    {
        // The panel, and the star on it, go on the breastplate, which is the shape Armour returns.
        Armour(o, Silver, Steel, Slate)
            .Panel("-12 -47!, 4 -42, 15 -47!, 22 -28, 16 8!, -11 8!, -12 -24", Blue)
            .Spot(Curve.Star(4, 8, 2.6f).At(6, -27), White);
        o.Apron(Blue, White, 50);
        o.BuckledBelt(Leather, Brass);
        Curve crop = "-8 -6!, -13 -13, -12.6 -24, -3 -31, 8 -31, 16 -25, 18 -15!, 13 -19.6!,"
            + "11 -15.6!, 8 -21.6!, 2 -18.6, -2 -14, -2.4 -7!, -4.6 -14!, -7.6 -14";
        // Armour adds a face but no hair, so this bareheaded costume supplies its own; the other
        // two call Helm instead.
        o.Add(Head, crop, Cream)
            .Line("8 -23, 0 -24, -8 -19; 9 -27, 0 -28, -8 -25", 0.6f);
        Sword(o, Silver, Brass);
        // Mirrored about x 0, as is the shield it sits on, so move points in left and right pairs
        // to keep the tower upright and centred.
        Curve tower = "#-8 14, -8 -10, -11 -10, -11 -19, -6.6 -19, -6.6 -15, -2.2 -15, -2.2 -19, 2.2 -19,"
            + "2.2 -15, 6.6 -15, 6.6 -19, 11 -19, 11 -10, 8 -10, 8 14, 3 14, 3 5, 0 2, -3 5, -3 14";
        Shield(o, Blue, Silver)
            .Spot(tower, White);
    }

    private static void DragonGuard(Outfit o)
    {
        o.Cape(Red, Crimson, 0.85f);
        Armour(o, Slate, Orange, Crimson).Line(Curve.Of("-6 -20, 6 -14, 16 -20").Repeated(3, 0, 6));
        o.Apron(Red, Orange, 46);
        o.BuckledBelt(Jet, Red);
        o.Plume(BackHair, "-2 -30, -18 -38, -33 -26, -38 -4; -2 -30, -16 -30, -25 -16, -26 0", 10, Red);
        o.Add(BackHair, "9 -26!, 17 -32, 16 -44!, 22 -31, 14 -20!", Cream);
        Helm(o, Slate, Orange);
        o.Add(Head, "0 -25!, -7 -32, -8 -45!, -14 -31, -6 -19!", Cream);
        // The light runs from -16 to -66, inside the blade's -10 to -80. It can be chained here
        // because Sword returns the blade and not the hilt.
        Sword(o, Steel, Red).Light(Curve.Of("0 -16, 0 -66").Brushed(2.6f), Orange);
        Shield(o, Jet, Red)
            .Spot("0 26!, -11 10, -12 -6!, -7 -1!, -6 -14, 2 -27!, 3 -12, 7 -6!, 11 -13!, 12 8", Orange)
            .Spot("0 20!, -5 9, 0 -6!, 6 9", Yellow);
    }

    private static void Dawnbringer(Outfit o)
    {
        o.Cape(White, Sky);
        Armour(o, Gold, White, Navy);
        o.Jewel(Coat, 7, -31, 5, Cyan);
        o.CoatTails(White, Sky, Gold, 0.95f);
        o.Apron(Sky, Gold, 54).Spot(Curve.Star(8, 5.4f, 2.6f).At(3, 36), White);
        o.Belt(Gold, 6);
        o.Plume(BackHair, "11 -22, 19 -30, 21 -43; 11 -22, 20 -25, 26 -34", 6, White);
        Helm(o, Gold, White);
        o.Plume(Head, "-4 -18, -11 -30, -13 -46; -4 -18, -15 -26, -23 -39; -4 -17, -16 -20, -27 -27", 7, White);
        o.Jewel(Head, 9, -23, 2.8f, Cyan);
        // Follows the blade's outline with about 1.4 to spare on each side and 5 beyond the tip,
        // so a change to the blade in Sword needs the same change here.
        o.Glow(NearGear, "#-5 -12, -5.6 -72, 0 -85, 5.6 -72, 5 -12", Cyan);
        Sword(o, Ice, Gold);
        // Star and jewel share the centre 0 -5. The jewel's 7.4 is smaller than the star's inner
        // 9, so a ring of at least 1.6 stays visible between them.
        Shield(o, White, Gold).Spot(Curve.Star(12, 17, 9).At(0, -5), Saffron);
        o.Jewel(FarGear, 0, -5, 7.4f, Cyan);
    }

    // Returns the breastplate.
    private static Shape Armour(Outfit o, SKColor plate, SKColor edging, SKColor mail)
    {
        // The three colours are passed by position and have the same type, so swapping plate,
        // edging and mail still compiles and merely paints the wrong parts.
        o.Torso(Face.Skin).Panel(Garments.HighNeck, mail);
        o.Skin(UpperArms, mail);
        o.Pauldron(UpperArms, plate, edging);
        o.Wrap(Forearms, 0, 29, plate, 1).Panel(Curve.Box(-12, 16, 12, 19), edging).Shine("3 3, 4 8, 3 14");
        o.Fist(NearHand, plate);
        o.Skin(Thighs, mail);
        o.Wrap(Thighs, 17, 42, plate, 1).Shine("7 20, 7 29, 4 38");
        o.Boots(plate, 0).Shine("3 12, 3 24, 2 36");
        // The star shares the knee plate's middle, x 3, halfway between its sides at -5 and about
        // 10.
        o.Add(Shins, "#-5 -3, 3 -11, 10 -3, 9 5, 3 11, -4 5", plate).Spot(Curve.Star(4, 4, 2).At(3, 0), edging);
        o.Seat(mail);
        o.Add(Hips, "#-15 0, -4 2, -7 22, -25 19; #9 2, 15 0, 26 15, 14 21", plate)
            .Trim("-27 18, -6 22; 12 22, 28 14", 4.4f, edging);
        Face.AddTo(o).Line("1 -9, 2.6 -5.4", 0.5f);
        Curve breastplate = "-8 -52!, 3 -48, 10 -52!, 20 -43, 25 -30, 19 -15, 15.4 -3!, 4 0, -15 -3!, -19 -16, -23 -32, -19 -44";
        // Added last so it can be returned directly, which lets callers decorate it.
        return o.Add(Coat, breastplate, plate)
            .Line("6 -45, 9 -30, 6 -14; -10 -46, 4 -42, 15 -46")
            .Shade("-20 -28!, -4 -22, 8 -25!, 24 -26!, 20 -18!, 4 -16, -20 -10!")
            .Shine("13 -41, 18 -36, 19 -30", 2.4f);
    }

    private static void Helm(Outfit o, SKColor plate, SKColor edging)
    {
        Curve helm = "-13 0!, -12.6 -12, -11.6 -24, -1 -31, 10 -29, 15.4 -21,"
            + "15.6 -17!, 8.6 -16.4!, 5 -18.6, -1.4 -17!, -1.4 -9, 2 0!, -5 -3!";
        // The trim retraces the helm's face opening, not its whole outline; if those points of the
        // helm move, these must follow.
        o.Add(Head, helm, plate)
            .Trim("16 -17.6, 8.6 -17.4, 5 -19, -1.4 -17!, -1.4 -9, 2 1", 3, edging)
            .Shine("0 -28, 6 -27.6, 11 -25");
    }

    private static Shape Sword(Outfit o, SKColor steel, SKColor hilt)
    {
        // The shade covers only the half with negative x and overshoots the blade by 2 at both
        // ends. The blade is kept in a local because the hilt is added after it, yet the blade is
        // what callers need back.
        Shape blade = o.Add(NearGear, "#-3.6 -10, -4.2 -70, 0 -80, 4.2 -70, 3.6 -10", steel).Shade("#0 -8, 0 -82, -8 -82, -8 -8");
        Curve crossguard = "#-14 -15, -4 -12, 0 -16, 4 -12, 14 -15, 11 -8, 2 -7, 2 10, 4 13, 0 17, -4 13, -2 10, -2 -7, -11 -8";
        o.Add(NearGear, crossguard, hilt);
        return blade;
    }

    private static Shape Shield(Outfit o, SKColor field, SKColor rim)
    {
        Curve kite = "0 -44!, 12 -37, 25 -36!, 24 0, 15 28, 0 50!, -15 28, -24 0, -25 -36!, -12 -37";
        return o.Add(FarGear, kite, rim)
            .Spot(kite.Grown(-3.4f), Ink)
            .Spot(kite.Grown(-4), field)
            .Shine("18 -30, 18 -12, 15 8", 2.6f);
    }
}
