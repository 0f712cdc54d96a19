/*
 * Offers a fixed set of icons, each one a drawing action on a grid of 100 by 100. Solid and Lined
 * build the single-colour ones from SVG path data, while coin, chest and gift have methods of
 * their own that ignore the tint. In wraps an icon and a tint in a Tinted picture, whose Paint
 * fits the grid to the bounds and runs the action.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A small square picture, drawn on a grid of 100 by 100.</summary>
public sealed class Icon
{
    private readonly Action<Painter, SKColor> draw;
    /// <summary>
    /// One picture for each tint asked for. Entries are never removed, so they live as long as the
    /// icon.
    /// </summary>
    private readonly Dictionary<SKColor, Picture> pictures = [];

    private Icon(Action<Painter, SKColor> draw) => this.draw = draw;

    public static Icon Coin { get; } = new(static (painter, _) => DrawCoin(painter));

    public static Icon Chest { get; } = new(static (painter, _) => DrawChest(painter));

    public static Icon Gift { get; } = new(static (painter, _) => DrawGift(painter));

    /// <summary>
    /// The keyhole runs the opposite way round to the body, so the winding fill leaves it clear.
    /// Reversing its direction would fill it in.
    /// </summary>
    public static Icon Padlock { get; } = Solid(
        "M24 44V33a26 26 0 0 1 52 0V44H64V33a14 14 0 0 0-28 0V44Z" +
        "M22 42H78q8 0 8 8V86q0 8-8 8H22q-8 0-8-8V50q0-8 8-8ZM45 69V82H55V69a9 9 0 1 0-10 0Z");

    /// <summary>
    /// The triangle and the film holes are cut out by running against the frame's direction, as in
    /// the padlock.
    /// </summary>
    public static Icon Video { get; } = Solid(
        "M4 12H96V88H4ZM37 31V69L68 50Z" +
        "M11 20v13h10V20ZM11 43v14h10V43ZM11 67v13h10V67ZM79 20v13h10V20ZM79 43v14h10V43ZM79 67v13h10V67Z");

    public static Icon Star { get; } = Solid("M50 4L63 35L97 38L71 60L79 94L50 76L21 94L29 60L3 38L37 35Z");

    public static Icon Sparkle { get; } = Solid("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z");

    public static Icon Back { get; } = Lined("M64 18L32 50L64 82");

    public static Icon Next { get; } = Lined("M36 18L68 50L36 82");

    public static Icon Up { get; } = Lined("M18 64L50 32L82 64");

    public static Icon Down { get; } = Lined("M18 36L50 68L82 36");

    public static Icon TurnLeft { get; } = Lined("M34 10L12 34L34 58M14 34H60a27 27 0 0 1 0 54H42", width: 13);

    public static Icon TurnRight { get; } = Lined("M66 10L88 34L66 58M86 34H40a27 27 0 0 0 0 54H58", width: 13);

    public static Icon Forward { get; } = Lined("M20 22L48 50L20 78M54 22L82 50L54 78");

    public static Icon Check { get; } = Lined("M16 54L40 77L85 25");

    public static Icon Close { get; } = Lined("M22 22L78 78M78 22L22 78");

    public static Icon Offline { get; } = Lined("M8 38q42-36 84 0M26 58q24-20 48 0M50 80v1M20 90L82 10", width: 10);

    /// <summary>The icon as a picture. Coin, chest and gift keep their own colours whatever the tint.</summary>
    public Picture In(SKColor tint)
    {
        // The same tint gets the same picture back. Coin, chest and gift also keep one for each
        // tint, though these paint alike.
        if (!pictures.TryGetValue(tint, out Picture? picture))
        {
            pictures[tint] = picture = new Tinted(this, tint);
        }

        return picture;
    }

    private static Icon Solid(string outline) => new((painter, tint) => painter.Shape(outline, tint));

    /// <summary>
    /// The width is in grid units and scales with the picture: 15 comes out as 3 in an icon 20
    /// across.
    /// </summary>
    private static Icon Lined(string line, float width = 15) =>
        new((painter, tint) => painter.Shape(line, painter.Stroke(tint, width, round: true)));

    private static void Inked(Painter painter, string outline, SKColor colour)
    {
        // The stroke straddles the outline and the fill then covers its inner half, so 3.5 of ink
        // remains outside. The other order would eat into the colour.
        painter.Shape(outline, painter.Stroke(Theme.Ink, 7, round: true));
        painter.Shape(outline, colour);
    }

    private static void DrawCoin(Painter painter)
    {
        var deep = new SKColor(0xFFB8690C);
        painter.Disc(new(50, 50), 49, new SKColor(0xFF4A2605));
        painter.Disc(new(50, 50), 45, deep);
        // Shifted up and to the left of the disc below, which leaves a dark rim 0.5 thick at the
        // top and 5.5 at the bottom, as if lit from above.
        painter.Disc(new(48.5f, 47.5f), 42, Theme.Gold);
        painter.Disc(new(49, 48), 33, deep);
        painter.Disc(new(50, 49.5f), 31, new SKColor(0xFFF2A81D));
        // The same letter follows in a light colour, 3 higher and 3 further left, which turns this
        // one into its shadow.
        painter.Shape("M33 35H45L49 58L62 35H74L52 73H41Z", deep);
        painter.Shape("M30 32H42L46 55L59 32H71L49 70H38Z", new SKColor(0xFFFFF0B0));
        painter.Shape("M13 41A37 37 0 0 1 40 11", painter.Stroke(new SKColor(0xFFFFF8DC), 4, round: true));
    }

    private static void DrawChest(Painter painter)
    {
        var wood = new SKColor(0xFFB5602F);
        var steel = new SKColor(0xFFCFDAF5);
        Inked(painter, "M10 50H90V84q0 5-5 5H15q-5 0-5-5Z", wood.Mix(Theme.Ink, 0.22f));
        Inked(painter, "M8 49V38q0-22 22-22H70q22 0 22 22V49Z", wood);
        painter.Shape("M14 28q5-8 16-8H70q11 0 16 8Z", wood.Mix(Theme.White, 0.25f));
        painter.Shape("M9 37H91M10 64H90M10 77H90", painter.Stroke(Theme.Ink.Faded(0.35f), 2));
        painter.Shape("M19 19L30 16V49H19ZM70 16L81 19V49H70Z", steel);
        painter.Shape("M19 53H30V89H19ZM70 53H81V89H70Z", steel.Mix(Theme.Line, 0.4f));
        // The seam between lid and box has to come after the steel bands, which it crosses, and
        // before the lock, which covers its middle.
        painter.Shape("M8 51H92", painter.Stroke(Theme.Ink, 4));
        Inked(painter, "M41 41H59V59L50 67L41 59Z", steel);
        painter.Shape("M50 45L55 53L50 61L45 53Z", Theme.Hot);
    }

    private static void DrawGift(Painter painter)
    {
        // The bow comes first so that the lid, drawn later, hides the lower edge of its ink.
        Inked(painter, "M50 32C40 6 16 8 22 24Q26 33 50 32C60 6 84 8 78 24Q74 33 50 32Z", Theme.Hot);
        painter.Shape("M46 30Q36 16 30 21Q31 28 46 30ZM54 30Q64 16 70 21Q69 28 54 30Z", Theme.Hot.Mix(Theme.Ink, 0.5f));
        Inked(painter, "M17 50H83V92H17Z", Theme.Cool.Mix(Theme.Line, 0.35f));
        painter.Shape("M42 50H58V92H42Z", Theme.Hot);
        // Shade under the lid, drawn after the ribbon so that it darkens box and ribbon alike.
        painter.Shape("M17 50H83V61H17Z", Theme.Ink.Faded(0.3f));
        Inked(painter, "M11 33H89V50H11Z", Theme.Cool);
        painter.Shape("M41 33H59V50H41Z", Theme.Hot.Mix(Theme.White, 0.15f));
        painter.Shape("M15 37H35", painter.Stroke(Theme.White, 3, round: true));
    }

    private sealed record Tinted(Icon Icon, SKColor Tint) : Picture
    {
        protected internal override void Paint(Painter painter, Rect bounds)
        {
            // Save and Restore keep the move and the scale from reaching whatever is painted next.
            // Width and height scale separately, so bounds that aren't square stretch the icon.
            painter.Canvas.Save();
            painter.Canvas.Translate(bounds.X, bounds.Y);
            painter.Canvas.Scale(bounds.Width / 100, bounds.Height / 100);
            Icon.draw(painter, Tint);
            painter.Canvas.Restore();
        }
    }
}
