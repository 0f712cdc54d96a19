/*
 * Declares the acrobat: her build, stance, moves and three costumes. Create hands the costume
 * methods over as delegates, and a puppet runs one on a new outfit when that costume is first
 * needed. Body and Fringe serve all three costumes, Bunches two of them. The puppet draws layer
 * after layer in the order of the layers' bits, so the order of calls here can matter within a
 * layer but not between layers.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Acrobat
{
    /// <summary>
    /// Shared by the costumes, which also take the colour of torso, bare arms and open hands from
    /// its Skin, so that they match the head.
    /// </summary>
    private static readonly Face Face = new(Peach, Wine, Teal, Mouth.Beam)
    {
        Jaw = 0,
        Nose = 0.6f,
        BrowWeight = 1.1f,
        Frown = 0.2f,
        Eyes = 1.35f,
        Lips = Red,
    };

    /// <summary>
    /// The designs run from plainest to richest, as Fighter.Costumes promises. No costume method
    /// runs here; the names and accents can be read without building an outfit.
    /// </summary>
    public static Fighter Create() => new(
        "Pipra",
        "Acrobat",
        Physique.Woman with { Size = 1, Head = 1.16f, Bust = 2, Hips = 0.92f, Legs = 0.9f, Arms = 0.72f },
        new Style
        {
            Stance = Pose.Feet(-78, 36).Body(2, 46, 24, 2).Arms(new(-112, -128), new(58, 78)),
            Victory = Pose.Feet(-58, 4, nearLift: 62).Body(0, 0, 6, -10).Arms(new(-128, -148), new(128, 148)),
            Routine = [Moves.Sweep, Moves.HighKick, Moves.Somersault, Moves.FrontKick, Moves.FlyingKick],
            NearKnee = 0.7f,
            Tempo = 0.9f,
        },
        [new("Tumbler", Pink, Tumbler), new("Motley", Violet, Motley), new("Firebird", Orange, Firebird)]);

    private static void Tumbler(Outfit o)
    {
        Body(o).Panel(Garments.TankTop, Teal).Patch(Curve.Star(5, 8, 3.6f).At(6, -22), Yellow);
        o.BareArms(Face.Skin);
        o.Skin(Thighs, White).Trim(Curve.Of("-14 16, 14 19").Repeated(4, 0, 9), 4.4f, Pink);
        o.Slippers(Teal);
        o.Skin(Shins, White).Trim(Curve.Of("-12 5, 12 8").Repeated(5, 0, 9), 4.4f, Pink);
        o.Wrap(Thighs, 0, 15, Teal, 1, 1);
        o.Seat(Teal);
        o.Sash(Yellow, 0.8f);
        o.Wrap(Forearms, 21, 28, Yellow, 1);
        o.OpenHand(Layer.Hands, Face.Skin);
        Bunches(o, Pink, Yellow);
    }

    private static void Motley(Outfit o)
    {
        // A diamond is 10 wide and 14 high, so steps of 10.4 and 14.4 leave a gap of 0.4 both
        // ways. The pair is moved into place before it is repeated downwards, which puts the first
        // row at x -5 and 5.4, y 8.
        Curve diamonds = Curve.Of("#0 -7, 5 0, 0 7, -5 0").Repeated(2, 10.4f, 0).At(-5, 8).Repeated(3, 0, 14.4f);
        // The lime half begins at x 6 at the top and 5 at the bottom. The white buttons start at x
        // 6 and step 0.3 to the left for every 10 down, to stay near that slanting seam.
        Body(o)
            .Panel(Garments.HighNeck, Violet)
            .Patch("#6 -50, 30 -50, 30 14, 5 14", Lime)
            .Spot(Curve.Disc(6, -30, 2.6f).Repeated(3, -0.3f, 10), White);
        // Near and far legs are dressed separately, with the two colours swapped between the sides
        // and again between thigh and shin.
        o.Skin(NearThigh, Lime).Patch(diamonds, Violet);
        o.Skin(FarThigh, Violet).Patch(diamonds, Lime);
        o.Slippers(Gold);
        o.Skin(NearShin, Violet);
        o.Skin(FarShin, Lime);
        // The gold discs sit within about one unit of the skirt's four lowest points, so a point
        // that is moved needs its disc moved too.
        o.Add(Hips, "#-15 -2, 15 -2, 26 16, 15 13, 12 25, 3 16, -5 26, -11 15, -25 19", Jet)
            .Spot(Curve.Disc(0, 0, 2.2f).AtEach("25 16, 12 24, -5 25, -24 19"), Gold);
        o.Skin(UpperArms, Lime);
        o.Skin(Forearms, Violet);
        o.Wrap(Forearms, 22, 28, White, 0.5f, 3.4f);
        o.OpenHand(Layer.Hands, White);
        // The ruff is flattened around its own centre, from 21 to 9.45 high, and then moved to the
        // neck. Flattened after the move, it would land at y -20.7 instead of -46.
        o.Add(Coat, Curve.Cog(9, 21).Map(point => point with { Y = point.Y * 0.45f }).At(2, -46), White);
        Fringe(o, Pink);
        // The bell is a spot of the cap's point, not a shape of its own, so one swing carries
        // both. The pivot lies at the base, where the point must stay on the head.
        o.Add(BackHair, "0 -26!, 10 -39, 24 -38, 31 -24!, 22 -29, 13 -20!", Lime)
            .Spot(Curve.Disc(31, -22, 3), Gold)
            .Moving(Sway.Swing(6, -24, 4));
        o.Add(Head, "6 -25!, -4 -38, -22 -39, -34 -22!, -21 -28, -11 -16!", Violet)
            .Spot(Curve.Disc(-34, -20, 3), Gold)
            .Moving(Sway.Swing(-2, -22, 3));
        // Added after the cap's point on the Head layer, to run across its base.
        o.Add(Head, Curve.Of("-12 -17, 0 -23, 14 -22.6").Strip(4.4f, 4), Gold);
    }

    private static void Firebird(Outfit o)
    {
        // The feathers share a root near x -8 and trail to the left, behind a figure that faces
        // right. The saffron set below is shorter, which leaves the red tips showing beyond it.
        o.Plume(Tails, "-8 4, -36 -8, -60 -30, -68 -56; -8 4, -42 2, -72 -12, -92 -32; -8 6, -40 12, -72 10, -96 -2", 14, Red);
        o.Plume(Tails, "-8 4, -34 -4, -58 -22, -70 -40; -8 6, -36 7, -60 2, -78 -10", 10, Saffron);
        Body(o).Panel(Garments.Bodice, Red).Patch("#6 -30, 11 -20, 17 -26, 13 -8, 5 4, -5 -8, -9 -26, 0 -20", Gold);
        o.Plume(Forearms, "-2 22, -12 12, -18 -2; -2 24, -14 20, -24 10", 7, Orange);
        o.BareArms(Face.Skin);
        o.Skin(Thighs, Wine);
        o.Slippers(Gold);
        o.Skin(Shins, Wine).Patch("#-12 50, -12 14, -5 24, -1 8, 3 22, 9 10, 9 50", Gold);
        o.Add(Hips, "-15 -2!, 15 -2!, 24 18!, 14 13!, 10 25!, 2 15!, -7 26!, -11 15!, -26 20!", Orange)
            .Line("-7 3, -7 20; 9 3, 10 19");
        o.Belt(Gold, 4);
        o.Wrap(Forearms, 14, 28, Gold);
        o.OpenHand(Layer.Hands, Face.Skin);
        o.Plume(BackHair, "4 -26, 4 -38, -4 -52; 4 -26, -4 -38, -18 -46; 4 -26, 11 -36, 11 -47", 7, Gold);
        Bunches(o, Red, Gold);
        // Must follow Bunches, which adds the fringe that this spot of the forehead lies under.
        o.Jewel(Head, 7, -25, 3.2f, Cyan);
    }

    /// <summary>
    /// Adds the head and returns the torso, so what a costume chains onto the result dresses the
    /// torso. The red oval has an alpha of 70 out of 255, about 27 percent, and tints the skin
    /// rather than hiding it.
    /// </summary>
    private static Shape Body(Outfit o)
    {
        Face.AddTo(o).Patch(Curve.Oval(1.6f, -6.6f, 2.6f, 1.5f), Red.WithAlpha(70));
        return o.Torso(Face.Skin);
    }

    private static void Bunches(Outfit o, SKColor hair, SKColor ties)
    {
        // Drawn with its root at 0, 0, so that it can be mirrored by negating X before it is
        // moved, and swung around the place it is moved to. On the mirrored side, -24 12 becomes
        // 24 12, shrinks to 20.4 10.2 and lands at 30.4 -16.8.
        Curve bunch = "0 0!, -5 -9, -15 -10, -23 -1, -24 12!, -19 6!, -17 17!, -12 7, -8 3";
        o.Add(BackHair, bunch.Map(point => point with { X = -point.X }).At(10, -27, 0.85f), hair).Moving(Sway.Swing(10, -27, 6));
        o.Add(BackHair, bunch.At(-8, -26), hair).Line("-13 -31, -22 -30, -27 -21", 0.6f).Moving(Sway.Swing(-8, -26, 6));
        Fringe(o, hair);
        // The ties come last, over the fringe, close to the two roots.
        o.Add(Head, Curve.Disc(-9, -26.6f, 3) + Curve.Disc(11, -27.6f, 2.4f), ties);
    }

    private static void Fringe(Outfit o, SKColor hair)
    {
        Curve fringe = "-8 -7!, -12.4 -15, -10 -25, 0 -30, 11 -27, 15.6 -20, 15.6 -13!, 12.4 -19!,"
            + "9 -16.6!, 7 -21!, 2.6 -17!, 1 -20.6!, -2 -15, -2 -6!, -4.6 -14!, -7.6 -14";
        o.Add(Head, fringe, hair)
            .Shine("-2 -25.6, 4 -26.6, 10 -24.4");
    }
}
