namespace Vantora.Art.Fighters;

/// <summary>How one fighter stands, fights and celebrates.</summary>
internal sealed class Style
{
    private const float LeadIn = 0.2f;
    private const float VictorySeconds = 0.55f;

    // Shares of the time that one move has.
    private const float WoundUp = 0.32f;
    private const float Snapping = 0.22f;
    private const float Held = 0.7f;

    public required Pose Stance { get; init; }

    public required Pose Victory { get; init; }

    public required Move[] Routine { get; init; }

    /// <summary>Where the near knee points: 1 is forward, -1 backward as in a straddle, and between them the viewer.</summary>
    public float NearKnee { get; init; } = -0.45f;

    /// <summary>Breaths or bounces a second.</summary>
    public float Tempo { get; init; } = 0.6f;

    /// <summary>From the grip to the part of the gear that strikes.</summary>
    public float Reach { get; init; }

    private float MoveSeconds => (Figure.RoutineSeconds - (2 * LeadIn)) / Routine.Length;

    public float LandingTime(int move) =>
        LeadIn + ((move + (Routine[move].Flowing ? Held : WoundUp + (Snapping * Ease.SnapArrival))) * MoveSeconds);

    public Pose PoseAt(Motion motion, float seconds)
    {
        Pose pose = motion switch
        {
            Motion.Routine => Performing((seconds - LeadIn) / MoveSeconds),
            Motion.Victory => Pose.Lerp(Stance, Victory, Ease.Snap(Ease.Smooth(seconds / VictorySeconds))),
            _ => Stance,
        };
        return Breathing(pose, seconds * Tempo * MathF.Tau);
    }

    // Chest, head and arms each follow the hips a little later, which keeps the figure from moving as one block.
    private static Pose Breathing(in Pose pose, float phase) => pose with
    {
        Crouch = pose.Crouch + (1.7f * MathF.Sin(phase)),
        Rise = pose.Rise * (1 - (0.12f * MathF.Sin(phase))),
        Shift = pose.Shift + MathF.Sin(phase / 2),
        Lean = pose.Lean + (1.2f * MathF.Sin(phase - 0.6f)),
        Nod = pose.Nod + (1.3f * MathF.Sin(phase - 1.3f)),
        Near = pose.Near.Raised(-1.7f * MathF.Sin(phase - 1)),
        Far = pose.Far.Raised(-1.7f * MathF.Sin(phase - 1.4f)),
    };

    private Pose Performing(float moves)
    {
        if (moves <= 0 || moves >= Routine.Length)
        {
            return Stance;
        }

        Move move = Routine[(int)moves];
        float t = moves % 1;
        float thrown = move.Flowing ? Ease.Smooth((t - WoundUp) / (Held - WoundUp)) : Ease.Snap((t - WoundUp) / Snapping);
        return t switch
        {
            < WoundUp => Pose.Lerp(Stance, move.Windup(Stance), Ease.Smooth(t / WoundUp)),
            < Held => Pose.Lerp(move.Windup(Stance), move.Hit(Stance), thrown),
            _ => Pose.Lerp(move.Hit(Stance).Unwound(Stance), Stance, Ease.Smooth((t - Held) / (1 - Held))),
        };
    }
}
