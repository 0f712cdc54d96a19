/*
 * Builds the heavyweight: Create returns a new Fighter with his very wide proportions, poses,
 * unarmed routine and two outfits given as method references. Body draws bare limbs, a belly shape
 * of its own, the face and the swept-back hair, and the outfits then lay cloth, bands, apron and
 * belt over that skin. Unlike a clothed torso, the belly gives nothing back to the caller, so
 * chest ornaments go on as separate shapes. Zigzag is a shared pattern for the cloth and bands of
 * the second outfit.
 */
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Heavyweight
{
    private static readonly Face Face = new(Bronze, Ink, Chestnut, Mouth.Grin)
    {
        Jaw = 2.3f,
        Nose = 1.3f,
        BrowWeight = 2.6f,
        Eyes = 0.72f,
        Frown = 1.3f,
    };

    /// <summary>
    /// The routine names no gear layer, and neither outfit draws a weapon, so Reach is left unset.
    /// </summary>
    public static Fighter Create() => new(
        "Bomaru",
        "Heavyweight",
        Physique.Man with
        {
            Size = 1.06f,
            Head = 1.2f,
            Shoulders = 1.72f,
            Waist = 2.35f,
            Hips = 2.3f,
            Trunk = 1.32f,
            Arms = 2.05f,
            Legs = 2.15f,
            LegLength = 0.8f,
            Hands = 1.55f,
            Muscle = 0.55f,
        },
        new Style
        {
            Stance = Pose.Feet(-58, 46).Body(-8, 11, 5, 0).Arms(new(-48, -5), new(30, 128)),
            Victory = Pose.Feet(-44, 42).Body(0, 3, -6, -12).Arms(new(-118, -160), new(118, 160)),
            Routine = [Moves.Stomp, Moves.Jab, Moves.DoublePalm, Moves.Hammer],
            NearKnee = -1,
            Tempo = 0.36f,
        },
        [new("Foothill", Green, Foothill), new("Volcano King", Orange, VolcanoKing)]);

    private static void Foothill(Outfit o)
    {
        Body(o);
        // The cloth ends at 42 and the cream band runs from 37 to 46, so the band closes over the
        // hem.
        o.Cloth(Thighs, Green, 0.3f, 1.4f, 42).Band(37, 46, Cream);
        o.Seat(Green);
        o.Bandage(Shins, 32, 44, Cream);
        o.Bandage(Forearms, 18, 28, Cream);
        o.Apron(Forest, Cream, 44).Spot("#-3 32, 1 18, 3.4 25, 5.4 20, 9 32", Cream);
        // Eight cord marks 3.5 apart start between x -14 and 10.5, dropping by 0.15 each to follow
        // the belt.
        o.Belt(Cream, 11).Line(Curve.Of("-14 -5, -13 1, -10.6 5").Repeated(8, 3.5f, 0.15f), 0.6f);
    }

    private static void VolcanoKing(Outfit o)
    {
        // Map flattens the star while it is still centred on the origin, so its radius of 50
        // becomes at most 31 in height. Flattening after the move would also pull the centre from
        // y -56 to about -35. The inner star is flattened a little more, by 0.6, and shares the
        // same centre.
        o.Add(Back, Curve.Star(13, 50, 40).Map(point => point with { Y = point.Y * 0.62f }).At(0, -56), Red)
            .Spot(Curve.Star(13, 41, 32).Map(point => point with { Y = point.Y * 0.6f }).At(0, -56), Saffron);
        Body(o);
        // The zigzag is set at 35 to fall inside cloth that ends at 42; on the shins it sits at
        // 26, near the middle of a wrap from 12 to 42.
        o.Cloth(Thighs, Jet, 0.6f, 2, 42).Patch(Zigzag.At(0, 35), Orange);
        o.Seat(Jet);
        o.Wrap(Shins, 12, 42, Gold, 0.8f).Patch(Zigzag.At(0, 26), Crimson);
        o.Add(Hips, "#-15.6 0, -5 2, -7 30, -20 26; #9 2, 15.6 0, 21 23, 12 29", Crimson)
            .Trim("-21 25, -6 30; 11 29, 22 22", 6, Gold);
        // The yellow flame stands directly above the orange mountain: both are 3.2 wide where they
        // meet, from x 1.4 to 4.6.
        o.Apron(Jet, Gold, 50)
            .Spot("#-3 38, 1.4 22, 4.6 22, 9 38", Orange)
            .Spot("#1.4 21, 0 12, 3 16, 4 9, 6.4 14, 4.6 21", Yellow);
        o.Belt(Gold, 11).Spot(Curve.Oval(-10, 0.6f, 1.2f, 2.8f).Repeated(5, 5.4f, 0.1f), Crimson);
        // One tooth is repeated at six points that dip from y -45 to -38.4 and rise again, so the
        // necklace hangs in a curve without a drawn cord.
        o.Add(Coat, Curve.Of("#-1.6 0, 1.6 0, 0 8").AtEach("-9 -45, -5 -41, 0 -39, 5 -38.4, 10 -40, 14 -44"), Cream)
            .Finished(Finish.Flat);
        o.Pauldron(UpperArms, Crimson, Gold);
        // At a scale of 0.7 the pattern is 22.4 wide instead of 32, to suit the forearm.
        o.Wrap(Forearms, 13, 28, Gold, 0.8f).Patch(Zigzag.At(0, 21, 0.7f), Crimson);
        o.Add(Head, "#-11.6 -18, -13 -29, -7 -25, -4 -34, 1 -26, 7 -38, 10 -26, 16 -31, 14 -20, 2 -21.4", Gold);
        o.Jewel(Head, 6.6f, -25, 2.8f, Red);
    }

    /// <summary>
    /// Nine points swing 2 units to either side of y 0, which lets At name the height of the
    /// pattern's middle. Strip gives the line an even width of 2.6.
    /// </summary>
    private static Curve Zigzag => Curve.Of("#-16 2, -12 -2, -8 2, -4 -2, 0 2, 4 -2, 8 2, 12 -2, 16 2").Strip(2.6f, 2.6f);

    private static void Body(Outfit o)
    {
        o.BareArms(Face.Skin);
        o.BareLegs(Face.Skin);
        o.BareFeet(Face.Skin);
        o.OpenHand(Layer.Hands, Face.Skin);
        // The tattoo lies on the near arm only and has to follow BareArms, which supplies the skin
        // below it.
        o.Add(NearUpperArm, Curve.Of("#-7 5, -4.6 1, -2 5, 0.6 1, 3 5, 5.6 1").Repeated(2, 0, 5).Strip(1.5f, 1.5f), Navy)
            .Finished(Finish.Bare);
        Curve trunk = "-6 -58!, -10 -51, -20 -45, -23.6 -33, -20 -20, -17.4 -8, -13 6,"
            + "10 7, 17.6 -3, 19.6 -13, 20.6 -24!, 22.6 -32, 20 -43, 12 -50, 8 -58!";
        // The semicolon in the second literal starts a separate shadow under the chin; the points
        // before it form the shadow below the chest and down the side. Both literals belong to one
        // string, so the comma between them must stay.
        Curve underside = "-17 -33!, -8 -26, 1 -26, 7 -30!, 13 -26, 23 -28!, 20 -22!, 7 -25, -6 -21!,"
            + "-10 -10, -4 -2, 18 -4!, 12 10!, -22 10!, -26 -26!; -9 -60!, 12 -60!, 11 -48, 3 -43, -7 -48";
        // The shading, creases and shine are tied to this trunk outline by fixed points. If the
        // belly is reshaped they need redrawing too, since nothing here derives them from it.
        o.Add(Chest, trunk, Face.Skin)
            .Shade(underside)
            .Line("-16 -32, -8 -26, 1 -26, 7 -30; 7 -30, 13 -26, 21 -27; 6.4 -40, 7 -30; 6.4 -10, 7.6 -8, 9 -10", 1)
            .Shine("11 -21, 15 -17, 16 -11", 1.4f);
        // The topknot is placed on BackHair and the rest of the hair on Head, so the knot's lower
        // part, down to y -27, is covered by the head.
        o.Add(BackHair, Curve.Oval(-3, -33, 6.6f, 6), Jet);
        Face.AddTo(o).Line("3 3, 8 3.6, 12 2", 0.6f);
        o.Add(Head, Face.SweptBackHair, Jet)
            .Shine("-3 -25, 2 -26, 8 -24.6", 1.3f);
    }
}
