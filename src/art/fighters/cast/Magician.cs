/*
 * Builds a wand-wielding fighter with four costumes. Suit dresses the whole body, face and hair
 * included, and each costume wraps it in coats, capes and a hat of its own. The far hand's layer
 * holds the wand in all four, while the near one holds playing cards, an orb or a dove. Props adds
 * the cards and then calls Wand, so a costume calls either Props or Wand, not both. The moves in
 * Create act on FarGear and therefore on the wand.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Layer;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

internal static class Magician
{
    private static readonly Face Face = new(Peach, Ink, Violet, Mouth.Smirk)
    {
        Jaw = 0.15f,
        Nose = 1.1f,
        BrowWeight = 1.6f,
        Frown = 1.2f,
        Eyes = 0.9f,
    };

    /// <summary>
    /// Every move names FarGear, so what is placed on NearGear is never the weapon. Reach, at 34,
    /// ends 4 short of the wand's end at 38.
    /// </summary>
    public static Fighter Create() => new(
        "Quillon",
        "Stage magician",
        Physique.Man with
        {
            Head = 1.04f,
            Shoulders = 0.94f,
            Waist = 0.82f,
            Hips = 0.84f,
            Arms = 0.82f,
            Legs = 0.82f,
            LegLength = 1.04f,
            Hands = 1.02f,
            Muscle = 0.5f,
        },
        new Style
        {
            Stance = Pose.Feet(-26, 40).Body(-12, 6, -8, 8).Arms(new(-104, -160, -22), new(52, 96, 52)),
            Victory = Pose.Feet(-26, 14).Body(0, 2, -7, -8).Arms(new(-75, -110, -45), new(112, 140, 38)),
            Routine = [Moves.Thrust(FarGear), Moves.Chop(FarGear), Moves.Twirl(FarGear), Moves.RisingCut(FarGear)],
            Tempo = 0.48f,
            Reach = 34,
        },
        [
            new("Matinee", Red, Matinee),
            new("Card Sharp", Green, CardSharp),
            new("Stargazer", Violet, Stargazer),
            new("Grand Finale", Gold, GrandFinale),
        ]);

    private static void Matinee(Outfit o)
    {
        o.Cape(Crimson, Red, 0.85f);
        Suit(o, Cream, Slate, Charcoal, Red);
        Tailcoat(o, Slate, Jet, Charcoal);
        TopHat(o, Slate, Red);
        Props(o, White);
    }

    private static void CardSharp(Outfit o)
    {
        Suit(o, Crimson, Green, Cream, Jet);
        o.CoatTails(Green, Crimson, Gold, 1.1f).Spot(Curve.Star(2, 4, 2.8f).AtEach("-19 28, -32 48, -23 52"), Cream);
        o.OpenJacket(Green, Gold);
        o.Wrap(Forearms, 18, 25, Gold, 2);
        o.BuckledBelt(Leather, Gold);
        o.Add(Head, "-10.6 -22!, -9 -33, 1 -37, 11 -33, 12.6 -23!", Forest).Band(-27.6f, -20, Red);
        o.Add(Head, Curve.Of("-18 -24, -10 -21, 2 -22, 14 -22.6, 20 -26").Brushed(4), Forest);
        // The pip's position is the card's centre carried through the same placement: 0 -11 scaled
        // by 0.6 and turned by -20 degrees is about -2.3 -6.2, which added to -6 -26 gives roughly
        // -8 -32.
        o.Add(Head, Card.At(-6, -26, 0.6f, -20), White).Spot(Curve.Star(2, 2.6f, 1.8f).At(-8, -32), Red);
        // Four loose cards, given by position alone. The tilt is x + y, so the positions also set
        // the angles: -38, -84, 74 and -18 degrees. Moving a card therefore turns it as well.
        foreach ((float x, float y) in new[] { (-58, 20), (-70, -14), (56, 18), (48, -66) })
        {
            // The pip first goes to the card's centre, 0 -11, and then through the same At as the
            // card, so the two stay aligned at any position and tilt. Card and pip are one shape
            // and hover together.
            o.Add(Back, Card.At(x, y, 0.8f, x + y), White)
                .Spot(Curve.Star(2, 4, 2.8f).At(0, -11).At(x, y, 0.8f, x + y), Red)
                .Moving(Sway.Hover(x, 4));
        }

        Props(o, Gold);
    }

    private static void Stargazer(Outfit o)
    {
        // Kept at the origin so that each point given to At or AtEach is simply where a star ends
        // up.
        Curve star = Curve.Star(4, 4, 1.3f);
        o.Cape(Indigo, Navy, 1.1f).Light(star.AtEach("-56 34, -68 58, -44 6, -30 52, -24 20, 12 60, -40 70"), Yellow);
        o.TallCollar(Gold, Indigo);
        Suit(o, Cyan, Violet, Silver, Gold);
        o.Cloth(Forearms, Violet, 1, 7, 24).Band(20, 30, Gold);
        Tailcoat(o, Violet, Gold, Plum);
        o.Add(Head, "-10 -23!, -9 -38, -13 -45!, -25 -43!, -14 -53, -1 -48, 7 -36, 12 -24!", Indigo)
            .Band(-29, -20, Gold)
            .Light(star.At(0, -37), Yellow);
        o.Add(Head, Curve.Of("-27 -16, -12 -21, 2 -23, 16 -23, 29 -21").Brushed(5.4f), Indigo);
        // The highlight arc is moved to 0 -20, the centre of the disc, and its radius of 6.6 keeps
        // it inside the disc's 11.
        o.Glow(NearGear, Curve.Disc(0, -20, 11), Cyan)
            .Spot(Curve.Arc(6.6f, 20, 220).Brushed(4).At(0, -20), White)
            .Moving(Sway.Hover(0, 2));
        Wand(o, Gold);
        // Spins about its own centre, 0 -42, so it turns in place just beyond the wand's end at
        // -38 and does not circle it. Change both points together.
        o.Glow(FarGear, Curve.Star(5, 9, 4).At(0, -42), Yellow).Moving(Sway.Spin(0, -42, 70));
    }

    private static void GrandFinale(Outfit o)
    {
        o.Cape(White, Magenta, 1.1f).Trim("20 84, -16 89, -58 83, -90 60", 7, Gold);
        o.TallCollar(White, Magenta);
        Suit(o, Gold, White, Plum, Magenta);
        Tailcoat(o, White, Gold, Plum);
        o.Epaulettes(Gold);
        o.Add(Head, Curve.Of("8 -13, 3 -16, -3 -15!, -1 -9, 4 -8.4, 8 -11").Strip(1.8f, 1.8f), Gold).Finished(Finish.Flat);
        o.Plume(BackHair, "-8 -26, -18 -38, -20 -52; -8 -26, -20 -32, -30 -42", 7, Magenta);
        TopHat(o, White, Gold);
        o.Jewel(Head, 6, -28, 3, Magenta);
        Curve dove = "-14 -12!, -6 -16!, -15 -26, -18 -40!, -6 -33, 0 -24!, 5 -38, 14 -44!,"
            + "13 -31, 8 -21!, 13 -23, 17 -20!, 12 -17, 4 -10, -6 -10!, -11 -6!";
        o.Add(NearGear, dove, White)
            .Spot(Curve.Disc(12, -20.6f, 0.8f), Ink)
            .Moving(Sway.Hover(0, 2));
        Wand(o, Gold);
        // The plus joins the large star and three small ones into one curve, so a single pulse,
        // centred on the large star, drives them all.
        o.Glow(FarGear, Curve.Star(4, 11, 2.6f).At(0, -42) + Curve.Star(4, 5, 1.3f).AtEach("-13 -32, 12 -50, -8 -56"), Pink)
            .Moving(Sway.Pulse(0, -42, 0.14f));
    }

    /// <summary>
    /// A card stands above the origin, from y -21 to -1, with its centre at 0 -11. Fanning turns it
    /// about its lower edge because of that offset.
    /// </summary>
    private static Curve Card => Curve.Box(-6.6f, -21, 6.6f, -1);

    /// <summary>
    /// Unlike the torso helpers of some other fighters, this returns nothing, so whatever goes on
    /// the waistcoat has to be added here. The four colours share a type and are told apart only by
    /// position.
    /// </summary>
    private static void Suit(Outfit o, SKColor waistcoat, SKColor sleeves, SKColor trousers, SKColor tie)
    {
        o.Cloth(UpperArms, sleeves, 0.8f);
        // The white cuff covers 20 to 28.6 and the sleeve that follows stops at 24, so the sleeve
        // overlaps the cuff and leaves 4.6 of it showing.
        o.Wrap(Forearms, 20, 28.6f, White, 1.2f);
        o.Cloth(Forearms, sleeves, 0.8f, 0.4f, 24);
        o.Fist(Layer.Hands, White);
        o.Shoes(Jet, Slate).Patch("#-8 -6, 9 -6, 11 6, -8 6", White);
        o.Trousers(trousers, 0.8f, 45);
        Face.AddTo(o).Patch("#6.4 0.8, 9.8 0.6, 9 6, 7.6 6", Ink);
        Curve hair = "-8 -7!, -14 -5!, -13 -13, -10 -25, 0 -28.6, 11 -26, 13.6 -20!,"
            + "8 -20!, 1 -21, -2 -17, -1.6 -6!, -4.4 -14.6!, -7.6 -14";
        o.Add(Head, hair, Jet);
        o.Add(Head, Curve.Of("8.4 -4.6, 4 -3.8, 0.6 -4.8, 0 -7.4; 8.6 -4.6, 12.6 -4, 15.6 -5.4, 16 -8").Brushed(1.7f), Ink)
            .Finished(Finish.Bare);
        o.Add(Coat, "#5 -46, -1.6 -49.6, -1.6 -42, 5 -45, 11.6 -42.4, 11.6 -49.6", tie).Finished(Finish.Flat);
        // The buttons drift 0.3 sideways for every 7 down, at 6.4 -21, 6.1 -14 and 5.8 -7.
        o.Torso(Face.Skin)
            .Panel(Garments.HighNeck, White)
            .Panel("#-17 -48, -7 -49, 6 -26, 12 -49, 17 -47, 26 -28, 20 10, -24 10, -22 -26", waistcoat)
            .Spot(Curve.Disc(6.4f, -21, 1.2f).Repeated(3, -0.3f, 7), Gold);
    }

    private static void Tailcoat(Outfit o, SKColor colour, SKColor lapels, SKColor lining)
    {
        // The lining is the last colour parameter and goes only on these tails; OpenJacket gets
        // the other two.
        o.Add(Tails, "14 -2!, 6 30, -14 66!, -14 34!, -34 62!, -26 22, -17 -2!", lining).Moving(Sway.Billow(0, 3));
        o.OpenJacket(colour, lapels);
    }

    private static void TopHat(Outfit o, SKColor colour, SKColor band)
    {
        o.Add(Head, "-10 -23!, -10.6 -36, -14 -48!, 0 -50.6, 13 -49!, 11 -36, 12 -24!", colour)
            .Band(-31, -20, band)
            .Shine("8 -46, 7 -40, 7.4 -33");
        o.Add(Head, Curve.Of("-20 -24, -11 -21, 2 -22.4, 14 -22.6, 22 -26.6").Brushed(4.4f), colour);
    }

    private static void Props(Outfit o, SKColor wandTip)
    {
        // The pips are set at 0 -16 before fanning, so they swing out with the cards, and the
        // final shift of -3 is the same for both so that the fans share a pivot.
        o.Add(NearGear, Card.Fanned(3, -34, 34).At(0, -3), White)
            .Line("-3 -6, -6.6 -24; 3 -6, 6.6 -24")
            .Spot(Curve.Star(2, 3.2f, 2.2f).At(0, -16).Fanned(3, -40, 40).At(0, -3), Red);
        Wand(o, wandTip);
    }

    /// <summary>
    /// The tip band reaches from -40 to -29 while the wand ends at -38, so the end is fully
    /// covered.
    /// </summary>
    private static void Wand(Outfit o, SKColor tip) => o.Add(FarGear, Curve.Box(-1.6f, -38, 1.6f, 11), Slate).Band(-40, -29, tip);
}
