/*
 * Builds an unarmed fighter whose three costumes share a body, a long plait and a cropped top.
 * Every costume first calls Body, which adds hair and face and returns the torso for further
 * panels. The two costumes with bare arms and legs then call BareLimbs before adding clothes,
 * while the third covers the limbs itself. The plait is drawn in three runs by Plait, each tied to
 * one link of a chain of sways, so the points where the runs meet have to agree with the pivots in
 * Body.
 */
using System.Numerics;
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Kickboxer
{
    private static readonly Face Face = new(Honey, Chestnut, Forest, Mouth.Smirk)
    {
        Jaw = 0.2f,
        Nose = 0.75f,
        BrowWeight = 1.4f,
        Eyes = 1.1f,
        Lips = Rust,
    };

    /// <summary>
    /// No move takes a gear layer and Reach is left unset, in keeping with costumes that draw
    /// nothing on a gear layer.
    /// </summary>
    public static Fighter Create() => new(
        "Sunniva",
        "Kickboxer",
        Physique.Woman with { Arms = 0.84f, Legs = 1.04f, Muscle = 0.8f },
        new Style
        {
            Stance = Pose.Feet(-16, 26, farLift: 48).Body(-2, 3, 2, 5).Arms(new(-38, 105), new(72, 158)),
            Victory = Pose.Feet(-20, 22).Body(4, 0, -6, -6).Arms(new(-128, -168), new(38, -28)),
            Routine = [Moves.Jab, Moves.FrontKick, Moves.Cross, Moves.HighKick, Moves.FlyingKick],
            NearKnee = 0.6f,
            Tempo = 0.95f,
        },
        [new("Sparring", Orange, Sparring), new("Roadwork", Jade, Roadwork), new("Tiger Queen", Saffron, TigerQueen)]);

    private static void Sparring(Outfit o)
    {
        Body(o, Orange).Panel(CropTop, Orange).Trim("-26 -19, 4 -17, 26 -19", 3, White).Line(Garments.BustLine);
        BareLimbs(o, White);
        o.Cloth(Thighs, Teal, 0.6f, 2, 21).Band(18, 24, White);
        o.Seat(Teal);
        o.Belt(White);
        o.Fist(Layer.Hands, White, Face.Skin);
    }

    private static void Roadwork(Outfit o)
    {
        Body(o, Jade).Panel(CropTop, Jet);
        o.Skin(Thighs, Charcoal).Trim("-12 22, 12 32; -12 28, 12 38", 2.4f, Jade);
        o.Shoes(White, Jade);
        o.Skin(Shins, Charcoal);
        o.Add(Shins, "-1 3!, 6 0, 9 8, 7.4 26, 5.6 42!, -0.6 42!, -2 22", Jade).Line("-1 16, 8 15; -1 28, 7 27");
        o.Seat(Charcoal);
        o.Belt(Jade, 3.5f);
        o.OpenJacket(White, Jade);
        o.Cloth(UpperArms, White).Band(12, 17, Jade);
        o.Cloth(Forearms, White, 1.2f, 0, 26).Band(22, 28, Jade);
        o.Fist(Layer.Hands, Jade, Face.Skin);
        o.Add(Head, "-9 -23!, 2 -25.4, 13 -24!, 25 -18!, 13 -18.6, 2 -20, -11 -18.6!", Jade);
    }

    private static void TigerQueen(Outfit o)
    {
        // Drawn once round the origin and reused at two sizes. On the torso the copies are shifted
        // to y -40, -32.5 and -25; on the thighs the 0.55 scale narrows the half-width from 26 to
        // about 14, with shifts of 4, 10 and 16.
        Curve stripe = "-26 -2!, -14 0, -7 4!, -15 3, -26 3!; 26 0!, 17 2, 11 6!, 18 5, 26 5!";
        Body(o, Gold).Panel(CropTop, Saffron).Patch(stripe.At(0, -40).Repeated(3, 0, 7.5f), Jet).Line(Garments.BustLine);
        BareLimbs(o, Crimson);
        o.Cloth(Thighs, Saffron, 0.6f, 3, 26).Patch(stripe.At(0, 4, 0.55f).Repeated(3, 0, 6), Jet).Band(23, 29, Gold);
        o.Seat(Saffron);
        o.Apron(Crimson, Gold, 44);
        o.Sash(Crimson, 1.2f);
        o.Jewel(Hips, 5, 1, 6, Jade);
        o.Wrap(UpperArms, 13, 18, Gold, 1);
        o.Wrap(Shins, 12, 30, Gold, 1).Shine("3 14, 3 21, 2 28");
        o.Add(Coat, "-10 -50!, 2 -46, 12 -50!, 19 -44!, 14 -37, 6 -33!, -8 -37, -18 -45!", Gold)
            .Line("-13 -46, 5 -39, 15 -46", 0.6f);
        o.Fist(Layer.Hands, Gold, Face.Skin);
        o.Add(Head, "-9 -21!, -8 -30, -5 -37!, 1 -31, 3 -24!; 8 -24!, 11 -31, 16 -36!, 17 -28, 14 -21!", Saffron)
            .Spot("#-6 -26, -4.6 -33, -0.6 -27; #11.6 -27, 15 -32, 15 -25", Cream);
        o.Add(Head, Curve.Of("-12 -18, 0 -22, 15 -21").Strip(4, 4), Gold);
        o.Jewel(Head, 8, -21.6f, 2.8f, Jade);
    }

    /// <summary>
    /// Shared by all three costumes so their tops have the same cut; a change here alters each of
    /// them. As a property it evaluates its literal again on every read.
    /// </summary>
    private static Curve CropTop =>
        "-15 -50!, -8 -51!, -3 -42, 5 -39, 11 -43, 11 -51!, 16 -48!, 19 -38, 28 -30!, 26 -18!, 4 -16, -26 -18!, -16 -31";

    /// <summary>
    /// Puts down skin and wrappings only, so call it before the shorts, wraps and gloves that go
    /// over them.
    /// </summary>
    private static void BareLimbs(Outfit o, SKColor wraps)
    {
        o.BareArms(Face.Skin);
        o.BareLegs(Face.Skin);
        o.BareFeet(Face.Skin).Patch("#-8 -6, 8 -6, 10 3, 7 12, 0 12, -8 2", wraps);
        o.Bandage(Shins, 35, 47, wraps);
        o.Bandage(Forearms, 15, 28.8f, wraps);
    }

    private static Shape Body(Outfit o, SKColor tie)
    {
        // Each sway is made from the one before it, with pivots close to where the plait's runs
        // join: -34 -16 exactly, and -44 14 against the spine's -43.6 14.
        Sway root = Sway.Swing(-9, -27, 3);
        Sway middle = root.Then(-34, -16);
        Sway end = middle.Then(-44, 14);
        o.Add(BackHair, "-57 37!, -65 40, -76 51!, -68 49!, -70 58!, -60 51, -54 41!", Rust).Moving(end);
        // The three runs go from tip to head, and each starts on the point where the last one
        // ended. Plait skips its first point, so a shared joint gets one strand and not two.
        Plait(o, "-56 39, -52.6 34, -49.6 29, -47 24, -45 19, -43.6 14", end);
        o.Add(BackHair, Curve.Oval(0, 0, 4.4f, 2.2f).At(-56, 38.5f, 1, 35), tie).Moving(end);
        Plait(o, "-43.6 14, -42.4 9, -41.2 4, -40 -1, -38.4 -6, -36.4 -11, -34 -16", middle);
        Plait(o, "-34 -16, -31 -21, -27 -25.4, -22 -28.6, -16.4 -30, -11 -29", root);
        Face.AddTo(o);
        Curve hair = "-8 -8!, -12 -15, -10.6 -24, -2 -29.6, 9 -28, 15 -22, 16.4 -13!,"
            + "12 -19.6, 8.6 -22!, 4 -18.6, -1 -16!, -2.6 -6!, -4.4 -14.6!, -7.6 -14";
        o.Add(Head, hair, Rust)
            .Line("8 -23, 1 -24, -8 -23; 0 -19, -5 -19, -10 -20.6", 0.6f)
            .Light(Curve.Of("0 -27, 6 -26.4, 11 -23.6").Brushed(1.6f), Orange);
        o.Add(Head, Curve.Oval(0, 0, 2.4f, 4.6f).At(-9.6f, -28, 1, 30), tie);
        return o.Torso(Face.Skin);
    }

    // Strands cross from alternate sides along the spine, which runs from the tip toward the head.
    private static void Plait(Outfit o, Curve spine, Sway sway)
    {
        Vector2[] knots = [.. spine.Points];
        // Starts at 1 because every strand needs the step from the previous knot. A spine of six
        // points gives five strands, and one with fewer than two gives none.
        for (int i = 1; i < knots.Length; i++)
        {
            Vector2 step = knots[i] - knots[i - 1];
            // Negating Y makes a step straight up count as 0 degrees. For the tip's first step,
            // 3.4 across and 5 up, the angle is about 34; i is odd, so 30 is taken off and the
            // strand leans about 4. The next step, about 31, gains 30 and leans 61. The
            // alternation restarts with every call.
            float lean = float.RadiansToDegrees(MathF.Atan2(step.X, -step.Y)) + (i % 2 == 0 ? 30 : -30);
            o.Add(BackHair, Curve.Oval(0, 0, 3.4f, 6).At(knots[i].X, knots[i].Y, 1, lean), Rust).Moving(sway);
        }
    }
}
