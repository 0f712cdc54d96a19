/// <summary>The coin wallet. It has to come before any component of its scene that credits at scene start.</summary>
public sealed class GobalCash : Component
{
    private const string Key = "SavedCash";

    /// <summary>The balance on display.</summary>
    public int CashValue;

    /// <summary>The balance.</summary>
    public static int TotalCash;

    public SceneObject CashDisplay = null!;

    internal static void Change(IPreferenceStore preferences, int amount) =>
        StoredCount.Change(ref TotalCash, amount, preferences, Key);

    protected override void OnSceneStart() => TotalCash = Preferences.GetInt(Key);

    protected override void OnFrame()
    {
        CashValue = TotalCash;
        CashDisplay.Require<Label>().Write($"{CashValue}");
    }
}
