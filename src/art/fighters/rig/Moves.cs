/*
 * Builds blows as pairs of functions that turn one pose into another. Style.Performing hands the
 * same stance to Windup and to Hit and blends between the results, so a Hit never sees what its
 * Windup changed. The private helpers set hips, lean and feet, and the moves lay their arm angles
 * over them, where the last value set wins. An arm angle of 0 hangs straight down and 90 points
 * straight ahead, and the forearm is measured from the same vertical, not from the upper arm.
 */
using System.Numerics;

namespace Vantora.Art.Fighters;

/// <summary>The blows that routines are made of. A limb that a move does not mention stays as the stance has it.</summary>
internal static class Moves
{
    /// <summary>
    /// The negative Twist brings the far shoulder forward: Skeleton puts it at 18 + 0.15 * 12 =
    /// 19.8 and draws the near one back to -22.6.
    /// </summary>
    public static readonly Move Jab = new(
        Layer.FarHand,
        p => Coiled(p) with { Far = p.Far with { Upper = 15, Fore = 140 } },
        p => Lunging(p) with { Far = p.Far with { Upper = 92, Fore = 95 }, Twist = -0.15f });

    public static readonly Move Cross = new(
        Layer.NearHand,
        p => Coiled(p) with { Near = p.Near with { Upper = -55, Fore = 85 }, Twist = -0.1f },
        p => Lunging(p) with { Near = p.Near with { Upper = 86, Fore = 92 }, Far = p.Far.Raised(-22), Twist = 1 });

    public static readonly Move Uppercut = new(
        Layer.FarHand,
        p => Ducking(p) with { Far = p.Far with { Upper = -5, Fore = 75 } },
        p => Leaping(p) with { Far = p.Far with { Upper = 132, Fore = 168 }, Near = p.Near.Raised(-20) });

    public static readonly Move Hammer = new(
        Layer.FarHand,
        p => Rearing(p) with { Far = p.Far with { Upper = 150, Fore = 205 }, Near = p.Near with { Upper = -70, Fore = -20 } },
        p => Slamming(p) with { Far = p.Far with { Upper = 48, Fore = 52 }, Near = p.Near with { Upper = -60, Fore = 10 } });

    public static readonly Move DoublePalm = new(
        Layer.FarHand,
        p => Coiled(p) with { Near = new(-60, 60, p.Near.Gear), Far = new(-10, 85, p.Far.Gear) },
        p => Lunging(p) with { Near = new(70, 84, 70), Far = new(92, 104, 40), Twist = 0.8f });

    public static readonly Move Stomp = new(
        Layer.FarFoot,
        p => p with { Shift = p.Shift - 16, Crouch = 4, Lean = -14, FarFoot = new(52, 62), Far = p.Far.Raised(25) },
        p => p with { Crouch = p.Crouch + 14, Lean = p.Lean + 12, FarFoot = new(p.FarFoot.X + 12, 0), Far = p.Far.Raised(-20) });

    public static readonly Move FrontKick = new(Layer.FarFoot, Chambered, p => Kicking(p, new(125, 104), -20));

    public static readonly Move HighKick = new(Layer.FarFoot, Chambered, p => Kicking(p, new(82, 158), -36));

    public static readonly Move FlyingKick = new(
        Layer.FarFoot,
        Ducking,
        p => Kicking(p, new(120, 78), -24) with { Rise = 22, Shift = 16, NearFoot = new(4, 52) });

    public static readonly Move Sweep = new(
        Layer.FarFoot,
        Coiled,
        p => p with { Shift = p.NearFoot.X + 22, Crouch = 48, Lean = 8, FarFoot = new(p.NearFoot.X + 116, 5) });

    /// <summary>
    /// A Roll of -360 looks the same as 0, so the turn shows only while the hit is blended in.
    /// Pose.Unwound then takes the -360 off, or the way back to the stance would spin the figure
    /// again.
    /// </summary>
    public static readonly Move Somersault = new(
        Layer.FarFoot,
        Ducking,
        p => Kicking(p, new(85, 140), -20) with { Roll = -360, Rise = 26, NearFoot = new(-20, 30) })
    { Flowing = true };

    /// <summary>Drives the point of the gear straight ahead.</summary>
    public static Move Thrust(Layer gear) => Wielding(gear, Coiled, new(-25, 70, 86), Lunging, new(84, 90, 90));

    /// <summary>Brings the gear down from overhead. The near arm goes up behind, so that it never hides the face.</summary>
    public static Move Chop(Layer gear) => gear == Layer.FarGear
        ? Wielding(gear, Rearing, new(128, 168, -58), Slamming, new(62, 78, 96))
        : Wielding(gear, Rearing, new(-125, -165, -55), Slamming, new(62 - 360, 78 - 360, 96));

    /// <summary>Sweeps the gear up from low behind.</summary>
    public static Move RisingCut(Layer gear) => Wielding(gear, Ducking, new(5, 45, 104), Leaping, new(96, 112, 58));

    /// <summary>Spins the gear a whole turn on its way out.</summary>
    public static Move Twirl(Layer gear) =>
        Wielding(gear, Coiled, new(25, 95, 15), Lunging, new(78, 100, 430)) with { Flowing = true };

    /// <summary>
    /// Blends run straight between the given angles, so whole turns choose the path. Chop takes the
    /// near arm from -125 to 62 - 360 = -298, which passes overhead at -180 instead of swinging
    /// down past the hip. From a stance at 0, Pose.Unwound then brings -298 back to 62.
    /// </summary>
    private static Move Wielding(Layer gear, Func<Pose, Pose> prepare, Arm back, Func<Pose, Pose> commit, Arm through) =>
        gear == Layer.FarGear
            ? new(gear, p => prepare(p) with { Far = back }, p => commit(p) with { Far = through })
            : new(
                gear,
                p => prepare(p) with { Near = back },
                p => commit(p) with { Near = through, Far = p.Far.Raised(-25), Twist = 0.8f });

    private static Pose Coiled(Pose p) => p with { Shift = p.Shift - 9, Crouch = p.Crouch + 4, Lean = p.Lean - 9 };

    /// <summary>
    /// Max can only lower the hips: a stance with Crouch 10 goes to 32, and one with 40 stays at
    /// 40.
    /// </summary>
    private static Pose Ducking(Pose p) => Planted(p, 0) with { Crouch = Math.Max(p.Crouch, 32), Lean = 26, Nod = 8 };

    private static Pose Rearing(Pose p) => p with { Shift = p.Shift - 6, Crouch = 3, Lean = -14, Nod = -8 };

    private static Pose Lunging(Pose p) =>
        Planted(p, 16) with { Shift = p.Shift + 18, Crouch = Math.Max(p.Crouch, 18), Lean = 17, Nod = 5 };

    private static Pose Slamming(Pose p) => Lunging(p) with { Crouch = Math.Max(p.Crouch, 32), Lean = 30, Nod = 14 };

    private static Pose Leaping(Pose p) =>
        p with
        {
            Shift = p.Shift + 12,
            Crouch = 0,
            Rise = 9,
            Lean = -7,
            Nod = -14,
            NearFoot = new(-14, 8),
            FarFoot = new(26, 42),
        };

    private static Pose Chambered(Pose p) =>
        p with { Shift = p.NearFoot.X + 20, Crouch = 8, Lean = -4, FarFoot = new(p.NearFoot.X + 42, 46) };

    /// <summary>
    /// The foot target is absolute, but the hips go 26 ahead of the near foot, which carries the
    /// weight. Only the arms' angles are replaced, so their gear keeps its own.
    /// </summary>
    private static Pose Kicking(Pose p, Vector2 foot, float lean) => p with
    {
        Shift = p.NearFoot.X + 26,
        Crouch = 2,
        Lean = lean,
        Nod = -6,
        FarFoot = foot,
        Near = p.Near with { Upper = -62, Fore = 15 },
        Far = p.Far with { Upper = 70, Fore = 160 },
    };

    /// <summary>
    /// Puts the far foot on the ground, at least 30 ahead before the step is added: with a step of
    /// 16, a foot at 20 lands at 46 and one at 40 lands at 56.
    /// </summary>
    private static Pose Planted(Pose p, float step) => p with { FarFoot = new(Math.Max(p.FarFoot.X, 30) + step, 0) };
}
