/*
 * Paints the backdrop from back to front. DrawSkyAndGround fills bands across the canvas, hung on
 * the projected horizon, with the heavens in between; DrawMat lays rectangles of the plain through
 * Lay and Faces.FillFace. No depth is kept, so a later call covers an earlier one, and the mat has
 * to come after the ground.
 */
using System.Numerics;
using SkiaSharp;
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>A plain at height 0 under a sky that follows a light, with a chequered mat around the origin.</summary>
/// <param name="matReach">How many tiles of side 1 the mat reaches from the origin, along x and along z.</param>
public sealed class Landscape(Light sun, (int X, int Z) matReach)
{
    private const float SkyDistance = 5000;
    /// <summary>
    /// In layout units from the horizon, as is HazeHeight; SkyDistance and BorderWidth are lengths
    /// in the world.
    /// </summary>
    private const float SkyHeight = 230;
    private const float HazeHeight = 46;
    private const float BorderWidth = 0.09f;

    /// <summary>
    /// Clockwise as seen from above, like the faces of a Mesh; in the reverse order FillFace would
    /// take the mat for a back and skip it.
    /// </summary>
    private static readonly Vector3[] Tile = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)];
    private static readonly Vector3[] Stars = ScatterStars();

    internal Daylight Daylight => new(sun);

    internal static void DrawSkyAndGround(in PixelCanvas canvas, in Projection view, in Daylight daylight)
    {
        // A far point level with the eye lands on the horizon, whatever the height of the camera.
        float horizon = view.ToLayout(view.Eye + (Vector3.UnitZ * SkyDistance)).Y;
        var midSky = Vector3.Lerp(daylight.Zenith, daylight.Horizon, 0.35f);
        canvas.FillDownwards(0, horizon - SkyHeight, daylight.Zenith);
        canvas.FillDownwards(horizon - SkyHeight, horizon, daylight.Zenith, midSky, daylight.Horizon);
        // Comes before the ground, which then covers the part of a low glow that hangs below the
        // horizon.
        DrawHeavens(canvas, view, daylight);

        Vector3 lit = daylight.LitGround;
        canvas.FillDownwards(horizon, horizon + HazeHeight, Vector3.Lerp(lit, daylight.Horizon, 0.45f), lit);
        canvas.FillDownwards(horizon + HazeHeight, Layout.Height, lit);
    }

    internal void DrawMat(in PixelCanvas canvas, in Projection view)
    {
        var mat = new Rect(-matReach.X, -matReach.Z, 2 * matReach.X, 2 * matReach.Z);
        Lay(canvas, view, mat, Theme.Raised.Faded(0.7f));
        for (int row = 0; row < mat.Height; row++)
        {
            // Odd rows start one tile later, which makes the chequers: a reach of (2, 1) gives
            // columns 0 and 2 in row 0, then 1 and 3 in row 1.
            for (int column = row % 2; column < mat.Width; column += 2)
            {
                Lay(canvas, view, mat.At(column, row, 1, 1), Theme.Ground.Faded(0.22f));
            }
        }

        Rect rim = mat.Inset(-BorderWidth);
        Lay(canvas, view, rim with { Height = BorderWidth }, Theme.Cool);
        Lay(canvas, view, rim with { Y = mat.Bottom, Height = BorderWidth }, Theme.Cool);
        Lay(canvas, view, rim with { Width = BorderWidth }, Theme.Cool);
        Lay(canvas, view, rim with { X = mat.Right, Width = BorderWidth }, Theme.Cool);
    }

    private static Vector3[] ScatterStars()
    {
        // The fixed seed keeps the stars in place from run to run. Their y starts at 0.03, so all
        // of them stand above the horizon.
        var random = new Random(7);
        return [.. Enumerable.Range(0, 170).Select(_ => new Vector3(random.Within(1.1f), 0.03f + (random.NextSingle() / 2), 1))];
    }

    private static void DrawHeavens(in PixelCanvas canvas, in Projection view, in Daylight daylight)
    {
        for (int i = 0; i < Stars.Length && daylight.IsNight; i++)
        {
            Shine(canvas, view, Stars[i], i % 9 == 0 ? Sprite.Star : Sprite.Glow, i % 9 == 0 ? 6 : 2, new(daylight.Darkness));
        }

        Vector3 tint = daylight.IsNight ? new(0.45f, 0.6f, 1) : new(1, 0.62f, 0.25f);
        Shine(canvas, view, daylight.Towards, Sprite.Glow, daylight.IsNight ? 110 : 260, tint * 0.42f);

        // A glow far brighter than white is cut off into a disc.
        Shine(canvas, view, daylight.Towards, Sprite.Glow, daylight.IsNight ? 24 : 44, tint * 9);
    }

    private static void Shine(
        in PixelCanvas canvas, in Projection view, Vector3 direction, Sprite sprite, float radius, Vector3 colour)
    {
        // Measured from the eye, so the heavens move along with the camera and never come nearer.
        Vector3 place = view.Eye + (direction * SkyDistance);
        if (view.ZoomAt(place) > 0)
        {
            SpriteBrush.Add(canvas, sprite, view.ToLayout(place), Vector2.UnitX, new Vector2(radius), colour);
        }
    }

    private static void Lay(in PixelCanvas canvas, in Projection view, Rect area, SKColor colour)
    {
        // Stretches the unit tile over the area, whose Y and Height run along z: for (-2, -1, 4,
        // 2), corner (1, 0, 1) lands on (2, 0, 1).
        Matrix4x4 toWorld = Matrix4x4.CreateScale(area.Width, 1, area.Height) with { Translation = new(area.X, 0, area.Y) };
        canvas.FillFace(view, Tile, toWorld, colour.ToVector(), colour.Alpha / 255f);
    }
}
