namespace Vantora.Platform;

public static class Chance
{
    /// <summary>A number between minus and plus <paramref name="reach"/>.</summary>
    public static float Within(this Random random, float reach) => ((random.NextSingle() * 2) - 1) * reach;
}
