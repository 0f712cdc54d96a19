/*
 * Holds expressions as curves on the face and paints them in layers: lips or a faint line first,
 * then the dark gap, then the teeth. Each layer covers part of the one before, so the order in
 * PaintOn has to stay. A mouth without teeth counts as closed, which decides how its lips are
 * drawn.
 */
using SkiaSharp;
using static Vantora.Art.Fighters.Palette;

namespace Vantora.Art.Fighters;

/// <summary>An expression of the mouth: the gap between the lips, and the teeth that show in it.</summary>
internal sealed record Mouth(Curve Gap, Curve? Teeth = null)
{
    public static readonly Mouth Set = Closed("3.8 -1.6, 6.6 -2.3, 9 -2.3, 11 -1.9");
    public static readonly Mouth Smirk = Closed("3.2 -3.4, 5.4 -2.1, 8.4 -1.9, 10.9 -2.4");
    public static readonly Mouth Smile = Closed("4.4 -2.9, 6.4 -2, 8.8 -2, 10.6 -2.8");

    public static readonly Mouth Grin = new(
        "2.6 -3.9!, 7.4 -3, 11.6 -3.5!, 9.8 -0.3, 5.8 -0.3",
        "3.6 -3.2!, 7.4 -2.5, 10.9 -2.9!, 9.5 -1.1, 5.8 -1.1");

    public static readonly Mouth Beam = new(
        "4 -3.6!, 7.6 -3, 10.9 -3.4!, 9.4 -0.7, 6.4 -0.7",
        "4.8 -3.1!, 7.6 -2.6, 10.3 -2.9!, 9.4 -1.5, 6.2 -1.5");

    public static readonly Mouth Snarl = new(
        "3 -0.6!, 4 -3.4, 8 -3.2, 11.2 -3!, 11 -0.5!, 7.4 -0.4",
        "3.8 -1.2!, 4.4 -2.8, 8 -2.6, 10.6 -2.5!, 10.5 -1.1!, 7.4 -1");

    public void PaintOn(Shape face, SKColor? lips)
    {
        if (lips is { } colour)
        {
            Curve pursed = "4.8 -2.3!, 7.2 -3.2, 8.3 -2.9!, 9.3 -3.2, 10.5 -2.4!, 9.2 -0.6, 6.8 -0.6";
            // Closed mouths share one lip shape. Open ones grow their own gap by 0.4, which leaves
            // a rim of lip once the gap is painted on top.
            face.Spot(Teeth is null ? pursed : Gap.Grown(0.4f), colour);
        }
        else if (Teeth is null)
        {
            face.Line("6.2 0, 8 0.3, 9.6 -0.1", 0.6f);
        }

        face.Spot(Gap, Ink);
        if (Teeth is not null)
        {
            face.Spot(Teeth, White);
        }
    }

    private static Mouth Closed(Curve line) => new(line.Brushed(0.8f));
}
