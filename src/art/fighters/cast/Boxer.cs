/*
 * Builds the street boxer: Create returns a new Fighter holding his proportions, poses, move
 * routine and three outfits, which are passed as method references that dress the Outfit they
 * receive. Each outfit method starts with Body, which puts down the arms, face, hair and finally
 * the torso, then adds clothes and ends with Gloves. The static Face is shared by the outfits, and
 * the helpers take their skin colour from it. Shapes use the coordinates of their layer; on the
 * head and body, smaller y is higher, so a headband sits near -20 and a chin near 8.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Boxer
{
    private static readonly Face Face = new(Umber, Ink, Chestnut, Mouth.Smirk) { Jaw = 1, Nose = 1.15f, Frown = 1.2f };

    public static Fighter Create() => new(
        "Dazmir",
        "Street boxer",
        Physique.Man with { Size = 1.05f, Shoulders = 1.24f, Trunk = 1.1f, Arms = 1.28f, LegLength = 0.95f, Hands = 1.2f },
        new Style
        {
            Stance = Pose.Feet(-52, 34).Body(0, 14, 13, 7).Arms(new(-20, 112), new(44, 152)),
            Victory = Pose.Feet(-26, 24).Body(lean: -5, nod: -10).Arms(new(-48, 35), new(142, 176)),
            Routine = [Moves.Jab, Moves.Jab, Moves.Cross, Moves.Hammer, Moves.Uppercut],
            Tempo = 1.1f,
        },
        [new("Back Alley", Red, BackAlley), new("Contender", Blue, Contender), new("Undisputed", Gold, Undisputed)]);

    private static void BackAlley(Outfit o)
    {
        // Body hands back the torso, so the vest is a panel laid on it. The other two outfits
        // ignore that result and leave the torso in skin colour.
        Body(o).Panel(Garments.TankTop, White).Line("-12 -12, -2 -8, 9 -10; -10 -5, 0 -3; 14 -19, 6 -15");
        o.LacedBoots(Red, White, 30);
        o.Trousers(Sand, 2.6f, 29);
        o.Add(Thighs, Curve.Box(-3, 21, 8, 34), Sand).Line("-3 24, 2.6 27, 8 24");
        KnottedShirt(o);
        // At alpha 190 of 255 about a quarter of the skin shows through, so this must follow the
        // bare arms that Body adds.
        o.Add(NearUpperArm, Curve.Star(5, 4.6f, 2).At(-1, 4), Jet.WithAlpha(190)).Finished(Finish.Bare);
        // The pendant, centred at y -31 with radius 2.4, reaches up to -33.4 and so overlaps the
        // chain's lowest point at (6, -33). Move the two together.
        o.Add(Coat, Curve.Of("-6 -49, -2 -39, 6 -33, 11 -40, 10 -49").Strip(1.2f, 1.2f) + Curve.Disc(6, -31, 2.4f), Gold)
            .Finished(Finish.Flat);
        Gloves(o, Red, White);
    }

    private static void Contender(Outfit o)
    {
        Body(o);
        Trunks(o, Blue, White);
        o.LacedBoots(White, Blue, 20);
        // Seven short strokes spaced 4 apart run from x -11 to 13, sinking 0.6 in all to follow
        // the belt's slight slope.
        o.Belt(White, 8).Line(Curve.Of("-11 -2, -11 3").Repeated(7, 4, 0.1f), 0.6f);
        o.Add(Head, "-11.6 -22!, 1 -23.4, 13.6 -22!, 14.4 -17.6!, 1 -18.6, -11.8 -16!", White)
            .Trim("-13 -19, 1 -21, 15 -19.8", 1.4f, Blue);
        o.Add(BackHair, "-10 -20!, -20 -21, -30 -14!, -20 -16, -14 -17!, -20 -10, -23 -1!, -15 -8", White)
            .Moving(Sway.Swing(-10, -19, 7));
        Gloves(o, Blue, White);
    }

    private static void Undisputed(Outfit o)
    {
        Body(o);
        Trunks(o, Jet, Gold);
        o.LacedBoots(Jet, Gold, 16);
        o.CoatTails(White, Crimson, Gold);
        o.Add(Back, "-20 -42, -23 -56, -12 -63, 8 -58, 17 -46", White).Patch(Curve.Oval(-2, -50, 15, 9), Crimson);
        o.OpenJacket(White, Gold);
        o.Cloth(UpperArms, White, 0.8f, 1.6f, 20).Band(16.5f, 24, Gold);
        o.Add(Coat, Curve.Of("-18 -3, -6 -1, 6 -1, 18 -3").Strip(10, 10), Crimson)
            .Spot(Curve.Disc(0, 0, 2.4f).AtEach("-13 -2, -7 -1"), Gold);
        // The star, disc and inner star share the centre (6, -1), so shifting the buckle means
        // changing the three positions alike.
        o.Add(Coat, Curve.Star(12, 11, 9).At(6, -1), Gold)
            .Panel(Curve.Disc(6, -1, 6), Brass)
            .Light(Curve.Star(5, 5, 2.2f).At(6, -1), White);
        Gloves(o, Gold, Crimson);
    }

    private static Shape Body(Outfit o)
    {
        o.BareArms(Face.Skin);
        Face.AddTo(o)
            .Patch("-13 -24!, 0 -24!, -1 -18, -2.4 -11!, -4 -11!, -6 -14, -8 -8!, -13 -8!", Jet.WithAlpha(170))
            .Patch("-4 -8!, -0.6 -2.4, 4 1.2, 8 1, 11.6 0.4, 15 -5!, 14 8!, -6 6!", Jet.WithAlpha(190));
        Curve curls = "-8.4 -22.4, -6.6 -26, -3 -28, 1 -29, 5.4 -29, 9.4 -27.6, 11.6 -25.4";
        Curve crop = "-11 -16!~, -9 -26, 2 -30, 12 -26, 13 -21!~, 7 -21.6~, 0.4 -21.4!~, -1.6 -16!~";
        Curve glints = "1 -28.6, 5.6 -28.4, 9.6 -26.4";
        // AtEach repeats one small disc at the seven points of curls, and adding crop joins them
        // to the main mass as one shape with one finish.
        o.Add(Head, Curve.Disc(0, 0, 3.2f).AtEach(curls) + crop, Jet)
            .Finished(Finish.Soft)
            .Light(Curve.Of("-1.6 0, 0 -1.4, 1.8 0").Brushed(0.9f).AtEach(glints), Slate);
        return o.Torso(Face.Skin);
    }

    private static void KnottedShirt(Outfit o)
    {
        // Repeated acts on the level stroke alone, giving lines at y 8, 17, 26 and 35; the two
        // steep strokes joined to it cross them to form the checks.
        Curve checks = Curve.Of("-44 8, 0 8").Repeated(4, 0, 9) + Curve.Of("-12 -4, -20 46; -18 -4, -34 44");
        o.Add(Hips, "-16 -2!, -5 0!, -11 18, -20 40!, -30 34!, -40 32!, -28 14", Red)
            .Trim(checks, 3.4f, Wine)
            .Moving(Sway.Billow(0, 3));
        o.Belt(Red, 7).Trim(Curve.Of("-11 -5, -10 7").Repeated(5, 6, 0), 2.6f, Wine);
        o.Add(Hips, "5 2!, 0 10, -1 21!, 5 21!, 7 8!, 11 18!, 16 15!, 10 2!", Red).Band(14, 17, Wine).Moving(Sway.Swing(7, 2, 4));
        // The knot comes last because it spans y -2.6 to 5.8 and hides where the belt and the
        // hanging sleeve meet.
        o.Add(Hips, Curve.Oval(7, 1.6f, 4, 4.2f), Red);
    }

    private static void Trunks(Outfit o, SKColor colour, SKColor trim)
    {
        o.BareLegs(Face.Skin);
        // The cloth ends at 33 and the trim band runs from 30 to 36, so the band covers the hem
        // itself with no strip of colour below it.
        o.Cloth(Thighs, colour, 0.6f, 4, 33).Band(30, 36, trim).Shine("7 8, 9 17, 8 26");
        o.Seat(colour);
    }

    private static void Gloves(Outfit o, SKColor colour, SKColor cuff)
    {
        o.Wrap(Forearms, 19, 28.5f, cuff, 1.3f, 0.6f).Line("-4 23, 0 24, 4 23", 0.6f);
        o.Add(Layer.Hands, "-5 -2!, 5 -2!, 7.6 4, 8.4 12, 4.6 18.4, -3 19, -8.6 14, -8.6 5", colour)
            .Shine("-4.6 15.4, 0 16.8, 4.6 14.6", 2.4f);
        o.Add(Layer.Hands, "4 0.6~, 9 3, 11 8.4, 8.6 12, 5 10, 3.6 5~", colour);
    }
}
