/*
 * Sets up a lean, unarmed fighter with three hooded outfits. Create lists the proportions, poses,
 * moves and dressing methods; each dressing method calls Body for sleeves, trousers, hair, face
 * and a high-necked top, adds its own footwear and fists, and later calls Hood. FireEscape and
 * NeonCourier also trail a Scarf, while NightOwl wears two layers of Mantle feathers instead.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Runner
{
    private static readonly Face Face = new(Tan, Ink, Jade, Mouth.Smirk)
    {
        Jaw = 0.3f,
        Nose = 0.8f,
        BrowWeight = 1.7f,
        Frown = 1.4f,
    };

    /// <summary>
    /// None of these moves takes a gear layer, since no outfit adds anything to one; Reach is left
    /// at whatever Style gives by default.
    /// </summary>
    public static Fighter Create() => new(
        "Nyvex",
        "Rooftop runner",
        Physique.Man with
        {
            Size = 1.02f,
            Shoulders = 0.92f,
            Waist = 0.86f,
            Hips = 0.9f,
            Arms = 0.88f,
            Legs = 0.92f,
            LegLength = 1.04f,
            Hands = 1.04f,
            Muscle = 0.8f,
        },
        new Style
        {
            Stance = Pose.Feet(-64, 34).Body(-2, 22, 30, 6).Arms(new(-72, -22), new(32, 118)),
            Victory = Pose.Feet(-18, 20).Body(-3, 0, -5, 6).Arms(new(-35, 30), new(105, 205)),
            Routine = [Moves.Cross, Moves.Sweep, Moves.Uppercut, Moves.Somersault, Moves.FlyingKick],
            NearKnee = 0.7f,
            Tempo = 0.85f,
        },
        [new("Fire Escape", Lime, FireEscape), new("Neon Courier", Magenta, NeonCourier), new("Night Owl", Ice, NightOwl)]);

    private static void FireEscape(Outfit o)
    {
        Body(o, Green, Slate)
            .Patch("#-30 -30, 6 -21, 30 -31, 30 -21, 6 -11, -30 -20", White)
            .Trim("-20 -44, 0 -26, 18 -12", 4, Jet);
        o.Shoes(White, Lime);
        o.Wrap(Shins, 33, 44, Jet, 0.8f);
        o.Add(Thighs, Curve.Box(-5, 21, 6, 34), Charcoal).Band(18, 25, Lime);
        o.Wrap(UpperArms, 14, 19, White, 2);
        o.Belt(Forest, 6);
        o.Bandage(Forearms, 15, 28, White);
        o.Fist(Layer.Hands, Jet, Face.Skin);
        Scarf(o, Orange);
        Hood(o, Green, Lime);
    }

    private static void NeonCourier(Outfit o)
    {
        o.Add(Back, "#-38 -44, -20 -50, -12 -8, -30 -4, -38 -12", Charcoal)
            .Light(Curve.Of("#-33 -40, -33 -14, -27 -10").Strip(2, 2), Cyan);
        Body(o, Magenta, Charcoal)
            .Patch("#-30 -24, 6 -16, 30 -26, 30 14, -30 14", Jet)
            .Light(Curve.Of("#-19 -22, 6 -16, 19 -22").Strip(1.8f, 1.8f), Cyan);
        o.LacedBoots(White, Cyan, 24);
        o.Add(Shins, "#-2 -6, 7 -6, 10 2, 7 12, -1 10", Magenta);
        o.Glow(Thighs, Curve.Of("#-3 18, -3 30, 2 38").Strip(1.4f, 1.4f), Cyan);
        o.BuckledBelt(Charcoal, Cyan);
        o.Wrap(Forearms, 11, 28, Jet, 1.2f).Light(Curve.Box(-1, 14, 1.6f, 25), Cyan);
        o.Fist(Layer.Hands, White);
        o.Add(Head, "#-3 -8, 8 -8, 14.6 -7, 13.6 2, 8 5.4, -1 1", Jet)
            .Light(Curve.Of("6 -4, 6 1; 9 -4, 9 2; 12 -4, 11.6 1").Brushed(1.2f), Magenta);
        // The visor ends at -9.6 at the near edge and the mask above starts at -8, which leaves a
        // narrow strip of face between them.
        o.Glow(Head, "#-3 -15.6, 15.6 -15.6, 15 -10, 8.6 -10.6, -1 -9.6", Cyan).Spot("#3 -15, 6 -15, 3 -10.4, 0 -10.4", White);
        Scarf(o, Cyan);
        Hood(o, Magenta, Jet);
    }

    private static void NightOwl(Outfit o)
    {
        // The longer layer goes on first. The feather outline is 74 long, so the scales give 88.8
        // and 59.2, and the violet tips extend about 30 beyond the pale ones.
        Mantle(o, Violet, 1.2f);
        Mantle(o, Ice, 0.8f);
        Body(o, White, Indigo).Line(Curve.Of("-4 -34, 0 -30, 4 -34; 6 -34, 10 -30, 14 -34").Repeated(3, -0.6f, 8));
        o.Boots(Silver, 6).Band(4, 11, Gold);
        o.Sash(Gold);
        o.Pauldron(UpperArms, Silver, Gold);
        o.Add(Forearms, "-3 24!, -12 14, -17 -6!, -9 6, -2 10!", Ice);
        o.Wrap(Forearms, 9, 28, Silver, 1.2f).Band(7, 12, Gold);
        o.Fist(Layer.Hands, Indigo);
        o.Add(Head, "-3 -8!, 8 -7.6, 14.4 -8!, 13 1, 8 5, -1 1!", Indigo);
        Hood(o, White, Gold);
        // The feathered brow and the beak follow Hood because they overlap the edge of its
        // opening.
        o.Add(Head, "#14 -17, 8 -24, -4 -25, -16 -36, -4 -32, -7 -38, 6 -30, 13 -27, 22 -36, 20 -25", Indigo);
        o.Add(Head, "#9 -26, 18 -26, 15 -14", Gold);
    }

    /// <summary>
    /// Returns the torso with its top already on, so an outfit can chain patches and lights
    /// straight onto the garment. Hands and shoes are left out, and each outfit has to add them
    /// itself.
    /// </summary>
    private static Shape Body(Outfit o, SKColor top, SKColor trousers)
    {
        o.Skin(Forearms, Face.Skin);
        o.Cloth(UpperArms, top, 1.4f);
        o.Cloth(Forearms, top, 1.4f, 0.6f, 14);
        o.Trousers(trousers, 2.4f, 35);
        o.Add(BackHair, Curve.Oval(4, -11, 14, 16), Ink).Finished(Finish.Bare);
        Face.AddTo(o).Shade("#-10 -30, 16 -30, 16 -14, -10 -12");
        o.Add(Head, "#-2 -24, 14 -24, 15 -15, 11 -19, 8 -15.6, 6 -20, 1 -16.6", Silver);
        return o.Torso(Face.Skin).Panel(Garments.HighNeck, top);
    }

    private static void Hood(Outfit o, SKColor colour, SKColor edging)
    {
        // The outline goes round the back of the head and returns along the face opening. The trim
        // below repeats the four inner points, from (5, -22) to (3, 4), so a change to the opening
        // must be made in both strings.
        Curve hood =
            "19.6 -19!, 12 -29, 0 -32, -12 -28, -23 -23!, -17 -14, -15 -2, -10 8, 4 10, 13 6!, 3 4, -2.6 -4, -2.6 -15, 5 -22";
        o.Add(Head, hood, colour)
            .Trim("20 -19, 5 -22, -2.6 -15, -2.6 -4, 3 4, 14 6", 4.4f, edging)
            .Line("-8 -22, -11 -10, -7 2");
    }

    private static void Mantle(Outfit o, SKColor colour, float length)
    {
        Curve feather = "0 0!, -7 34, -6 58, 0 74!, 6 58, 7 34";
        // Gives five feathers, at -4, 13, 30, 47 and 64 degrees; the next step, 81, is past the
        // limit. They share one root and one swing, so the fan moves as a whole.
        for (int degrees = -4; degrees < 70; degrees += 17)
        {
            o.Add(Back, feather.At(-12, -44, length, degrees), colour).Moving(Sway.Swing(-12, -44, 3));
        }
    }

    private static void Scarf(Outfit o, SKColor colour)
    {
        // The scarf is two pieces. The swing point (-8, -50) is midway up the inner piece's end at
        // the neck, and the tail adds a second joint at (-44, -42), inside the overlap of the
        // pieces, so the seam stays covered as they move. Moving the seam means changing both
        // outlines and that joint.
        Sway root = Sway.Swing(-8, -50, 4);
        o.Add(Back, "-44 -46!, -60 -36, -78 -38, -96 -26!, -86 -25!, -90 -18!, -74 -28, -58 -27, -42 -37!", colour)
            .Moving(root.Then(-44, -42));
        o.Add(Back, "-6 -56!, -22 -50, -34 -50, -47 -44.4!~, -45 -35.4!~, -32 -41, -20 -40, -6 -44!", colour).Moving(root);
    }
}
