/*
 * Adds a clenched or an open hand to an outfit as one outline with finger lines on it, and returns
 * that shape so that the caller can paint it further. The order of the Add calls matters, since
 * later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Hands hang from the wrist with the thumb toward +X.</summary>
internal static class Hands
{
    /// <summary>A clenched hand, which also serves to grip gear.</summary>
    public static Shape Fist(this Outfit outfit, Layer hands, SKColor colour, SKColor? fingers = null)
    {
        Shape fist = outfit.Add(
            hands,
            "-3.3 -1.5!~, 3.3 -1.5!~, 4 1.5, 6 5, 6.2 11, 5 13.8, 2.8 14!, 1.4 14.6, -0.2 14.2!, -1.8 14.4, -3.1 13.5!,"
            + "-5.2 12.8, -6 9, -5.4 4.5, -3.9 1.2",
            colour);
        if (fingers is { } bare)
        {
            fist.Band(8.6f, 16, bare);
        }

        fist.Line("2.8 14.2, 2.9 9; -0.2 14.4, -0.1 8.4; -3.1 13.6, -2.9 8.4; -5 8, -1.5 7.6, 2 8", 0.75f);
        // The thumb is a shape of its own, added after the fist so that it covers the finger
        // lines. Paint put on the returned fist doesn't reach it.
        outfit.Add(hands, "2.6 1.6~, 6.2 3.2, 7.8 7, 6 9.8, 1.6 10.2, 1 7.8, 3.8 6.6!, 2 4.6~", fingers ?? colour);
        return fist;
    }

    public static Shape OpenHand(this Outfit outfit, Layer hands, SKColor colour) =>
        outfit.Add(
                hands,
                "-3.3 -1.5!~, 3.3 -1.5!~, 4.4 1.4, 8 4, 11.6 8.4, 9.8 9.6, 5 6.6!, 5.8 12, 7.8 18.6, 5.6 19.2, 2.7 11.2!,"
                + "2.6 20.6, 0.3 20.6, -0.4 11.4!, -2.6 19.6, -4.8 19, -3.2 10.6!, -7.2 16, -8.9 14.6, -5.4 8.2, -4.8 3",
                colour)
            .Line("3.6 7.4, 1.4 5, 1 2; 2.6 10, 4 18; -0.3 10.4, -1 19; -3 9.6, -5.4 16.6", 0.8f);
}
