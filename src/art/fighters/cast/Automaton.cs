/*
 * Declares the clockwork automaton: its build, moves and a single costume made of plates, rods and
 * turning wheels. Create passes EleventhHour on as a delegate, which a puppet runs once to fill
 * its outfit, through one helper for each region of the body. Wheel supplies the small cogs for
 * the trunk, arms, legs and head. A sway moves a whole shape, so whatever turns or blinks by
 * itself is added as a separate shape.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Automaton
{
    public static Fighter Create() => new(
        "Tessark",
        "Clockwork automaton",
        Physique.Man with
        {
            Size = 1.05f,
            Head = 1.12f,
            Shoulders = 1.15f,
            Trunk = 1.08f,
            Arms = 1.1f,
            Legs = 1.05f,
            Hands = 1.25f,
        },
        new Style
        {
            Stance = Pose.Feet(-40, 40).Body(0, 9, 2, 0).Arms(new(-36, -8, -140), new(40, 112, 22)),
            Victory = Pose.Feet(-12, 12).Body(nod: -8).Arms(new(-115, -130, -50), new(115, 130, 50)),
            Routine =
            [
                Moves.Thrust(FarGear),
                Moves.Chop(NearGear),
                Moves.Twirl(FarGear),
                Moves.HighKick,
                Moves.RisingCut(FarGear),
            ],
            NearKnee = -0.8f,
            Reach = 62,
        },
        [new("Eleventh Hour", Brass, EleventhHour)]);

    private static void EleventhHour(Outfit o)
    {
        Dial(o);
        Trunk(o);
        Arms(o);
        Legs(o);
        Mask(o);
    }

    private static void Dial(Outfit o)
    {
        // The bow is an arc with a gap of 20 degrees, made once around 0, 0 and placed twice, 9
        // above and 9 below the key's shaft. Joined to the shaft as one curve, both bows swing
        // with it around its right end.
        Curve bow = Curve.Arc(7, -170, 170).Strip(4.4f, 4.4f);
        o.Add(Back, Curve.Box(-68, -27, -14, -21) + bow.At(-71, -33, 1, -20) + bow.At(-71, -15, 1, 200), Gold)
            .Moving(Sway.Swing(-14, -24, 2));
        // A shape is inked once and then turned by its sway, so directional shading would go round
        // with the cog. The still disc below has the same centre and a radius of 34, which leaves
        // a toothed ring 12 wide in view.
        o.Add(Back, Curve.Cog(18, 46).At(0, -62), Brass).Finished(Finish.Flat).Moving(Sway.Spin(0, -62, 16));
        // Twelve marks from 0 to 330 degrees stand 30 apart; ending at 360 would lay the last on
        // the first.
        o.Add(Back, Curve.Disc(0, -62, 34), Navy)
            .Finished(Finish.Flat)
            .Spot(Curve.Of("#-1.4 -32, 1.4 -32, 0 -23").Fanned(12, 0, 330).At(0, -62), Cyan);
    }

    private static void Trunk(Outfit o)
    {
        o.Add(Chest, "#-3 -60, 6 -60, 6 -40, 9 6, -8 6, -3 -40", Slate)
            .Line(Curve.Of("-8 -14, 0 -12, 9 -14").Repeated(4, 0, 4.4f), 1);
        // The two wheels turn against each other at matching rim speeds: 8 times 90 is 720, and
        // 6.4 times 112 is about 717. Change a radius and its speed together. Both go in before
        // the breastplate, which overlaps their upper parts.
        Wheel(o, Chest, -7, -14, 8, Copper, 90);
        Wheel(o, Chest, 9, -12, 6.4f, Silver, -112);
        o.Add(Chest, "-8 -51!, 3 -47, 11 -51!, 22 -44!, 25 -31, 17 -19!, 6 -14!, -10 -19!, -24 -30, -23 -44!", Teal)
            .Panel("#-26 -36, -8 -40, -6 -26, -14 -18, -26 -24; #28 -36, 18 -40, 17 -26, 20 -18, 28 -24", Gold)
            .Shine("10 -46, 16 -44, 20 -41");
        o.Add(Chest, Curve.Oval(5.6f, -31, 9, 9.6f), Gold).Finished(Finish.Flat);
        // The joined polygon is the hour hand. It is given in the chest's coordinates, not the
        // dial's, and leans about 33 degrees left of upright, toward eleven.
        o.Add(Chest, Curve.Oval(5.6f, -31, 7.6f, 8.2f), White)
            .Finished(Finish.Bare)
            .Spot(Curve.Box(-0.4f, -7.4f, 0.4f, -5.4f).Fanned(12, 0, 330).At(5.6f, -31) + "#5 -30.4, 2.6 -35.6, 6.4 -31.4", Ink);
        // Kept apart from the dial because it spins. Its pivot is the dial's centre, and its tip
        // reaches 7.4 from there, inside the face's half-height of 8.2.
        o.Add(Chest, "#4.8 -30, 5.6 -38.4, 6.4 -30", Red).Finished(Finish.Bare).Moving(Sway.Spin(5.6f, -31, 120));
        o.CoatTails(Teal, Navy, Gold, 0.95f);
        // The small teal disc has the apron's colour, so it looks like a hole through the gold
        // cog.
        o.Apron(Teal, Gold, 52).Spot(Curve.Cog(8, 5.4f).At(3, 35), Gold).Spot(Curve.Disc(3, 35, 2), Teal);
        o.Add(Hips, "#-17 -3, 0 0, 17 -3, 17 6, 9 10, 3 21, -5 10, -17 6", Gold)
            .Spot(Curve.Disc(0, 0, 1.1f).AtEach("-12 2, -5 4, 3 12, 11 3"), Leather);
    }

    private static void Arms(Outfit o)
    {
        o.Add(UpperArms, Curve.Box(-3.4f, 0, 3.4f, 32), Slate).Line(Curve.Of("-4 17, 4 19").Repeated(4, 0, 3.2f), 1);
        o.Pauldron(UpperArms, Cream, Gold);
        o.Add(Forearms, "-4 0!, 4 0!, 8 10, 5.6 28!, -5.6 28!, -8.6 12, -13 -6!", Gold)
            .Panel(Curve.Box(-12, 21, 12, 24), Teal)
            .Shine("4 6, 5.4 12, 4 19");
        // At 0, 0 the wheel sits on the forearm's own origin, and it follows the forearm plate so
        // as to lie over it.
        Wheel(o, Forearms, 0, 0, 6.4f, Silver, 70);
        // Putting a shape on Gear is what makes the puppet pose the figure as holding something.
        // The blade runs from 24 to its tip at -70; the style's Reach of 62 places a blow 8 short
        // of that tip, so the two belong together.
        o.Add(Gear, "#-1.8 14, -1.8 -30, -7.6 -40, -2 -50, 0 -70, 2 -50, 7.6 -40, 1.8 -30, 1.8 14, 4.6 19, 0 24, -4.6 19", Silver)
            .Light(Curve.Star(2, 6, 3.6f).At(0, -40), Cyan);
        o.Fist(Layer.Hands, Steel);
    }

    private static void Legs(Outfit o)
    {
        o.Add(Thighs, Curve.Box(-3.6f, 20, 3.6f, 47), Slate);
        // The trim follows the plate's lower edge but starts and ends one unit beyond it, so that
        // it spans the full width. The slate rod added before shows below the plate.
        o.Add(Thighs, "-9 -4, 0 -9, 9 -4, 11.6 14, 7 37!, 0 32!, -6 36!, -11 14", Cream)
            .Trim("8 38, 0 32!, -7 37", 6, Gold)
            .Line("2 4, 3 16, 1 27");
        o.Add(Feet, "#-3 -4, 4 -4, 7 2, 15 4, 23 10.4, 3 10.4, 1 7, -2 10.4, -8 10.4, -5 2", Gold)
            .Line("8 3, 6 10; 14 4.6, 12 10");
        o.Add(Shins, "-5 2!, 7 -12!, 8.6 8, 5.6 30, 6 46!, -5.6 46!, -5 32, -10 16", Gold)
            .Panel("#-12 6, -1 10, 0 34, -8 38", Teal)
            .Shine("5 8, 4.6 20, 3 32");
        Wheel(o, Shins, 0, 0, 7.4f, Silver, -60);
    }

    private static void Mask(Outfit o)
    {
        // The crest goes in ahead of the helmet, which then covers its root.
        o.Add(Head, "10 -24!, 6 -36, -6 -43, -22 -42!, -13 -36!, -21 -32!, -12 -29!, -17 -22!, -6 -20!", Gold)
            .Line("2 -28, -4 -36, -14 -40; -3 -26, -13 -33");
        o.Add(Head, "-10 -16, -6 -25, 3 -28, 12 -24, 15 -14, 14.6 -4, 9 6!, 0 2, -7 -6", Teal)
            .Panel("#-1 -7, 9 -5, 17 -8, 17 8, -1 8", Gold)
            .Patch("#-3 -18, 9 -14, 17 -18, 17 -9, 9 -6.6, -1 -9", Ink)
            .Line(Curve.Of("3.4 -4.6, 4 2.4").Repeated(4, 2.9f, 0), 1.2f)
            .Shine("0 -25, 6 -25, 11 -22");
        // The eyes lie in the helmet's dark slot and are a shape of their own so that they blink
        // without it. The blink's height, -10.6, falls within both eyes.
        o.Glow(Head, "#0.4 -14, 7 -11.4, 6 -9.4, 1.6 -10.6; #10.6 -11.4, 14.4 -14, 14 -10.6, 11.2 -9.4", Cyan)
            .Moving(Sway.Blink(-10.6f));
        // Comes after the helmet to overlap the upper edge of the dark slot.
        o.Add(Head, "#-6 -22, 9 -17.6, 18 -22, 16.6 -17.6, 9 -13, -3 -17.6", Gold);
        Wheel(o, Head, -7, -11, 6, Copper, 120);
    }

    /// <summary>
    /// The holes are drawn for a wheel of radius 1 and scaled by the real radius: at 8, they run
    /// from 1.6 to 4.4 out from the centre. The wheel spins around that same centre, so it turns in
    /// place, and a negative speed turns it the other way.
    /// </summary>
    private static void Wheel(Outfit o, Layer layers, float x, float y, float radius, SKColor metal, float speed) =>
        o.Add(layers, Curve.Cog(8, radius).At(x, y), metal)
            .Finished(Finish.Flat)
            .Spot(Curve.Of("#0 -0.2, -0.3 -0.55, 0.3 -0.55").Fanned(4, 0, 270).At(x, y, radius), Jet)
            .Moving(Sway.Spin(x, y, speed));
}
