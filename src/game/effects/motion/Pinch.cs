using System.Numerics;

namespace Vantora.Game;

internal static class Pinch
{
    /// <summary>How much nearer two fingers have come since the last frame; negative when they spread.</summary>
    public static float Delta(Touch a, Touch b) =>
        Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position);
}
