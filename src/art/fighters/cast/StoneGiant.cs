/*
 * Assembles a giant out of separate rocks with glowing gaps, using no Face at all. Create gives
 * the heavy proportions and the one outfit, MoltenHeart, which adds crystals behind the back, then
 * calls Trunk, Limbs and Skull, and last sets three loose stones floating. Nearly everything
 * passes through two helpers: Boulder makes a faceted, cracked rock, and Crystal makes a
 * three-toned shard.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class StoneGiant
{
    /// <summary>
    /// Both values are ARGB with FF as alpha, so the rock is opaque; the lighter one is used for
    /// the outer plates and the darker one mostly for parts between them.
    /// </summary>
    private static readonly SKColor Rock = new(0xFF9C98B4);
    private static readonly SKColor DarkRock = new(0xFF6F6A90);

    public static Fighter Create() => new(
        "Korrund",
        "Stone giant",
        Physique.Man with
        {
            Size = 1.1f,
            Head = 1.2f,
            Shoulders = 1.85f,
            Waist = 1.5f,
            Hips = 1.6f,
            Trunk = 1.5f,
            Arms = 1.75f,
            ArmLength = 1.18f,
            Legs = 1.6f,
            LegLength = 0.68f,
            Hands = 1.75f,
        },
        new Style
        {
            Stance = Pose.Feet(-42, 38).Body(-5, 8, 9, 3).Arms(new(-30, 2), new(22, 26)),
            Victory = Pose.Feet(-42, 40).Body(0, 6, -6, -14).Arms(new(-92, -178), new(92, 178)),
            Routine = [Moves.Stomp, Moves.Cross, Moves.Uppercut, Moves.Hammer],
            NearKnee = -1,
            Tempo = 0.3f,
        },
        [new("Molten Heart", Orange, MoltenHeart)]);

    private static void MoltenHeart(Outfit o)
    {
        // The lean has the same sign as x, so the crystals fan outward from the spine: -32 at x =
        // -34, but 22 at x = 26.
        Crystal(o, Back, -34, -64, 1.25f, -32);
        Crystal(o, Back, 26, -64, 1, 22);
        Crystal(o, Back, -16, -68, 1.3f, -14);
        Trunk(o);
        Limbs(o);
        Skull(o);
        // Each x does three jobs: position, rotation in degrees, and the first argument to Hover.
        // One outline therefore appears at three different angles, such as -78 and 66.
        foreach ((float x, float y) in new[] { (-78, -84), (66, -88), (-88, -48) })
        {
            o.Add(Back, Curve.Of("#-6 -3, 0 -7, 7 -2, 4 6, -4 6").At(x, y, 1, x), Rock)
                .Light(Curve.Star(4, 3, 1).At(x, y), Saffron)
                .Moving(Sway.Hover(x, 3));
        }
    }

    private static void Trunk(Outfit o)
    {
        // The bright core goes on before the rocks, which are cut with gaps between them for it to
        // show through.
        o.Add(Chest, "#-8 -54, -22 -46, -25 -30, -17 -12, -13 7, 13 7, 17 -12, 24 -28, 21 -46, 10 -54", Orange)
            .Finished(Finish.Flat)
            .Spot(Curve.Oval(5, -22, 12, 20), Yellow);
        o.Add(Chest, "#-25 -29, -12 -22, -6 -20, -7 -8, -5 4, -14 6, -18 -12; #17 -22, 23 -27, 18 -11, 15 4, 13.6 -8", DarkRock);
        // Four belly stones with gaps of about 2 units between them. The semicolon that ends the
        // first string separates the outlines; without it the second and third stones would no
        // longer be split.
        Curve belly = "#-4 -19, 4.4 -18, 4.4 -11, -5 -10.4; #6.6 -18, 15 -20, 12.4 -11, 6.6 -11;"
            + "#-4.6 -8.4, 4.4 -9, 4 0, -3 0; #6.4 -9, 12 -9, 12.6 0, 6 0";
        o.Add(Chest, belly, Rock);
        // Of the two point lists after the colour, the first is the shaded facet and the second
        // the cracks. Boulder strokes the cracks at 2.2 in orange and again at 0.9 in yellow,
        // which leaves an orange rim of about 0.65 on each side.
        Boulder(
            o,
            Chest,
            "#-9 -55, -23 -47, -25 -32, -12 -24.4, 0 -22, 3.4 -32, 2 -46",
            Rock,
            "#-24 -40, -12 -32, 3 -30, 0 -20, -28 -24",
            "#-12 -50, -9 -42, -12 -37, -8 -33");
        Boulder(
            o,
            Chest,
            "#11 -55, 22 -47, 25 -31, 18 -24, 11 -22, 8 -32, 6 -46",
            Rock,
            "#8 -30, 17 -30, 26 -36, 24 -20, 8 -20",
            "#18 -46, 16 -40, 19 -35");
        // Sits in the split between the chest plates: at y = -32 their edges are at 3.4 and 8, so
        // the middle is about 5.7. Star, spot and pulse share the centre.
        o.Glow(Chest, Curve.Star(2, 9, 5).At(5.6f, -28), Yellow)
            .Spot(Curve.Star(2, 5, 2.6f).At(5.6f, -28), White)
            .Moving(Sway.Pulse(5.6f, -28, 0.07f));
        Boulder(
            o,
            Hips,
            "#-16 -1, 0 2, 16 -1, 18 10, 9 16, 3 29, -6 18, -18 12",
            DarkRock,
            "#-20 6, 2 10, 3 32, -20 20",
            "#-14 8, -9 6, -6 11; #10 5, 12 10, 16 8");
    }

    private static void Limbs(Outfit o)
    {
        Boulder(
            o,
            Thighs,
            "#-10 -6, 8 -8, 13 12, 10 40, 2 54, -8 46, -13 16",
            DarkRock,
            "#-14 10, -3 22, -2 56, -14 56",
            "#8 16, 3 26, 6 36");
        // Boulder returns its shape, which lets the feet, and the hands further down, chain on the
        // lines that divide toes and fingers.
        Boulder(
            o,
            Feet,
            "#-7 -3, 6 -4, 13 2, 17 5, 17 10.4, -9 10.4, -9 3",
            DarkRock,
            "#-10 7, 18 7, 18 12, -10 12",
            "#-6 2, -2 5, 3 3")
            .Line("9 3, 10 10; 13 5, 14 10", 1);
        Boulder(
            o,
            Shins,
            "#-8 0, 2 -12, 11 -2, 9 18, 11 48, -1 53, -11 48, -11 18",
            Rock,
            "#-12 8, -2 14, -3 56, -14 56",
            "#9 12, 2 16, 4 28, -1 36");
        Boulder(
            o,
            UpperArms,
            "#-6 4, 7 4, 9 18, 6 33, 0 37, -6 32, -8 18",
            DarkRock,
            "#-9 10, -1 18, -1 38, -9 38",
            "#6 20, 1 24, 2 30");
        // Grows from the near shoulder only. It is added before the shoulder boulder, whose
        // outline encloses the crystal's base at (-5, -6).
        Crystal(o, NearUpperArm, -5, -6, 0.6f, -42);
        Boulder(
            o,
            UpperArms,
            "#-12 -3, -6 -13, 5 -13, 11 -3, 10 10, 0 16, -11 11",
            Rock,
            "#-14 -4, -4 2, 12 5, 8 20, -14 18",
            "#-4 -3, 0 -6, 4 -2, 0 3, -1.4 -1");
        Boulder(
            o,
            Forearms,
            "#-6 0, 1 -4, 7 1, 12 12, 10 28, 0 31, -10 28, -12 12",
            Rock,
            "#-14 6, -3 13, -3 33, -14 33",
            "#-8 19, -3 22, 1 17, 5 22, 10 19; #1 17, 2 10, 0 5");
        Boulder(
            o,
            Layer.Hands,
            "#-7 0, 7 0, 10 6, 9 15, 4 18, -6 18, -10 14, -10 5",
            DarkRock,
            "#-12 2, -4 8, 10 9, 10 20, -12 20",
            "#-8 5, -3 6.4, 0 3.6, 3 5")
            .Line("-5 9, -5 18; 0 9, 0 18; 4.6 10, 4.6 18", 1);
        o.Add(Layer.Hands, "#5 2, 11 4, 12.6 10, 9 13, 4 11, 6 7", Rock);
    }

    private static void Skull(Outfit o)
    {
        // The crystal bases, at -17 to -19, lie below the skull's top edge at about -22, so the
        // skull added next overlaps them and no gap opens.
        Crystal(o, Head, -4, -17, 0.5f, -28);
        Crystal(o, Head, 11, -18, 0.42f, 24);
        Crystal(o, Head, 4, -19, 0.58f, 0);
        o.Add(Head, "#-10 -14, -4 -22, 10 -23, 16 -15, 16 4, -8 4", Rock)
            .Spot("#-2 -13, 17 -13, 16 -6, 0 -6", Jet)
            .Spot("#0 -2, 15 -2, 15 5, 0 5", Saffron);
        o.Glow(Head, "#0 -11.6, 6.4 -9.4, 5 -7, 1.4 -7.6; #10 -9.4, 15 -11.6, 14.4 -7.6, 11 -7", Yellow).Moving(Sway.Blink(-8));
        // Brow and nose are one piece: the ridge spans the head, and its stem drops to -4 between
        // the two eyes, so it follows them.
        o.Add(Head, "#-6 -18, 8 -14.6, 18 -18, 18 -13, 10 -10, 10.6 -4, 6 -4, 6.6 -10, -4 -13", Rock);
        Boulder(
            o,
            Head,
            "#-9 -4, -2 -3, 0 2, 3 -1, 5 2.6, 10 2.6, 12 -1, 14 2, 18 -2, 18 8, 12 14, 0 13, -8 7",
            DarkRock,
            "#-10 4, 4 9, 20 8, 14 16, -10 16",
            "#8 6, 7 9, 9 12");
    }

    // The facet that catches the light is the boulder's own outline, shrunk and moved up toward it.
    private static Shape Boulder(Outfit o, Layer layers, Curve outline, SKColor colour, Curve darkFacet, Curve cracks) =>
        o.Add(layers, outline, colour)
            .Patch(outline.Grown(-3).At(2.6f, -3.4f), White.WithAlpha(44))
            .Shade(darkFacet)
            .Light(cracks.Brushed(2.2f), Orange)
            .Light(cracks.Brushed(0.9f), Yellow);

    /// <summary>
    /// The point (x, y) is near the base, and the tip is 34 times size away, or 42.5 at size 1.25.
    /// The red and yellow sides share the tip and outer corners with the full outline but stop
    /// short of the middle, which leaves an orange strip as the front face. The three outlines need
    /// the same placement to line up.
    /// </summary>
    private static void Crystal(Outfit o, Layer layer, float x, float y, float size, float lean) =>
        o.Add(layer, Curve.Of("#-5 2, -7.4 -22, 0 -34, 7.4 -22, 5 2").At(x, y, size, lean), Orange)
            .Finished(Finish.Flat)
            .Spot(Curve.Of("#-5 2, -7.4 -22, 0 -34, -2.4 -21, -1.6 2").At(x, y, size, lean), Red)
            .Spot(Curve.Of("#5 2, 7.4 -22, 0 -34, 2.8 -21, 2 2").At(x, y, size, lean), Yellow);
}
