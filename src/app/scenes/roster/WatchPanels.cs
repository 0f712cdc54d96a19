/*
 * Adds one modal panel per chest and stores it in the chest's UI_WatchAD, through which the chest
 * can reach it. The buttons call back into that same chest, so opening, cancelling and watching
 * stay with one component per slot.
 */
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>The modal panel that each chest opens, to offer its video.</summary>
internal static class WatchPanels
{
    private static readonly Rect Place = Layout.Screen.Centred(680, 360);

    public static void Add(SceneObject root, RosterParts parts)
    {
        foreach ((Slot slot, RewardChest chest) in parts.Chests)
        {
            Costume costume = Wardrobe.CostumeOf(slot);
            // The content hangs under the modal object, so showing or hiding that one object
            // covers the whole panel.
            chest.UI_WatchAD = root.AddModal($"Watch panel {slot}");
            SceneObject panel = chest.UI_WatchAD.AddPanel("Panel", Place);
            panel.AddPicture(new Portrait(costume, ShowsCostume: true), Place.At(16, 22, 220, 228));
            panel.AddIcon(Icon.Chest, Place.At(276, 26, 64, 64));
            panel.AddText("Reward chest", Place.At(352, 28, 300, 24), Theme.Tag);
            panel.AddText(costume.Name, Place.At(350, 52, 320, 42), Theme.Subheading.Sized(38));
            // The saving is the price of a single step and the count is the slot's number of
            // steps, so the text keeps up with both when prices change.
            panel.AddText(
                $"Every video you watch to the end takes {Slot.PriceOf(1)} coins off the price. " +
                $"Watch {slot.PriceSteps} and the costume is yours for free.",
                Place.At(276, 116, 372, 110),
                Theme.Body);

            // Both keep clear of the card's price button, which a player who keeps clicking would otherwise press.
            panel.AddButton("Cancel", Place.At(147, 272, 142, 66), chest.Cancel_UI_AD);
            panel.AddButton("Watch", Place.At(301, 272, 220, 66), chest.ShowRewardVideo, ButtonStyle.Main, Icon.Video);
        }
    }
}
