using System.Numerics;
using SkiaSharp;

namespace Vantora.Art.Fighters;

/// <summary>Draws the cast. Only one thread may draw at a time.</summary>
public static class Figure
{
    /// <summary>How long <see cref="Motion.Routine"/> lasts.</summary>
    public const float RoutineSeconds = 5;

    // In the units that figures are drawn in: the height of a box, and the room under the soles for their outline.
    private const float BoxHeight = 244;
    private const float Footroom = 3;

    private const float DragSeconds = 0.14f;

    private const Layer Everything = (Layer)~0;
    private const Layer HeadAndShoulders = Layer.Back | Layer.BackHair | Layer.UpperArms | Layer.Chest | Layer.Coat | Layer.Head;

    private static readonly Pose Sitting = new() { Lean = 3, Near = new(-14, 0), Far = new(14, 0) };

    /// <summary>
    /// Draws the whole figure, facing right and standing in the middle of the box's bottom edge. The cast shares one scale,
    /// at which every idle figure fits a square box; the other motions reach outside it.
    /// </summary>
    public static void Draw(SKCanvas canvas, Costume costume, Motion motion, float seconds, SKRect box)
    {
        Style style = costume.Fighter.Style;
        Pose pose = style.PoseAt(motion, seconds);
        Pose earlier = style.PoseAt(motion, seconds - DragSeconds);
        float drag = MathF.Tanh((pose.Shift - earlier.Shift + pose.Lean - earlier.Lean) / 30);
        float scale = canvas.TotalMatrix.MapRadius(box.Height / BoxHeight);
        if (scale > 0)
        {
            costume.Puppet.Take(pose);
            costume.Puppet.Draw(canvas, StandingIn(box), Everything, seconds, drag, SpriteSet.For(costume, scale));
        }
    }

    /// <summary>Fills the box with head and shoulders. The caller clips.</summary>
    public static void DrawPortrait(SKCanvas canvas, Costume costume, SKRect box)
    {
        Puppet puppet = costume.Puppet;
        puppet.Take(Sitting);
        Vector2 top = puppet.Skeleton.On(Layer.Head, 3, -35);
        Vector2 bottom = puppet.Skeleton.On(Layer.Head, 3, 20);
        puppet.Draw(canvas, Framing(top.X, top.Y, bottom.Y, box), HeadAndShoulders);
    }

    /// <summary>Fills the box with the figure in its stance, from the head to about mid-thigh. The caller clips.</summary>
    public static void DrawBust(SKCanvas canvas, Costume costume, SKRect box)
    {
        Puppet puppet = costume.Puppet;
        puppet.Take(costume.Fighter.Style.Stance);
        Vector2 top = puppet.Skeleton.On(Layer.Head, 0, -42);
        Vector2 bottom = puppet.Skeleton.On(Layer.Hips, 0, 34);
        puppet.Draw(canvas, Framing(float.Lerp(top.X, bottom.X, 0.3f), top.Y, bottom.Y, box), Everything);
    }

    /// <summary>The blows of the routine in order, for a figure drawn in the given box.</summary>
    public static IReadOnlyList<Strike> Strikes(Costume costume, SKRect box)
    {
        Style style = costume.Fighter.Style;
        return [.. style.Routine.Select((move, index) =>
        {
            float seconds = style.LandingTime(index);
            costume.Puppet.Take(style.PoseAt(Motion.Routine, seconds));
            float along = Layer.Gear.Includes(move.Weapon) ? -style.Reach : 10;
            return new Strike(seconds, StandingIn(box).MapPoint(costume.Puppet.Skeleton.On(move.Weapon, 0, along)));
        })];
    }

    private static SKMatrix StandingIn(SKRect box) => Framing(0, Footroom - BoxHeight, Footroom, box);

    private static SKMatrix Framing(float middle, float top, float bottom, SKRect box)
    {
        float scale = box.Height / (bottom - top);
        return SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - (middle * scale), box.Top - (top * scale));
    }
}
