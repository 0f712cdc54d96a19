/*
 * Builds the C# source text of the classes that deal in unlocking, looping over the unlockable
 * rows of the catalogue. Members shapes the named fields and methods and their look-ups by slot
 * code, through which other code reaches them from a Slot. The generated reward classes call
 * unlock methods that the Unlockables template generates, so both take the name from
 * SlotRow.AdUnlock.
 */
using static Vantora.Generator.Members;

namespace Vantora.Generator;

/// <summary>The members and classes that every unlockable slot has.</summary>
internal static class EconomyTemplates
{
    /// <summary>
    /// A purchase is keyed by slot code and step together, because one slot has several. Suffix
    /// 14_4 with 3 steps yields CH14_4_Coin3, CH14_4_Coin2 and CH14_4_Coin1. Their bodies rely on
    /// Purchase and UnlockByViews, which this template doesn't generate.
    /// </summary>
    public static string Unlockables(Catalogue catalogue) => $$"""
        public partial class Unlockables
        {
        {{Fields("int", "CachedViewsOf", catalogue.Unlockable, "cashValueCH")}}
        {{ButtonFields(catalogue)}}
        {{Operations(
            "PurchaseOf(Slot slot, int step)",
            "(slot.Code, step)",
            catalogue.Unlockable.SelectMany(slot => slot.Steps, (row, step) => (Row: row, Step: step)),
            offer => $"({offer.Row.Code}, {offer.Step})",
            offer => offer.Row.Purchase(offer.Step),
            offer => $"Purchase({offer.Row.Slot}, {offer.Step})")}}

        {{Lines(catalogue.Unlockable, slot => $"    public void {slot.AdUnlock}() => UnlockByViews({slot.Slot});")}}
        }
        """;

    public static string UnlockObject(Catalogue catalogue) => $$"""
        public partial class UnlockObject
        {
        {{ButtonFields(catalogue)}}
        {{Fields("int", "ImportOf", catalogue.Unlockable, "ImportCH")}}
        }
        """;

    /// <summary>
    /// For creates a new counter at each call, while TotalOf returns a reference to a static field.
    /// Each slot has its own class and therefore its own total, shared by the instances of that
    /// class.
    /// </summary>
    public static string ViewCounters(Catalogue catalogue) => $$"""
        public partial class ViewCounter
        {
        {{BySlot(catalogue, "static ViewCounter For", slot => $"new Count{slot.Suffix}()")}}
        {{BySlot(catalogue, "static ref int TotalOf", slot => $"ref Count{slot.Suffix}.TotalCash")}}
        }

        {{Lines(catalogue.Unlockable, ViewCounter)}}
        """;

    public static string RewardChests(Catalogue catalogue) => $$"""
        public partial class RewardChest
        {
        {{BySlot(catalogue, "static RewardChest For", slot => $"new Reward_CH{slot.Suffix}()")}}
        }

        {{Lines(catalogue.Unlockable, RewardChest)}}
        """;

    /// <summary>
    /// The class serves one slot, so the step alone selects a price button; a step outside 1 to
    /// PriceSteps throws. The empty last line of the template puts a blank line between classes,
    /// since Lines adds only one line break.
    /// </summary>
    private static string ViewCounter(SlotRow slot) => $$"""
        public sealed class Count{{slot.Suffix}}() : ViewCounter({{slot.Slot}})
        {
            public int cashValueCH{{slot.Suffix}};
            public static int TotalCash;

            protected override ref int ShownViews => ref cashValueCH{{slot.Suffix}};

        {{Fields("SceneObject", "override ref SceneObject PriceButtonOf(int step)", "step",
            slot.Steps, step => step, slot.PriceButton)}}
        }

        """;

    private static string RewardChest(SlotRow slot) => $$"""
        public sealed class Reward_CH{{slot.Suffix}}() : RewardChest({{slot.Slot}})
        {
            protected override void TryAdUnlock() => Unlockables.instance.{{slot.AdUnlock}}();
        }

        """;

    /// <summary>
    /// Unlockables and UnlockObject both include these, so a changed prefix renames the fields in
    /// both classes.
    /// </summary>
    private static string ButtonFields(Catalogue catalogue) => $"""
        {Fields("SceneObject", "LockOf", catalogue.Unlockable, "Lock_CH")}
        {Fields("SceneObject", "BuyOf", catalogue.Unlockable, "Buy_CH")}
        {Fields("SceneObject", "UseOf", catalogue.Unlockable, "Use_CH")}
        """;

    /// <summary>
    /// The method text carries modifiers and return type, and the result is the whole expression
    /// after return. It must therefore begin with ref where the method returns a reference, as
    /// TotalOf does.
    /// </summary>
    private static string BySlot(Catalogue catalogue, string method, Func<SlotRow, string> result) =>
        LookUp($"{method}(Slot slot)", "slot.Code", catalogue.Unlockable, slot => slot.Code, result);
}
