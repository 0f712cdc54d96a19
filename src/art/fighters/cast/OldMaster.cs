/*
 * Defines a short, large-headed fighter with a cane: Create supplies the proportions, poses and
 * moves, and names TeaGarden and CloudSage as the methods that dress him. Each of them adds what
 * hangs behind him, calls the shared Body for robe, limbs, face and white hair, then puts on coat
 * tails and waist pieces and adds the cane through Cane.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class OldMaster
{
    private static readonly Face Face = new(Peach, White, Slate, Mouth.Smile)
    {
        Jaw = 0.4f,
        Nose = 1.35f,
        BrowWeight = 3,
        Eyes = 0.55f,
        Frown = 0.3f,
        Lined = true,
    };

    /// <summary>
    /// The weapon moves are given FarGear, the layer Cane adds to, so the cane and these arguments
    /// have to agree.
    /// </summary>
    public static Fighter Create() => new(
        "Old Yeun",
        "Old master",
        Physique.Man with
        {
            Size = 0.95f,
            Head = 1.26f,
            Shoulders = 0.92f,
            Waist = 1.08f,
            Arms = 0.84f,
            Legs = 0.88f,
            LegLength = 0.86f,
            Hands = 1.05f,
            Muscle = 0.5f,
        },
        new Style
        {
            Stance = Pose.Feet(-30, 14).Body(-14, 10, 22, -2).Arms(new(-58, 18), new(24, 96, 178)),
            Victory = Pose.Feet(-6, 18, farLift: 40).Body(0, 2, -4, -8).Arms(new(-108, -150), new(100, 150, 22)),
            Routine =
            [
                Moves.Thrust(FarGear),
                Moves.FrontKick,
                Moves.Twirl(FarGear),
                Moves.Chop(FarGear),
                Moves.FlyingKick,
            ],
            Tempo = 0.34f,
            Reach = 88,
        },
        [new("Tea Garden", Green, TeaGarden), new("Cloud Sage", Violet, CloudSage)]);

    private static void TeaGarden(Outfit o)
    {
        // The gourd's discs are about 26 apart with radii 19 and 12, so they merge. The trim
        // crosses where they overlap, between the lower disc's top at -33 and the upper disc's
        // bottom at -28.
        o.Add(Back, Curve.Disc(-34, -14, 19) + Curve.Disc(-29, -40, 12) + "#-31 -50, -30 -59, -22 -58, -23 -49", Orange)
            .Trim("-48 -33, -16 -27", 3.4f, Red)
            .Shine("-46 -20, -42 -26, -37 -28");
        Body(o, Green, Cream, Slate);
        o.CoatTails(Green, Forest, Cream, 0.62f);
        o.Sash(Straw, 0.7f);
        Cane(o, Oak);
    }

    private static void CloudSage(Outfit o)
    {
        // One outline serves both floating clouds and the small emblem on the coat tails; At gives
        // each its own place and size, so an edit here changes the three together.
        Curve cloud = "-20 5!, -18 -2, -11 -3!, -7 -10, 2 -10, 6 -4!, 13 -4, 16 2!, 28 5!, 8 8";
        o.Glow(Back, Curve.Arc(46, -140, 140).Strip(2.4f, 2.4f).At(0, -52), Gold);
        o.Add(Back, cloud.At(-52, -28), White).Line("-62 -26, -55 -31, -50 -27, -54 -25").Moving(Sway.Hover(-52, 3));
        o.Add(Back, cloud.At(40, -84, 0.8f, -20), White).Moving(Sway.Hover(40, 3));
        Body(o, Violet, Gold, White);
        o.CoatTails(Violet, Plum, Gold, 1.15f).Spot(cloud.At(-27, 48, 0.42f), White);
        o.Apron(White, Gold, 52).Spot(Curve.Star(6, 4.6f, 2.4f).At(3, 34), Violet);
        o.Belt(Gold, 7);
        o.Add(Head, "#-8 -25, -12 -42, -3 -45, 4 -41, 6 -27", Plum).Band(-30, -20, Gold).Line("-6 -42, -4 -30; 0 -42, 1 -30");
        o.Add(Head, Curve.Of("-20 -30, 13 -35").Strip(2.6f, 1), Gold).Finished(Finish.Flat);
        Cane(o, Jade);
        // Glow and pulse share the centre (0, 17), beside the cane's hook. The white spot reaches
        // about 4.4 from that centre, so it stays inside the radius of 6.
        o.Glow(FarGear, Curve.Disc(0, 17, 6), Cyan).Spot(Curve.Disc(-1, 18, 3), White).Moving(Sway.Pulse(0, 17, 0.08f));
    }

    /// <summary>
    /// Returns nothing, so the robe's panel and edging are added in here from the colours passed
    /// in, and outfits cannot chain onto the torso.
    /// </summary>
    private static void Body(Outfit o, SKColor robe, SKColor edging, SKColor trousers)
    {
        o.Torso(Face.Skin).Panel(Garments.VeeNeck, robe).Trim("-7 -53, -2 -42, 9 -24; 10 -53, 10 -38, 2 -20, -8 -4", 4, edging);
        o.Skin(Forearms, Face.Skin);
        o.Cloth(UpperArms, robe, 2, 1.6f);
        o.Cloth(Forearms, robe, 3, 7, 22).Band(18, 28, edging);
        o.Fist(Layer.Hands, Face.Skin);
        o.Slippers(Charcoal);
        o.Bandage(Shins, 24, 47, White);
        o.Trousers(trousers, 4, 28);
        Face.AddTo(o).Shine("0 -24.6, 4 -25, 8 -23.4");
        // Hair, beard, moustache and brows are separate shapes with White written out in each, so
        // recolouring them means editing four calls. Only the beard is given a motion.
        o.Add(Head, "-4 -18!, -10 -21, -19 -20!, -15 -16!, -21 -11!, -15 -10!, -17 -2!, -9 -6, -7.6 -14", White);
        o.Add(Head, "-2 -6!, 3 -1, 9 0, 13.4 -3!, 15 8, 12 22, 15 38!, 6 28, 1 16, -3 5", White)
            .Line("4 4, 6 16, 10 28; 10 4, 10 16", 0.6f)
            .Moving(Sway.Billow(0, 4));
        o.Add(Head, Curve.Of("8.4 -4.6, 3 -3.6, 0 3, -2 13; 8.6 -4.6, 13.6 -3.6, 16.6 2, 19 11").Brushed(3), White)
            .Finished(Finish.Flat);
        o.Add(Head, Curve.Of("6.6 -15.4, 1 -17, -3.6 -14, -5 -7; 9.6 -15.4, 14 -17, 18 -14, 19.6 -8").Brushed(2.8f), White)
            .Finished(Finish.Flat);
    }

    /// <summary>
    /// A single path runs close to x = 0 from -95 down to 6, then bends to (-14, 12) to form the
    /// hook; Strip gives it width. CloudSage places its orb by this hook, so reshaping the end
    /// means moving the orb as well.
    /// </summary>
    private static void Cane(Outfit o, SKColor wood) =>
        o.Add(FarGear, Curve.Of("0 -95, 1.4 -74, -1.6 -48, 1.4 -22, 0 6, -4 19, -12 20, -14 12").Strip(3, 6), wood)
            .Line("-1 -50, 0.6 -46; 0 -26, 2 -22");
}
