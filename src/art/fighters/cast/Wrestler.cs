/*
 * Sets up a broad, bare-armed wrestler whose three outfits each pair tights or a singlet with a
 * mask. Create holds the build, poses and moves; each dressing method calls Body for arms, fists
 * and bare torso, adds its own legs, boots and ornaments, and calls Mask to add the head. Body
 * leaves the head out, so an outfit without Mask would have no face.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Wrestler
{
    /// <summary>
    /// Holds the real skin colour for arms, hands, torso and mouth; Mask works on a recoloured
    /// copy, so this value stays as it is.
    /// </summary>
    private static readonly Face Face = new(Tan, Ink, Chestnut, Mouth.Snarl) { Jaw = 1.4f, Frown = 1.6f, Nose = 1.1f };

    public static Fighter Create() => new(
        "Torvado",
        "Masked wrestler",
        Physique.Man with
        {
            Size = 1.03f,
            Shoulders = 1.42f,
            Waist = 1.15f,
            Hips = 1.12f,
            Trunk = 1.12f,
            Arms = 1.48f,
            Legs = 1.25f,
            LegLength = 0.94f,
            Hands = 1.3f,
            Muscle = 1.15f,
        },
        new Style
        {
            Stance = Pose.Feet(-54, 44).Body(-2, 12, 7, 3).Arms(new(-60, 6), new(78, 168)),
            Victory = Pose.Feet(-34, 32).Body(lean: -3, nod: -10).Arms(new(-100, -186), new(100, 186)),
            Routine = [Moves.Cross, Moves.Stomp, Moves.Hammer, Moves.FlyingKick],
            NearKnee = -0.9f,
        },
        [new("Stampede", Red, Stampede), new("Riptide", Cyan, Riptide), new("Sun Idol", Gold, SunIdol)]);

    private static void Stampede(Outfit o)
    {
        Curve flames = "-14 50!, -14 22!, -8 32!, -5 16!, 0 30!, 5 20!, 7 32!, 14 22!, 14 50!";
        Body(o);
        // Skin accepts any colour, so it doubles as skin-tight leggings here. The flames widen
        // downward into yellow that matches the shins.
        o.Skin(Thighs, Red).Patch(flames, Yellow);
        o.Skin(Shins, Yellow);
        o.LacedBoots(Jet, White, 10);
        o.Seat(Red);
        o.BuckledBelt(Jet, Silver);
        o.Wrap(Forearms, 18, 28, White, 0.8f);
        // The far horn goes on BackHair before the mask, and the near horn on Head after it, so
        // the head comes between them.
        o.Add(BackHair, "8 -26!, 17 -28, 20 -38!, 23 -27, 12 -19!", Cream);
        Mask(o, Red, Yellow);
        o.Add(Head, "-4 -25!, -14 -28, -16 -40!, -22 -27, -16 -20, -6 -18.6!", Cream);
    }

    private static void Riptide(Outfit o)
    {
        Curve singlet =
            "-14 -49!, -9 -50!, -5 -28, 6 -17, 14 -28, 12.5 -50!, 16 -48!, 19 -28, 24 -16!, 22 12!, -22 12!, -22 -14!, -13 -26";
        Body(o)
            .Panel(singlet, Teal)
            .Trim("-20 -6, -8 -10, 2 -5, 10 -9, 20 -6", 2.4f, White);
        o.BareLegs(Face.Skin);
        o.Wrap(Thighs, 0, 24, Teal).Band(20, 27, White);
        o.LacedBoots(White, Teal, 14);
        o.Add(Shins, "-6 -5, 1 -8, 8 -5, 8 7, 1 10, -6 7", Navy).Shine("3 -5, 6.4 -1, 6 4");
        o.Seat(Teal);
        o.Add(Forearms, "-4 6!, -17 2!, -12 10!, -16 12!, -10 17!, -12 20!, -3 26!", Cyan);
        o.Wrap(Forearms, 10, 28, Teal, 0.8f).Band(24, 30, White);
        o.Add(BackHair, "10 -25!, 8 -36, -2 -46!, -3 -39!, -13 -42!, -11 -34!, -22 -33!, -16 -27!, -23 -20!, -8 -14!", Cyan)
            .Line("3 -27, -2 -42; -3 -26, -11 -39; -7 -23, -18 -31");
        Mask(o, Teal, White);
    }

    private static void SunIdol(Outfit o)
    {
        o.Cape(Violet, Gold);
        Body(o);
        o.Skin(Thighs, White).Patch(Curve.Star(8, 10, 5).At(2, 27), Gold);
        o.Skin(Shins, White);
        o.LacedBoots(Gold, Violet, 8);
        o.Seat(White);
        o.Belt(Violet, 10);
        // Star and jewel share the centre (5, 1), and the jewel's 5 is less than the star's inner
        // 7.5, which leaves a gold border.
        o.Add(Hips, Curve.Star(10, 11, 7.5f).At(5, 1), Gold);
        o.Jewel(Hips, 5, 1, 5, Red);
        Curve collar =
            "-8 -52!, 3 -47, 10 -52!, 20 -44!, 16 -41!, 16 -35!, 10 -38!, 5 -31!, 0 -38!, -7 -34!, -9 -40!, -18 -39!, -17 -47!";
        o.Add(Coat, collar, Gold);
        o.Wrap(Forearms, 12, 28, Gold, 1.4f, -0.6f).Band(18, 21, Violet);
        // Fourteen points are about 25.7 degrees apart, so turning the inner star by 13 puts its
        // points between the outer ones. Both stars and the spin use the centre (1, -16).
        o.Add(BackHair, Curve.Star(14, 29, 19).At(1, -16), Orange)
            .Spot(Curve.Star(14, 23, 15).At(1, -16, 1, 13), Yellow)
            .Moving(Sway.Spin(1, -16, 8));
        Mask(o, Gold, Violet);
    }

    /// <summary>
    /// Returns the bare torso for chaining, as Riptide does with its singlet; the other two outfits
    /// ignore the result.
    /// </summary>
    private static Shape Body(Outfit o)
    {
        o.BareArms(Face.Skin);
        o.Fist(Layer.Hands, Face.Skin);
        return o.Torso(Face.Skin);
    }

    private static void Mask(Outfit o, SKColor colour, SKColor trim)
    {
        // The mouth opening is patched twice: first grown by 1 in the trim colour, then at its
        // true size in the real skin colour, which leaves a rim of 1 around the lips. In the other
        // order the trim would cover the skin.
        Curve mouth = "1 -3, 5 -6, 8 -9.6!, 12.6 -6, 13.4 0, 9 3, 2.6 2";
        Curve eyes = "7.4 -11!, 4 -15.4, -4.6 -20!, -2.6 -12, 2.6 -8.6; 8.8 -11!, 11 -15, 16 -19!, 15 -10, 11.4 -9";
        (Face with { Skin = colour }).AddTo(o)
            .Patch(mouth.Grown(1) + eyes + "#8 -17, 4.4 -22, 6 -28, 10.6 -22", trim)
            .Patch(mouth, Face.Skin);
    }
}
