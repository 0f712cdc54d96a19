using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>The standard body, bare or in cloth that follows it.</summary>
internal static class Anatomy
{
    private const float Whole = 99;

    private static readonly Curve TorsoOutline =
        "-5.5 -60!, -6 -51, -13 -47, -21 -43, -24 -35, -21.5 -25, -17 -14, -14 -4, -11 8, 11 8, 14 -4, 16 -14, 19 -22, 22.6 -29,"
        + "22 -39, 17 -45, 10 -48.5, 8 -52, 8 -60!";

    /// <summary>Neck and trunk. Close-fitting tops are panels painted on it.</summary>
    public static Shape Torso(this Outfit outfit, SKColor skin)
    {
        Shape torso = outfit.Add(Layer.Chest, TorsoOutline, skin)
            .Shade("-8 -62!, 10 -62!, 10 -50!, 5 -46.5, -2 -48, -8 -52!")
            .Line("-13 -43.5, -5 -43.5, 3 -41.5; 8 -41.5, 12 -43.5, 17 -43.5; -2 -51, 1 -46, 4 -42.5", 0.7f);
        if (outfit.Physique.Bust > 0)
        {
            return torso
                .Shade("-13 -29!, -6 -23, 2 -23, 7 -27!, 13 -23, 24 -25!, 20 -18!, 8 -20, -3 -18, -11 -21")
                .Line("5.5 -17, 5 -12, 5 -8; 4.6 -6, 5 -3.5", 0.7f);
        }

        Curve hollows =
            "-17 -33!, -9 -26, 1 -25.5, 7 -29!, 12 -25.5, 23 -28!, 19 -21!, 8 -23, -3 -21!, -6 -12, -4 2!, -20 -2!, -24 -24!";
        Curve belly =
            "7 -24, 6.4 -13, 5.4 -2; -2 -17.5, 2 -16, 6 -17, 13 -16.5; -2 -10, 2 -9, 5.5 -9.8, 12 -9.5; -13 -21, -8 -17";
        return torso
            .Shade(hollows)
            .Sheen(Curve.Of("-6 -39, 0 -38.4, 4 -34; 11 -40, 16 -38.6, 19 -33").Brushed(2.8f))
            .Line("-15 -31, -8 -25.5, 1 -25, 7 -28.5; 7 -28.5, 12 -25, 20 -26.5; 6.2 -40, 7.2 -34, 7 -27", 1)
            .Line(belly, 0.75f);
    }

    /// <summary>The seat of whatever is worn on the legs. It melts into the thighs.</summary>
    public static Shape Seat(this Outfit outfit, SKColor colour) =>
        outfit.Add(Layer.Hips, "-14.5 -2!, 0 -0.5, 14.5 -2!, 16.6 6, 17.6 13~, 11 19~, 3 22~, -8 20~, -18 13~, -17 6", colour)
            .Line("5 4, 5.5 13, 3 22; 4 20, -1 16, -7 13");

    /// <summary>A whole limb with its muscles, bare or in tights.</summary>
    public static Shape Skin(this Outfit outfit, Layer limbs, SKColor colour)
    {
        Limb limb = Limb.On(limbs);
        float muscle = outfit.Physique.Muscle;
        Shape shape = outfit.Add(limbs, limb.Outline(0, Whole, muscle, 0, 0), colour).Sheen(limb.Swells.Brushed(2.6f));
        return muscle < 0.6f ? shape : shape.Shade(limb.Hollows).Line(limb.Muscles, 0.75f * muscle);
    }

    public static void BareArms(this Outfit outfit, SKColor skin)
    {
        outfit.Skin(Layer.UpperArms, skin);
        outfit.Skin(Layer.Forearms, skin);
    }

    public static void BareLegs(this Outfit outfit, SKColor skin)
    {
        outfit.Skin(Layer.Thighs, skin);
        outfit.Skin(Layer.Shins, skin);
    }

    /// <summary>Loose cloth with folds, from the top of a limb down to a height or over all of it.</summary>
    public static Shape Cloth(
        this Outfit outfit, Layer limbs, SKColor colour, float ease = 1.2f, float flare = 0, float to = Whole)
    {
        Limb limb = Limb.On(limbs);
        return outfit.Add(limbs, limb.Outline(0, to, 0.6f, ease, flare), colour)
            .Shade(limb.FoldShadows)
            .Line(new Curve([.. limb.Folds.Contours.Where(fold => fold.All(node => node.At.Y < to))]));
    }

    /// <summary>Something worn round a limb between two heights: a cuff, a bracer, the shaft of a boot.</summary>
    public static Shape Wrap(
        this Outfit outfit, Layer limbs, float from, float to, SKColor colour, float ease = 0.6f, float flare = 0) =>
        outfit.Add(limbs, Limb.On(limbs).Outline(from, to, outfit.Physique.Muscle, ease, flare), colour);

    public static Shape Bandage(this Outfit outfit, Layer limbs, float from, float to, SKColor colour)
    {
        Curve turn = "-4.2 2.6, 0 3.2, 4.2 1.6";
        return outfit.Wrap(limbs, from, to, colour, 0.4f)
            .Line(turn.At(0, from).Repeated((int)((to - from) / 3.4f), 0, 3.2f), 0.55f);
    }
}
