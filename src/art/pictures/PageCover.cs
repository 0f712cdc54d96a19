/*
 * Paints a card in layers, all clipped to one slanted outline: a tinted ground, a motif, then a
 * foot with title and summary. The motif picks both an accent colour and a method, and that method
 * draws around the origin, which Paint first moves to the card's centre line. The foot is painted
 * after the motif and so covers whatever hangs below it.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A tall card that presents a page of the showcase.</summary>
public sealed record PageCover(PageCover.Motif Drawing, string Title, string Summary) : Picture
{
    public enum Motif
    {
        Fountain,
        Sunlit,
        Burst,
        Screen,
    }

    protected internal override void Paint(Painter painter, Rect bounds)
    {
        (SKColor accent, Action<Painter, SKColor> paintMotif) = Drawing switch
        {
            Motif.Fountain => (Theme.Cool, PaintFountain),
            Motif.Sunlit => (new SKColor(0xFFFF8A5C), PaintSunlit),
            Motif.Burst => (Theme.Hot, PaintBurst),
            _ => (Theme.Mint, (Action<Painter, SKColor>)PaintScreen),
        };

        Rect card = Painter.SlantWithin(bounds);
        painter.ClipToSlant(card);
        painter.Box(bounds, Theme.Ground.Mix(accent, 0.08f));
        painter.Canvas.Save();
        // The 170 counts from the top of the canvas, which fits the bounds that Render passes, as
        // they start at zero.
        painter.Canvas.Translate(card.Centre.X, 170);
        painter.Glow(0, 0, 190, 190, accent.Faded(0.5f));
        paintMotif(painter, accent);
        painter.Canvas.Restore();

        // The foot takes all that is left below 340, so the bounds must be taller than that.
        Rect foot = bounds.Row(340, bounds.Height - 340);
        painter.Box(foot, Theme.Panel);
        painter.Box(foot.Row(0, 4), accent);
        painter.Text(Title, foot.At(28, 22, 260, 40), Theme.Subheading.Sized(32));
        painter.Text(Summary, foot.At(26, 66, 236, 66), Theme.Caption);
        painter.SlantOutline(card, Theme.Line, 1.5f);
    }

    private static void PaintFountain(Painter painter, SKColor accent)
    {
        // The fixed seed gives the same drops at each painting, so a copy rendered at another size
        // shows the same fountain.
        var random = new Random(3);
        for (int i = 0; i < 260; i++)
        {
            // One of seven jets, from -102 to 102 in steps of 34.
            float sideways = (random.Next(7) - 3) * 34;
            float time = random.NextSingle() * 1.15f;
            float x = (sideways * time) + ((random.NextSingle() - 0.5f) * 20 * time);
            // Height of a thrown drop, with y growing downwards. In the middle jet at time 0.5 it
            // is 130 - 320 + 105 = -85, near the top of the arc. Outer jets start slower, so they
            // stay lower.
            float y = 130 - ((640 - (Math.Abs(sideways) * 1.3f)) * time) + (420 * time * time);
            float radius = 1 + (random.NextSingle() * 3);
            painter.Disc(new(x, y), radius * 2.4f, accent.Faded(0.14f));
            painter.Disc(new(x, y), radius, Theme.White.Mix(accent, Math.Min(time, 1)));
        }

        painter.Glow(0, 130, 60, 26, Theme.White);
    }

    private static void PaintSunlit(Painter painter, SKColor accent)
    {
        painter.Shape("M-115 40A118 150 0 0 1 120 40", painter.Stroke(Theme.White.Faded(0.25f), 2));
        painter.Glow(-62, -84, 80, 80, accent);
        painter.Disc(new(-62, -84), 26, Theme.White.Mix(accent, 0.25f));
        // The shadow goes first, then the top, left and right faces of a block, which meet at (0,
        // 42).
        painter.Shape("M0 120L66 84L170 120L110 170Z", Theme.Ink.Faded(0.45f));
        painter.Shape("M0 -26L66 8L0 42L-66 8Z", Theme.White.Mix(accent, 0.3f));
        painter.Shape("M-66 8L0 42V120L-66 84Z", accent);
        painter.Shape("M66 8L0 42V120L66 84Z", accent.Mix(Theme.Raised, 0.7f));
    }

    private static void PaintBurst(Painter painter, SKColor accent)
    {
        const int Rays = 22;
        for (int ray = 0; ray < Rays; ray++)
        {
            // The turns add up. After all 22 the canvas is back upright, which the icon below
            // relies on.
            painter.Canvas.RotateDegrees(360f / Rays);
            // Scatters the lengths between 76 and 127 without chance: the first three rays get 76,
            // 113 and 98.
            float length = 76 + (ray * 37 % 52);
            painter.Shape(FormattableString.Invariant($"M28 0L50 -4L{length} 0L50 4Z"), accent.Mix(Theme.White, ray % 2 * 0.6f));
            painter.Disc(new(length + 12, 8), 2.5f, Theme.White);
        }

        painter.Canvas.DrawCircle(0, 0, 92, painter.Stroke(accent.Faded(0.5f), 2));
        painter.Glow(0, 0, 70, 70, Theme.White);
        Icon.Sparkle.In(Theme.White).Paint(painter, new Rect(-58, -58, 116, 116));
    }

    private static void PaintScreen(Painter painter, SKColor accent)
    {
        var screen = new Rect(-100, -80, 200, 140);
        painter.Slant(screen, Theme.Ink);
        painter.SlantOutline(screen, accent, 4);
        painter.Slant(screen.At(20, 14, 172, 16), accent.Faded(0.5f));
        // The icons follow the screen because the lower two overlap its edge.
        Icon.Video.In(Theme.White).Paint(painter, screen.Centred(76, 76).Offset(0, 14));
        Icon.Gift.In(Theme.White).Paint(painter, new Rect(-112, 34, 78, 78));
        Icon.Coin.In(Theme.Gold).Paint(painter, new Rect(44, 38, 68, 68));
    }
}
