/*
 * Paints a night arena around Centre in two passes. PaintLight lays down the gradient, glows and
 * beams, which the base class renders at a quarter of the size and enlarges, so only soft things
 * belong there. PaintShapes then draws stands, floor and platform at full size from back to front,
 * each covering part of the one before. Heights hang on Horizon and FloorLine, which tie both
 * passes together.
 */
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>The arena at night: stands, spotlights, and a round platform for a fighter to stand on.</summary>
/// <param name="Centre">Where the platform is across the screen.</param>
/// <param name="Radius">Half the platform's width.</param>
public sealed record ArenaBackdrop(float Centre, float Radius) : Backdrop
{
    /// <summary>The height at which a fighter's feet meet the platform.</summary>
    public const float FloorLine = 622;

    private const float Horizon = 520;

    private static readonly float[] Lamps = [-520, -270, 270, 520];

    private protected override void PaintLight(Painter painter)
    {
        using SKPaint night = Brushes.Downwards(0, Layout.Height, Theme.Ink, Theme.Ground, Theme.Panel, Theme.Ground);
        painter.Canvas.DrawPaint(night);
        painter.Glow(Centre, 400, 760, 460, new SKColor(0xFF3B4FD0).Faded(0.62f));
        painter.Glow(Centre + 330, Horizon - 20, 480, 230, Theme.Hot.Faded(0.38f));
        painter.Glow(Centre - 330, Horizon - 20, 440, 200, Theme.Cool.Faded(0.2f));

        using SKPaint beam = Brushes.Downwards(
            0, FloorLine, Theme.White.Mix(Theme.Cool, 0.25f).Faded(0.04f), Theme.Cool.Faded(0.004f));
        foreach (float lamp in Lamps)
        {
            // Faint wedges, one within the other, give a beam its soft edge.
            for (int width = 60; width <= 210; width += 25)
            {
                float x = Centre + lamp;
                // The foot of a beam keeps 12% of its lamp's offset, so the lamp at 520 lights a
                // spot about 62 from Centre and the beams converge on the platform.
                float target = Centre + (lamp * 0.12f);
                // The divisions are between integers: at width 85 the top starts 8 left of the
                // lamp and is 17 wide, while the foot spans 170.
                painter.Shape(Path($"M{x - (width / 10)} -20h{width / 5}L{target + width} {FloorLine}h{-2 * width}Z"), beam);
            }
        }
    }

    private protected override void PaintShapes(Painter painter)
    {
        PaintStands(painter);
        PaintFloor(painter);
        PaintPlatform(painter);
        Halftone(painter, new SKPoint(1280, 0), 300, Theme.Hot.Faded(0.1f));
    }

    /// <summary>
    /// A decimal comma from the user's culture would garble the SVG path data, so numbers are
    /// formatted invariantly.
    /// </summary>
    private static string Path(FormattableString outline) => FormattableString.Invariant(outline);

    // Rows of spectators that curve up towards the sides, as the bowl of an arena does.
    private void PaintStands(Painter painter)
    {
        // The fixed seed gives the same crowd at every painting. One more or one fewer draw from
        // it changes everyone who comes after.
        var random = new Random(7);
        // The back row goes first, being the highest, smallest and faintest: row 4 has heads of
        // 4.9 and its foot at 378, row 0 has 8.5 and 486.
        for (int row = 4; row >= 0; row--)
        {
            float head = 8.5f - (row * 0.9f);
            float foot = Horizon - 34 - (row * (31 - row));
            float curve = 22 + (row * 20);
            SKColor crowd = Theme.Ink.Faded(0.5f - (row * 0.085f));
            using var people = new SKPathBuilder();
            for (float x = -10; x < Layout.Width + 20; x += head * (2.9f + random.NextSingle()))
            {
                // Heights grow downwards, so subtracting lifts the row. At 700 from Centre it
                // rises by the whole of curve, which is 102 for row 4.
                float y = foot - (curve * MathF.Pow((x - Centre) / 700, 2)) - (random.NextSingle() * head);
                people.AddCircle(x, y - (head * 1.2f), head * 0.8f);
                people.AddRoundRect(SKRect.Create(x - (head * 1.5f), y - (head * 0.4f), head * 3, head * 7), head, head);
                if (random.Next(6) == 0)
                {
                    people.AddRoundRect(SKRect.Create(x + head, y - (head * 3.2f), head * 0.6f, head * 3.6f), head / 3, head / 3);
                    SKColor lamp = random.Next(3) switch { 0 => Theme.Hot, 1 => Theme.Cool, _ => Theme.White };
                    // Lights are drawn at once but the row's people only after the loop, so the
                    // crowd covers a light where they overlap.
                    painter.Disc(new(x + (head * 1.3f), y - (head * 3.6f)), 6, lamp.Faded(0.12f));
                    painter.Disc(new(x + (head * 1.3f), y - (head * 3.6f)), 1.8f, lamp.Faded(0.8f));
                }
            }

            using SKPath outline = people.Detach();
            painter.Canvas.DrawPath(outline, painter.Fill(crowd));
        }
    }

    private void PaintFloor(Painter painter)
    {
        string barrier = Path($"M{Centre - 1000} {Horizon - 58}Q{Centre} {Horizon + 30} {Centre + 1000} {Horizon - 58}");
        // The open barrier curve is closed down to the bottom edge to fill the floor, then stroked
        // by itself so that only the rail shines.
        painter.Shape(barrier + "V720H-400Z", Theme.Ground.Mix(Theme.Ink, 0.25f));
        painter.Shape(barrier, painter.Stroke(Theme.Hot.Faded(0.14f), 11));
        painter.Shape(barrier, painter.Stroke(Theme.Hot.Faded(0.75f), 2.5f));
        for (int line = -9; line <= 9; line++)
        {
            painter.Canvas.DrawLine(
                Centre + (line * 100), Horizon + 6, Centre + (line * 260), 720, painter.Stroke(Theme.Line.Faded(0.16f), 1));
        }

        painter.Glow(Centre, FloorLine, Radius * 1.9f, 110, Theme.Line.Faded(0.75f));
    }

    private void PaintPlatform(Painter painter)
    {
        SKCanvas canvas = painter.Canvas;
        float y = FloorLine - 8;
        float depth = 14 + (Radius * 0.09f);
        canvas.DrawOval(Centre, y + 18, Radius + 3, depth + 3, painter.Stroke(Theme.Cool.Faded(0.16f), 9));
        canvas.DrawOval(Centre, y + 16, Radius, depth, painter.Stroke(Theme.Cool, 4));
        canvas.DrawOval(Centre, y + 15, Radius, depth, painter.Fill(Theme.Ink));
        // The rectangle bridges the dark oval and the top face into one solid side. Both dark
        // shapes hide the far half of the bright ring, so that only its front shows.
        canvas.DrawRect(Centre - Radius, y, Radius * 2, 15, painter.Fill(Theme.Ink));
        using SKPaint top = Brushes.Downwards(y - depth, y + depth, Theme.Raised, Theme.Line);
        canvas.DrawOval(Centre, y, Radius, depth, top);
        canvas.DrawOval(Centre, y, Radius, depth, painter.Stroke(Theme.Muted.Faded(0.7f), 2));
        canvas.DrawOval(Centre, y, Radius * 0.8f, depth * 0.76f, painter.Stroke(Theme.Cool.Faded(0.4f), 2));
        painter.Glow(Centre, y, Radius * 0.8f, depth * 0.8f, Theme.White.Faded(0.22f));
    }
}
