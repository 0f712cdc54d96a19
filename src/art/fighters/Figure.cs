using SkiaSharp;

namespace Vantora.Art.Fighters;

public static class Figure
{
    public const float RoutineSeconds = 5;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    public static void Draw(SKCanvas canvas, Costume costume, Motion motion, float seconds, SKRect box)
    {
        float lift = motion == Motion.Idle ? MathF.Sin(seconds) : 0;
        Paint.Color = costume.Accent;
        canvas.DrawOval(box.MidX, box.Bottom - box.Height * 0.41f + lift, box.Height * 0.2f, box.Height * 0.41f, Paint);
    }

    public static void DrawPortrait(SKCanvas canvas, Costume costume, SKRect box) => Draw(canvas, costume, Motion.Idle, 0, box);

    public static void DrawBust(SKCanvas canvas, Costume costume, SKRect box) => Draw(canvas, costume, Motion.Idle, 0, box);

    public static IReadOnlyList<Strike> Strikes(Costume costume, SKRect box) =>
        [.. costume.Fighter.Costumes.Select((_, i) => new Strike(i + 1, new SKPoint(box.Right, box.MidY)))];
}
