/*
 * Builds the dock hand, who fights with an anchor: Create returns a new Fighter with his broad
 * proportions, poses, routine and three outfits given as method references. Each outfit uses Body
 * for the face, beard and torso, adds its clothes and headgear, and finishes with Anchor. Both
 * helpers return a Shape, so a caller can go on decorating the torso or the anchor. The order of
 * calls decides what covers what, for instance whether trousers hang over the boots or are tucked
 * into them.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class DockHand
{
    private static readonly Face Face = new(Peach, Rust, Blue, Mouth.Grin)
    {
        Jaw = 1.5f,
        Nose = 1.35f,
        BrowWeight = 2.8f,
        Eyes = 0.8f,
        Frown = 0.6f,
    };

    /// <summary>
    /// The armed moves refer to FarGear, where Anchor draws; the cross needs no gear. The anchor's
    /// top is at y -88, so check Reach against it if the anchor is resized.
    /// </summary>
    public static Fighter Create() => new(
        "Halbrek",
        "Dock hand",
        Physique.Man with
        {
            Size = 1.02f,
            Shoulders = 1.38f,
            Waist = 1.45f,
            Hips = 1.25f,
            Trunk = 1.14f,
            Arms = 1.5f,
            Legs = 1.2f,
            LegLength = 0.88f,
            Hands = 1.35f,
        },
        new Style
        {
            Stance = Pose.Feet(-54, 20).Body(-20, 7, 1, 0).Arms(new(-42, 12), new(18, 82, 14)),
            Victory = Pose.Feet(-34, 30).Body(lean: -6, nod: -10).Arms(new(-100, -186), new(58, 138, 22)),
            Routine = [Moves.Thrust(FarGear), Moves.Cross, Moves.RisingCut(FarGear), Moves.Chop(FarGear)],
            Tempo = 0.45f,
            Reach = 76,
        },
        [new("Day Shift", Blue, DayShift), new("Gale Warning", Yellow, GaleWarning), new("Deep Salvage", Jade, DeepSalvage)]);

    private static void DayShift(Outfit o)
    {
        // Six stripes 7 apart run from y -39 to -4 at the sides, each 3 units lower there than
        // at... the middle being 3 units lower at its centre point.
        Curve stripes = Curve.Of("-28 -39, 4 -36, 28 -39").Repeated(6, 0, 7);
        Body(o)
            .Panel(Garments.CrewNeck, White)
            .Trim(stripes, 3.2f, Blue)
            .Trim("-11 -49, -8 -26, -7 4; 14 -48, 16 -28, 11 4", 3.6f, Red);
        o.BareArms(Face.Skin);
        // The two bands, 3.4 and 3.6 wide and starting 7.4 apart, nearly match the spacing of the
        // chest stripes, so sleeve and shirt read as one garment.
        o.Wrap(UpperArms, 0, 14, White).Band(0, 3.4f, Blue).Band(7.4f, 11, Blue);
        o.Add(NearForearm, Curve.Star(4, 4.6f, 1.4f).At(0, 11), Navy).Finished(Finish.Bare);
        o.Boots(Leather, 28);
        // Trousers follow the boots here and overlap them, so the legs hang outside. The cuff
        // wrapped from 26 to 32 then straddles the hem at 30.
        o.Trousers(Denim, 1.6f, 30);
        o.Wrap(Shins, 26, 32, Sky, 3);
        o.BuckledBelt(Leather, Brass);
        o.Fist(Layer.Hands, Face.Skin);
        o.Add(Head, "-11 -21!, -10 -30, -1 -34, 9 -31, 13 -22!", Red).Line("-5 -24, -4 -32; 1 -24, 1 -33; 7 -24, 6 -31", 0.6f);
        o.Add(Head, Curve.Of("-12 -18.6, 1 -22, 14 -21.6").Strip(5.6f, 5.4f), Red);
        Anchor(o, Steel);
    }

    private static void GaleWarning(Outfit o)
    {
        Body(o).Panel(Garments.HighNeck, Navy).Line(Curve.Of("2 -40, 6 -36, 10 -40").Repeated(6, 0, 6));
        o.Trousers(Charcoal, 1, 20);
        // Boots come after the trousers here, so the trouser legs are tucked in. The yellow band
        // from 10 to 16 straddles the boot top at 12.
        o.Boots(Forest, 12).Band(10, 16, Yellow);
        o.CoatTails(Yellow, Brass, Saffron, 0.8f);
        o.OpenJacket(Yellow, Saffron).Shine("-14 -42, -10 -34, -10 -24");
        o.Cloth(UpperArms, Yellow, 0.6f);
        o.Cloth(Forearms, Yellow, 0.6f, 1.6f, 25);
        o.Fist(Layer.Hands, Orange);
        o.Add(Head, "-23 -7!, -13 -21, -9 -31, 1 -34, 10 -30, 13 -24!, 22 -21!, 10 -19, -3 -18.6, -10 -12", Yellow)
            .Line("-12 -21, 0 -24.6, 13 -24");
        Anchor(o, Rust);
    }

    private static void DeepSalvage(Outfit o)
    {
        o.Add(Back, "-46 -6!, -47 -52, -37 -64, -26 -52, -24 -6!", Copper).Band(-50, -45, Brass).Band(-20, -15, Brass);
        // The helmet sits on BackHair, behind the head, so the face stays in view against the dark
        // pane. Its rivets are fanned around the origin first and only then moved to the helmet's
        // centre (1, -12). Nine over 220 degrees stand 27.5 apart, and their radius of 19.8 is
        // midway between the rim at 22 and the pane at 17.6.
        o.Add(BackHair, Curve.Disc(1, -12, 22), Gold)
            .Panel(Curve.Disc(2, -11.5f, 17.6f), Navy)
            .Spot(Curve.Disc(0, -19.8f, 1.1f).Fanned(9, -110, 110).At(1, -12), Leather);
        Body(o).Panel(Garments.HighNeck, Teal);
        o.Trousers(Teal, 2, 26);
        o.Boots(Brass, 22).Band(26, 29, Copper);
        o.Add(Shins, Curve.Disc(2, 1, 7.5f), Brass).Shine("2 -4, 6 -2, 7 2");
        // Three weights start at x -11, -2.5 and 6; the last ends at 11, so the row is centred on
        // the belt.
        o.Belt(Leather, 8).Spot(Curve.Box(-11, -2, -6, 4).Repeated(3, 8.5f, 0.3f), Steel);
        o.Add(Coat, "-20 -47!, 2 -48, 20 -46!, 21 -30, 6 -19, -15 -27", Gold)
            .Spot(Curve.Disc(0, 0, 1.1f).AtEach("-15 -40, -11 -30, -3 -25, 14 -26, 18 -36"), Leather);
        // The pulse has the same centre as the oval, (6, -29); change both together or the light
        // will drift as it swells.
        o.Glow(Coat, Curve.Oval(6, -29, 3.6f, 4.4f), Cyan).Moving(Sway.Pulse(6, -29, 0.06f));
        o.Cloth(UpperArms, Teal, 0.8f);
        o.Pauldron(UpperArms, Jade, Gold);
        o.Wrap(Forearms, 0, 29, Brass, 1.4f).Band(8, 11, Copper).Band(21, 24, Copper);
        o.Fist(Layer.Hands, Leather);
        o.Add(Head, "-11 -15!, -11 -25, -3 -30!, -1 -28!, 6 -32!, 7 -28.6!, 15 -28!, 12.6 -22!, 3 -22, -3 -17!", Rust);
        Anchor(o, Gold).Light(Curve.Of("0 -18, 0 -62").Brushed(2.4f), Cyan);
    }

    private static Shape Body(Outfit o)
    {
        Face.AddTo(o).Patch("#-14 -26, -2 -26, -3 -4, -14 -4", Rust);
        Curve beard = "-4.4 -16!~, -1.6 -16!~, -0.6 -8~, 3 -5~, 8 -4.6!~, 12 -5.2~, 14 -7!,"
            + "16 0, 14 8!, 12 7!, 9 13!, 6 9.6!, 2 12!, 0 8!, -4 7.6!, -6.4 -2";
        // The beard covers the mouth drawn with the face, so the mouth's gap is drawn again on
        // top, shifted slightly, with the teeth over it. Because it comes from Face.Mouth,
        // choosing another mouth changes this one too, but the teeth are fixed points.
        o.Add(Head, beard, Rust)
            .Spot(Face.Mouth.Gap.At(0.4f, 0.8f), Ink)
            .Spot("4 -2.4!, 7.8 -1.7, 11.3 -2.1!, 9.9 -0.3, 6.2 -0.3", White)
            .Line("0 0, 2 6; 6 3, 7 8; 12 2, 11.6 6", 0.6f);
        return o.Torso(Face.Skin);
    }

    private static Shape Anchor(Outfit o, SKColor metal)
    {
        // The arc leaves a gap of 10 degrees, and the half turn brings that gap to the top of the
        // ring at y 24. The shank, which reaches down to y 25, is added last and hides it.
        o.Add(FarGear, Curve.Arc(6, -175, 175).Strip(3, 3).At(0, 30, 1, 180), metal).Finished(Finish.Flat);
        // Mirrored applies to the oval alone, because a member call binds before the plus sign; it
        // gives the crossbar a knob at each end, at x -15 and 15.
        o.Add(FarGear, Curve.Box(-15, 14, 15, 19) + Curve.Oval(15, 16.5f, 3, 4).Mirrored(), metal);
        Curve iron = "0 -88!, 8 -80, 22 -72, 30 -58!, 35 -60!, 31 -40!, 18 -52!, 23 -54!, 15 -65, 5 -68!, 3.4 25!,"
            + "-3.4 25!, -5 -68!, -15 -65, -23 -54!, -18 -52!, -31 -40!, -35 -60!, -30 -58!, -22 -72, -8 -80";
        return o.Add(FarGear, iron, metal).Shade("#-6 -70, -1 -72, -1 26, -6 26").Shine("4 -80, 18 -72, 26 -60", 2.4f);
    }
}
