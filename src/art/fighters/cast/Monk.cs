/*
 * Builds a staff-carrying fighter as data: Create packs a name, a Physique, a Style of poses and
 * moves, and three outfits that each pair a colour with a dressing method. A dressing method is
 * handed an Outfit, calls Body for the trousers, hands, face and bare torso, then layers on its
 * own clothes, and finishes with Staff and anything fixed to it. The static Face is the only state
 * the methods share.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Monk
{
    private static readonly Face Face = new(Honey, Ink, Chestnut, Mouth.Set)
    {
        Jaw = 0.6f,
        Eyes = 0.75f,
        BrowWeight = 2.3f,
        Nose = 0.9f,
    };

    /// <summary>
    /// Thrust and Twirl take NearGear because Staff puts its shapes on that layer; if the staff
    /// changes layer, these arguments must change with it.
    /// </summary>
    public static Fighter Create() => new(
        "Dorjun",
        "Staff monk",
        Physique.Man with { Shoulders = 1, Waist = 0.95f, Arms = 1 },
        new Style
        {
            Stance = Pose.Feet(-40, 70).Body(-6, 25, -2, 2).Arms(new(-58, -48, -14), new(58, 128)),
            Victory = Pose.Feet(-6, 14, farLift: 46).Body(nod: 6).Arms(new(-40, -80, 0), new(20, 172)),
            Routine = [Moves.Thrust(NearGear), Moves.Twirl(NearGear), Moves.HighKick, Moves.Jab, Moves.Thrust(NearGear)],
            NearKnee = -1,
            Tempo = 0.4f,
            Reach = 95,
        },
        [new("Novice", Saffron, Novice), new("Pilgrim", Sky, Pilgrim), new("Enlightened", Gold, Enlightened)]);

    private static Curve Robe => "8 -54!, 30 -50!, 30 14!, -30 14!, -26 -16!, -8 -25, 4 -38";

    private static void Novice(Outfit o)
    {
        Body(o, Saffron).Panel(Robe, Saffron).Line("16 -42, 6 -26, -12 -14; 18 -28, 8 -15, -6 -7");
        o.BareArms(Face.Skin);
        o.Cloth(FarUpperArm, Saffron, 1, 3, 26);
        o.Sash(Crimson);
        Beads(o, Leather);
        Staff(o, Oak, Brass);
    }

    private static void Pilgrim(Outfit o)
    {
        Body(o, Slate).Panel(Garments.VeeNeck, Sky).Trim("-7 -53, -2 -42, 9 -24; 10 -53, 10 -38, 2 -20, -8 -4", 3.4f, White);
        o.BareArms(Face.Skin);
        o.Cloth(UpperArms, Sky, 1, 5, 30).Band(26, 34, White);
        o.Bandage(Forearms, 13, 28, White);
        o.CoatTails(Sky, Navy, White, 0.62f);
        o.Belt(Straw, 6).Line(Curve.Of("-13 -2, -10 3").Repeated(7, 4, 0));
        o.Add(Head, "-30 -15!, -12 -27, 1 -39!, 15 -29, 33 -20!, 4 -19.6", Straw)
            .Line("1 -38, -16 -18; 1 -38, -3 -20; 1 -38, 10 -21; 1 -38, 22 -21", 0.6f);
        Staff(o, Olive, Straw);
        // The disc centres are about 10 apart and the radii add up to 11.4, so the two overlap
        // into one gourd. The band at -71 to -69 covers the narrow waist, and the swing point at
        // -80 lies just above the top edge, -74 - 4.4 = -78.4.
        o.Add(NearGear, Curve.Disc(-8, -74, 4.4f) + Curve.Disc(-9, -64, 7), Orange)
            .Band(-71, -69, Red)
            .Moving(Sway.Swing(-3, -80, 7));
    }

    private static void Enlightened(Outfit o)
    {
        o.Glow(BackHair, Curve.Arc(25, -150, 150).Strip(2.6f, 2.6f).At(0, -15), Yellow);
        o.Add(Back, Curve.Of("-62 30, -48 10, -52 -22, -30 -52, 0 -50, 32 -54, 44 -22, 36 4, 50 24").Brushed(8), Jade)
            .Moving(Sway.Hover(0, 2));
        Body(o, White).Panel(Robe, Crimson).Trim("10 -54, 4 -37, -8 -24, -26 -15; 26 -36, 8 -16, -16 -2", 3.4f, Gold);
        o.BareArms(Face.Skin);
        o.Cloth(FarUpperArm, Crimson, 1, 5, 30).Band(26, 34, Gold);
        o.Wrap(NearUpperArm, 13, 17, Gold, 1);
        o.Wrap(Forearms, 17, 27, Gold, 1).Line("-4 21, 4 21; -4 24, 4 24", 0.6f);
        o.CoatTails(Crimson, Wine, Gold, 0.8f);
        o.Apron(Crimson, Gold, 48).Spot(Curve.Star(8, 5, 3).At(3, 30), Gold);
        o.Belt(Gold, 7);
        Beads(o, Jade);
        Staff(o, Crimson, Gold);
        // The spike's lowest point, -96, meets the top of the shaft that Staff adds. Ring, glow
        // and pulse share the centre (0, -106), so they have to be moved together.
        o.Add(NearGear, Curve.Arc(12, -165, 165).Strip(3, 3).At(0, -106) + "#0 -130, 3.4 -118, 0 -96, -3.4 -118", Gold);
        o.Glow(NearGear, Curve.Disc(0, -106, 4.4f), Cream).Moving(Sway.Pulse(0, -106, 0.1f));
    }

    /// <summary>
    /// Returns the bare torso shape so that each outfit can chain its robe panel and trim onto it;
    /// the trouser colour is the one thing callers vary here.
    /// </summary>
    private static Shape Body(Outfit o, SKColor trousers)
    {
        o.Slippers(Jet);
        o.Bandage(Shins, 18, 47, White);
        o.Trousers(trousers, 4, 22);
        o.Fist(NearHand, Face.Skin);
        o.OpenHand(FarHand, Face.Skin);
        Face.AddTo(o).Spot(Curve.Star(2, 2.2f, 1.1f).At(8, -19.6f), Crimson).Shine("-3 -24, 0 -25.2, 3.6 -25");
        return o.Torso(Face.Skin);
    }

    private static void Beads(Outfit o, SKColor colour)
    {
        // Bead centres, used for both the discs and their highlights so the two stay aligned.
        // Neighbours are 6.4 to 6.7 apart, which leaves a thin gap between discs of radius 3.
        Curve places = "-10 -49, -9.4 -42.6, -6 -37, -1 -32.6, 5.4 -31, 11.4 -34, 14 -40, 13.4 -46.6";
        o.Add(Coat, Curve.Disc(0, 0, 3).AtEach(places), colour)
            .Finished(Finish.Flat)
            .Light(Curve.Disc(0.9f, -0.9f, 0.9f).AtEach(places), Cream);
    }

    private static void Staff(Outfit o, SKColor wood, SKColor ferrule)
    {
        o.Add(NearGear, Curve.Box(-2.2f, -96, 2.2f, 62), wood);
        // The shaft runs from -96 to 62, and each metal cap reaches 1 past its end and 0.8 past
        // its sides, so the wood does not show around it.
        o.Add(NearGear, Curve.Box(-3, -97, 3, -82) + Curve.Box(-3, 49, 3, 63), ferrule);
    }
}
