/*
 * Builds the sea captain: Create returns a new Fighter with his proportions, poses, sword routine
 * and three outfits given as method references. Each outfit calls Body for hands, hair, beard and
 * torso, then Greatcoat for the clothes from breeches to cuffs, adds its own hat and ornaments,
 * and ends with Sabre. Body takes the face and hair colour as arguments, because one outfit
 * changes the skin while the others use the static Face unchanged. Call order counts wherever
 * shapes share a layer, as with the hat over the coral and the sword over its glow.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Captain
{
    private static readonly Face Face = new(Tan, Ink, Teal, Mouth.Grin)
    {
        Jaw = 1,
        Nose = 1.25f,
        BrowWeight = 2.3f,
        Eyes = 0.85f,
        Lined = true,
    };

    /// <summary>
    /// The armed moves name FarGear, the layer on which Sabre draws, so the weapon and the routine
    /// have to change layer together. The blade's tip lies at y -84, so review Reach as well if the
    /// sword's length changes.
    /// </summary>
    public static Fighter Create() => new(
        "Corvane",
        "Sea captain",
        Physique.Man with { Size = 1.01f, Shoulders = 1.12f, Waist = 1.08f, Arms = 1.04f, Legs = 1, Muscle = 0.7f },
        new Style
        {
            Stance = Pose.Feet(-40, 30).Body(-12, 6, -5, -2).Arms(new(-56, 28), new(42, 104, 24)),
            Victory = Pose.Feet(-26, 30).Body(lean: -8, nod: -10).Arms(new(-56, 28), new(88, 128, 36)),
            Routine =
            [
                Moves.Chop(FarGear),
                Moves.RisingCut(FarGear),
                Moves.FrontKick,
                Moves.Twirl(FarGear),
                Moves.Thrust(FarGear),
            ],
            Tempo = 0.46f,
            Reach = 70,
        },
        [new("Privateer", Red, Privateer), new("Admiral", Blue, Admiral), new("Drowned King", Jade, DrownedKing)]);

    private static void Privateer(Outfit o)
    {
        // The strap is a trim on the torso that Body returns, so it goes on before Greatcoat lays
        // the jacket over the shoulders.
        Body(o, Face, Jet).Panel(Garments.VeeNeck, Cream).Trim("16 -46, 4 -24, -12 -4", 5, Leather);
        Greatcoat(o, Crimson, Wine, Brass, Slate, Leather);
        o.Sash(Saffron, 0.8f);
        o.Add(Head, "#8.6 -14.6, 14.4 -15, 14 -9.6, 10.4 -9; #-4 -21, 9.6 -14.8, 9 -13.8, -4.4 -20", Jet).Finished(Finish.Bare);
        Tricorn(o, Charcoal, Gold);
        Sabre(o, Silver, Brass);
    }

    private static void Admiral(Outfit o)
    {
        Body(o, Face, Silver).Panel(Garments.HighNeck, White).Trim("-10 -46, 4 -26, 18 -8", 6, Red);
        Greatcoat(o, Blue, White, Gold, White, Jet);
        o.BuckledBelt(White, Gold);
        o.Epaulettes(Gold);
        o.Add(Coat, Curve.Star(8, 5, 2.6f).At(-11, -27), Gold).Finished(Finish.Flat);
        o.Plume(BackHair, "2 -36, -4 -47, -18 -49; 2 -36, 6 -46, 16 -48", 8, White);
        o.Add(Head, "-29 -16!, -16 -28, -8 -39, 3 -42, 13 -38, 20 -28, 31 -20!, 14 -19.6, 0 -21, -14 -19", Navy)
            .Trim("-30 -16, -16 -28, -8 -39, 3 -42, 13 -38, 20 -28, 32 -20", 5, Gold);
        o.Jewel(Head, 5, -30, 4, Red);
        Sabre(o, White, Gold);
    }

    private static void DrownedKing(Outfit o)
    {
        Curve wisp = "0 6, -4.6 1, -2 -6, 2 -14!, 2.4 -6, 5 0";
        Curve tentacles = "-14 30, -44 34, -62 14, -58 -10, -70 -26, -82 -18; -14 40, -46 66, -72 62, -82 42, -94 42";
        // Each tentacle is an open stroke given width by Strip, tapering from 13 at the body to
        // 1.6 at the tip. The suckers are placed by hand close to those strokes, so they do not
        // follow if the curve is edited.
        o.Add(Tails, tentacles.Strip(13, 1.6f), Plum)
            .Spot(Curve.Disc(0, 0, 1.8f).AtEach("-46 32, -56 25, -61 14, -60 2, -54 66, -65 65, -75 57"), Pink)
            .Moving(Sway.Swing(-14, 34, 3));
        // The same wisp is used twice, the second time at half scale and one unit lower, which
        // leaves a pale core inside the glow.
        o.Glow(Back, wisp.At(-48, -66), Jade).Spot(wisp.At(-48, -65, 0.5f), White).Moving(Sway.Hover(-48, 4));
        o.TallCollar(Teal, Jade);
        // The with expression makes a changed copy, so the shared Face keeps its own skin for the
        // other outfits. Passing the copy to Body also recolours the fist and torso, which read
        // face.Skin.
        Body(o, Face with { Skin = new SKColor(0xFF9FD9C8), Iris = Yellow }, Forest)
            .Panel(Garments.VeeNeck, Jet)
            .Light(Curve.Of("-2 -24, 6 -21, 14 -24").Repeated(3, -0.3f, 6).Brushed(2), Jade);
        Greatcoat(o, Teal, Navy, Gold, Charcoal, Plum);
        o.Sash(Violet, 0.8f);
        o.Epaulettes(Jade);
        // The first literal must keep its closing semicolon: it separates two branches, and
        // without it the last point of one and the first point of the next would run together.
        Curve coral = "-6 -30, -11 -40, -9 -48; -10 -38, -18 -43; 3 -32, 3 -43, 7 -51;"
            + "3 -41, -2 -47; 11 -30, 16 -39, 15 -46; 15 -37, 22 -41";
        o.Add(Head, coral.Strip(3.6f, 2), Pink)
            .Finished(Finish.Flat);
        // The hat follows the coral on the same layer, so the branches seem to grow from beneath
        // it: they start at about y -30, inside the crown, and rise to -51.
        Tricorn(o, Navy, Gold);
        // The glow is the blade's own outline grown by 1.6, added before Sabre so that the steel
        // lies over it and only the rim stays bright.
        o.Glow(FarGear, Blade.Grown(1.6f), Jade);
        Sabre(o, Ice, Gold);
    }

    /// <summary>
    /// One outline serves both Sabre and the glow, so a change of shape reaches the two at once.
    /// </summary>
    private static Curve Blade => "-2.4 -9!, -1 -36, -4 -60!, -15 -84!, 1 -68, 6 -42, 3.4 -9!";

    private static Shape Body(Outfit o, Face face, SKColor hair)
    {
        o.Fist(Layer.Hands, face.Skin);
        o.Add(BackHair, "-8 -22!, -15 -12, -17 0, -23 9!, -14 7!, -12 12!, -4 2!", hair).Moving(Sway.Swing(-8, -18, 3));
        // The patch tints the lower face for the beard; the chin tuft and the moustache added next
        // use the same hair colour but are shapes of their own, so they can stand beyond the
        // face's outline.
        face.AddTo(o).Patch("-12 -24!, -1 -24!, -1.6 -9, 1 -2.6, 5 1, 10 0.8, 15 -4!, 15 8!, -12 8!", hair);
        o.Add(Head, "2 2~, 7 1.6~, 11.6 1.4~, 11.6 7, 10 13!, 5 8", hair);
        o.Add(Head, Curve.Of("8.4 -4.8, 4 -4.6, -0.6 -3, -2 -6; 8.6 -4.8, 12.6 -4.6, 16 -3.6, 17.4 -6.6").Brushed(2.4f), hair)
            .Finished(Finish.Flat);
        return o.Torso(face.Skin);
    }

    private static void Greatcoat(Outfit o, SKColor colour, SKColor lining, SKColor braid, SKColor breeches, SKColor boots)
    {
        o.Trousers(breeches, 1.4f, 16);
        o.CuffedBoots(boots, boots, 6);
        o.CoatTails(colour, lining, braid, 1.2f);
        // Four rows of braid at y -36, -28, -20 and -12 move left by 0.3 a row, ending 0.9 further
        // left to follow the coat's front.
        o.OpenJacket(colour, braid).Spot(Curve.Of("-13 -36, -7 -36").Repeated(4, -0.3f, 8).Strip(1.8f, 1.8f), braid);
        o.Cloth(UpperArms, colour, 0.8f);
        o.Cloth(Forearms, colour, 0.8f);
        // The cuff covers 15 to 27 along the forearm, and its two buttons fall within it at 19 and
        // 23.4.
        o.Wrap(Forearms, 15, 27, braid, 3.2f, -0.6f).Spot(Curve.Disc(-2, 19, 1).Repeated(2, 0, 4.4f), Ink);
    }

    private static void Tricorn(Outfit o, SKColor colour, SKColor braid)
    {
        o.Add(Head, "-10 -24!, -7 -35, 2 -38, 11 -34, 13 -24!", colour);
        // The trim follows the brim's upper edge but begins and ends one unit beyond it, at x -26
        // and 28 against -25 and 27, so the braid covers both corners.
        o.Add(Head, "-25 -25!, -12 -33, 0 -30, 11 -23!, 17 -30, 27 -31!, 20 -21, 11 -17.6!, -2 -19.6, -14 -17", colour)
            .Trim("-26 -25, -12 -33, 0 -30, 11 -23!, 17 -30, 28 -31", 4, braid);
    }

    private static void Sabre(Outfit o, SKColor steel, SKColor hilt)
    {
        o.Add(FarGear, Blade, steel).Shade("-8 -6!, 0.6 -6!, 2.4 -40, -2 -64, -16 -85!");
        o.Add(FarGear, Curve.Of("-9 -11, 0 -9, 10 -8, 13 2, 8 11, -2 11").Strip(3.6f, 2.6f), hilt);
    }
}
