/// <summary>
/// Loads and shows the number of videos watched for one slot, and offers the price that they have brought it down to.
/// Each slot has a generated class of its own, such as <see cref="Count1_2"/>, whose static holds the number.
/// </summary>
public abstract partial class ViewCounter(Slot slot) : Component
{
    /// <summary>Its label shows the views counted.</summary>
    public SceneObject CashDisplay = null!;

    /// <summary>Shows the views still needed.</summary>
    public Label Count_AD_Show = null!;

    protected abstract ref int ShownViews { get; }

    public abstract ref SceneObject PriceButtonOf(int step);

    internal static void Change(IPreferenceStore preferences, Slot slot, int amount) =>
        StoredCount.Change(ref TotalOf(slot), amount, preferences, slot.CounterKey);

    protected override void OnSceneStart() => TotalOf(slot) = Preferences.GetInt(slot.CounterKey);

    protected override void OnFrame()
    {
        int views = ShownViews = TotalOf(slot);
        CashDisplay.Require<Label>().Write($"{views}");
        if (views < 0 || views >= slot.PriceSteps)
        {
            return;
        }

        int viewsLeft = slot.PriceSteps - views;
        Count_AD_Show.Write($"{viewsLeft}");
        for (int step = slot.PriceSteps; step >= 1; step--)
        {
            PriceButtonOf(step).SetShown(step == viewsLeft);
        }
    }
}
