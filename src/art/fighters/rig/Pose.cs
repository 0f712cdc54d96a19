using System.Numerics;

namespace Vantora.Art.Fighters;

/// <summary>How a fighter stands at one instant. Angles are in degrees, positive toward the front.</summary>
internal readonly record struct Pose
{
    /// <summary>How far forward the hips are.</summary>
    public float Shift { get; init; }

    /// <summary>How far the hips are below standing height. They sink further if a foot could not reach otherwise.</summary>
    public float Crouch { get; init; }

    /// <summary>Lifts the whole figure off the ground.</summary>
    public float Rise { get; init; }

    /// <summary>Turns the whole figure about its waist.</summary>
    public float Roll { get; init; }

    public float Lean { get; init; }

    public float Nod { get; init; }

    /// <summary>At 1 the near shoulder has come round to the front.</summary>
    public float Twist { get; init; }

    public Arm Near { get; init; }

    public Arm Far { get; init; }

    /// <summary>How far forward the foot is, and how high above the ground.</summary>
    public Vector2 NearFoot { get; init; }

    /// <inheritdoc cref="NearFoot"/>
    public Vector2 FarFoot { get; init; }

    /// <summary>Starts a pose from where the feet are.</summary>
    public static Pose Feet(float near, float far, float nearLift = 0, float farLift = 0) =>
        new() { NearFoot = new(near, nearLift), FarFoot = new(far, farLift) };

    public static Pose Lerp(in Pose from, in Pose to, float t) => new()
    {
        Shift = float.Lerp(from.Shift, to.Shift, t),
        Crouch = float.Lerp(from.Crouch, to.Crouch, t),
        Rise = float.Lerp(from.Rise, to.Rise, t),
        Roll = float.Lerp(from.Roll, to.Roll, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Nod = float.Lerp(from.Nod, to.Nod, t),
        Twist = float.Lerp(from.Twist, to.Twist, t),
        Near = Arm.Lerp(from.Near, to.Near, t),
        Far = Arm.Lerp(from.Far, to.Far, t),
        NearFoot = Vector2.Lerp(from.NearFoot, to.NearFoot, t),
        FarFoot = Vector2.Lerp(from.FarFoot, to.FarFoot, t),
    };

    public Pose Body(float shift = 0, float crouch = 0, float lean = 0, float nod = 0, float rise = 0) =>
        this with { Shift = shift, Crouch = crouch, Lean = lean, Nod = nod, Rise = rise };

    public Pose Arms(Arm near, Arm far) => this with { Near = near, Far = far };

    /// <summary>The same pose without the whole turns that a flip or a twirl has added since <paramref name="start"/>.</summary>
    public Pose Unwound(in Pose start) => this with
    {
        Roll = Roll - WholeTurns(Roll - start.Roll),
        Near = Unwound(Near, start.Near),
        Far = Unwound(Far, start.Far),
    };

    private static Arm Unwound(Arm arm, Arm start)
    {
        float turns = WholeTurns(arm.Upper - start.Upper);
        return new Arm(arm.Upper - turns, arm.Fore - turns, arm.Gear - WholeTurns(arm.Gear - start.Gear));
    }

    // Up to two thirds of a turn is an ordinary swing, which goes back the way it came.
    private static float WholeTurns(float degrees) => MathF.Truncate(degrees / 240) * 360;
}
