namespace Vantora.Game;

internal static class StoredCount
{
    /// <summary>Changes a count and its key together. It stops at the limits of an integer rather than wrap.</summary>
    public static void Change(ref int count, int amount, IPreferenceStore preferences, string key)
    {
        count = int.CreateSaturating((long)count + amount);
        preferences.SetInt(key, count);
    }
}
