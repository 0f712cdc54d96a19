/*
 * Builds a fighter with a spanner on one side and a huge powered gauntlet on the other, in three
 * costumes. Body adds hair, face, spanner and near hand, and returns the torso for the costume's
 * panels. It adds nothing to the far hand: Gauntlet does that, so every costume calls both.
 * ToolBelt is common to all three and Goggles to two, and each costume passes in its own colours.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Mechanic
{
    private static readonly Face Face = new(Umber, Ink, Oak, Mouth.Beam)
    {
        Jaw = 0.25f,
        Nose = 0.85f,
        BrowWeight = 1.4f,
        Frown = 0.5f,
        Eyes = 1.2f,
        Lips = Wine,
    };

    /// <summary>
    /// The preset is copied by with, so only the members listed differ from Physique.Woman. Reach
    /// stays unset even though a spanner is carried, and no move names a gear layer.
    /// </summary>
    public static Fighter Create() => new(
        "Rivetta",
        "Mechanic",
        Physique.Woman with
        {
            Size = 0.96f,
            Head = 1.12f,
            Arms = 0.82f,
            Hips = 1.06f,
            Legs = 1.02f,
            LegLength = 1,
            Hands = 0.96f,
            Muscle = 0.7f,
        },
        new Style
        {
            Stance = Pose.Feet(-54, 16).Body(-18, 7, -4, 4).Arms(new(-48, -12, -62), new(48, 122)),
            Victory = Pose.Feet(-28, 24).Body(lean: -9, nod: -8).Arms(new(-52, 30, -110), new(118, 165)),
            Routine = [Moves.Jab, Moves.FrontKick, Moves.Hammer, Moves.Uppercut],
            Tempo = 0.7f,
        },
        [new("Workshop", Yellow, Workshop), new("Pit Crew", Red, PitCrew), new("Overcharge", Cyan, Overcharge)]);

    private static void Workshop(Outfit o)
    {
        // The straps end at -5 -30 and 16 -30, just inside the bib's top edge at -31, and the two
        // gold discs sit one unit below those ends, so straps, bib and discs need to move
        // together.
        Body(o)
            .Panel(Garments.TankTop, White)
            .Trim("-11 -49, -5 -30; 14 -48, 16 -30", 3.4f, Teal)
            .Panel("#-8 -31, 19 -31, 18 -12, 20 8, -20 8, -18 -10, -9 -13", Teal)
            .Line("0 -24, 0 -15!, 12 -15!, 12 -24")
            .Spot(Curve.Disc(0, 0, 1.6f).AtEach("-5 -29, 16 -29"), Gold);
        o.BareArms(Face.Skin);
        o.LacedBoots(Oak, Cream, 26);
        o.Trousers(Teal, 2.4f, 24);
        ToolBelt(o, Leather);
        Goggles(o, Brass, Sky);
        // Five slanted stripes at steps of 8 run from x -22 to 20 and from y 24 to 32, just above
        // the housing's lower edge at 33. They can be patched on here because Gauntlet returns the
        // housing.
        Gauntlet(o, Yellow, Steel, Orange).Patch(Curve.Of("#-22 24, -18 24, -12 32, -16 32").Repeated(5, 8, 0), Jet);
    }

    private static void PitCrew(Outfit o)
    {
        // Two squares of 4 set corner to corner form a tile of 8 by 8, and five tiles make a strip
        // 40 wide. Shifted by -20 it is centred on x 0, and its height of 8 exactly fills both
        // white bands: -22 to -14 on the torso and 24 to 32 on the gauntlet.
        Curve checks = Curve.Of("#0 0, 4 0, 4 4, 0 4; #4 4, 8 4, 8 8, 4 8").Repeated(5, 8, 0);
        Body(o).Panel(Garments.VeeNeck, Red).Band(-22, -14, White).Patch(checks.At(-20, -22), Jet);
        o.Cloth(UpperArms, Red, 0.6f).Band(10, 14, White);
        // Only the near forearm gets a sleeve, since the gauntlet's housing goes round the far
        // one.
        o.Cloth(NearForearm, Red, 0.6f);
        o.Trousers(Red, 1).Band(26, 31, White);
        o.Boots(White, 22).Band(20, 27, Jet);
        ToolBelt(o, Jet);
        o.Add(Head, "-12 -19!, -9 -29, 2 -33, 12 -29, 14 -23!, 27 -21!, 14 -19, 2 -20.6", Red)
            .Patch("#3 -22, 4 -34, 16 -34, 15 -23", White);
        o.Add(Head, Curve.Oval(-5.6f, -11, 4.6f, 6), Jet).Spot(Curve.Oval(-6, -11, 2.2f, 3.2f), Yellow);
        o.Add(FarForearm, Curve.Of("-14 20, -24 10, -26 -8; -12 12, -18 2, -18 -14").Strip(5, 6), Silver);
        // Each flame's base is centred on the end of a pipe, near -26 -8 and -18 -14. The pulse's
        // x of -22 is midway between the flames' outer edges, -29 and -15.
        Curve exhaust = "-29 -9!, -30 -18, -25 -30!, -22 -17, -23 -9!; -21 -15!, -20 -24, -16 -32!, -14 -22, -15 -15!";
        o.Glow(FarForearm, exhaust, Saffron)
            .Moving(Sway.Pulse(-22, -10, 0.14f));
        Gauntlet(o, Red, Silver, Yellow).Band(24, 32, White).Patch(checks.At(-20, 24), Jet);
    }

    private static void Overcharge(Outfit o)
    {
        // The four lamps step down by 7 and across by 0.6, following the pack's slanting side; the
        // lowest ends at -14, above the pack's bottom edge.
        o.Add(Back, "#-36 -44, -16 -48, -12 -10, -32 -8; #-32 -44, -36 -72, -32 -73, -25 -45", Slate)
            .Light(Curve.Box(-31, -38, -24, -35).Repeated(4, 0.6f, 7), Cyan);
        // Pulses about its own centre, so it swells in place at the top of the mast.
        o.Glow(Back, Curve.Disc(-35, -77, 5.6f), Ice).Moving(Sway.Pulse(-35, -77, 0.14f));
        Body(o)
            .Panel(Garments.HighNeck, Indigo)
            .Panel("-24 -34!, -4 -42, 6 -38!, 16 -43, 28 -34!, 24 -20!, 6 -16!, -20 -20!", White)
            .Light(Curve.Disc(7, -28, 3.6f), Cyan);
        o.Skin(UpperArms, Indigo);
        o.Pauldron(UpperArms, White, Gold);
        o.Wrap(NearForearm, 0, 29, White, 1).Band(18, 22, Cyan);
        o.Skin(Thighs, Indigo).Light(Curve.Of("#0 20, 0 32, 3 39").Strip(1.6f, 1.6f), Cyan);
        o.Boots(White, 0).Band(26, 30, Gold);
        o.Add(Shins, "#-4 -5, 5 -10, 10 -1, 6 11, -3 7", Gold).Light(Curve.Disc(3, 0, 2.2f), Cyan);
        o.Seat(Indigo);
        ToolBelt(o, Gold);
        Goggles(o, Gold, Cyan);
        Gauntlet(o, White, Gold, Cyan).Band(25, 31, Indigo);
        Curve sparks = "#-24 4, -33 14, -27 18, -34 34; #22 8, 31 18, 25 23, 29 40; #-12 48, -4 55, 2 49, 13 53";
        o.Glow(FarHand, sparks.Brushed(2.6f), Cyan)
            .Moving(Sway.Pulse(0, 22, 0.08f));
    }

    /// <summary>
    /// Nothing is added for the arms or legs, so each costume has to cover or bare them itself.
    /// Hair and face go on here, which leaves hats and goggles to be added after the call.
    /// </summary>
    private static Shape Body(Outfit o)
    {
        // Nine discs spread from 0 to 320 degrees stand 40 apart, and the last gap closes the
        // circle without doubling the first disc. They ring the larger disc, whose centre they
        // share at -10 -26.
        o.Add(BackHair, Curve.Disc(-10, -26, 13) + Curve.Disc(0, -12, 6).Fanned(9, 0, 320).At(-10, -26), Chestnut)
            .Line("-20 -30, -17 -34, -13 -34; -22 -20, -20 -16, -16 -15", 0.7f)
            .Moving(Sway.Swing(-4, -20, 2));
        Face.AddTo(o).Spot(Curve.Of("0 -7.4, 4 -6").Strip(2, 2), Cream);
        o.Add(Head, Face.SweptBackHair, Chestnut);
        Curve spanner = "#-2.4 14, -2.4 -24, -8 -29, -8 -38, -3.6 -42, -3.6 -33, 3.6 -33, 3.6 -42, 8 -38, 8 -29, 2.4 -24, 2.4 14";
        o.Add(NearGear, spanner, Silver);
        o.Fist(NearHand, Leather, Face.Skin);
        return o.Torso(Face.Skin);
    }

    private static void ToolBelt(Outfit o, SKColor colour)
    {
        o.BuckledBelt(colour, Silver);
        o.Add(Hips, "#-21 3, -10 5, -11 18, -23 16", colour).Line("-21 8, -16 11, -10 9.6");
    }

    private static void Goggles(Outfit o, SKColor frame, SKColor glass)
    {
        Curve lenses = Curve.Oval(3.4f, -24.6f, 5, 4.6f) + Curve.Oval(12, -24.4f, 3.8f, 4.4f);
        o.Add(Head, Curve.Of("-12 -19, -5 -23, 4 -24.6").Strip(3.4f, 3.4f), Leather).Finished(Finish.Flat);
        // Shrinking the same two ovals by 1.4 gives the glass, so the frame keeps an even width
        // when the lenses are changed.
        o.Add(Head, lenses, frame).Spot(lenses.Grown(-1.4f), glass).Shine("2 -24, 5 -27; 11 -24, 13 -26.6", 1.2f);
    }

    // Returns the housing round the forearm.
    private static Shape Gauntlet(Outfit o, SKColor paint, SKColor metal, SKColor lamp)
    {
        // Kept in a local because the hand parts come after it, while the bands and patches that
        // callers chain on are measured along the forearm.
        Shape housing = o.Add(FarForearm, "-13 -3!, 0 -8, 13 -3!, 20 12, 21 33!, -21 33!, -20 12", paint)
            .Shine("12 2, 16 11, 16.6 21", 3);
        // Three ovals on one centre, each smaller than the last: the metal shows as a ring 3 wide
        // across, and the ink as a rim of 1.2 round the lamp.
        o.Add(FarForearm, Curve.Oval(0, 11, 9.6f, 8), metal)
            .Spot(Curve.Oval(0, 11, 6.6f, 5.5f), Ink)
            .Light(Curve.Oval(0, 11, 5.4f, 4.5f), lamp);
        o.Add(FarHand, "#-13 3, 13 3, 13 10, -13 10", Charcoal).Finished(Finish.Flat);
        o.Add(FarHand, "#-15 8, 14 8, 19 16, 19 32, -20 32, -20 16", paint)
            .Spot(Curve.Disc(0, 0, 1.4f).AtEach("-14 14, -6 13"), Charcoal);
        // Four fingers 9 wide at steps of 10.4 leave gaps of 1.4. The joint lines use the same
        // count and step, so change both or the lines slide off the fingers.
        o.Add(FarHand, Curve.Of("#-21 26, -12 26, -12 43, -14 45.6, -19 45.6, -21 43").Repeated(4, 10.4f, 0), metal)
            .Line(Curve.Of("-21 36, -12 36").Repeated(4, 10.4f, 0), 1);
        o.Add(FarHand, "#11 10, 22 12, 26 25, 20 32, 3 32, 2 24, 14 22", metal).Line("14 22, 22 29");
        return housing;
    }
}
