/*
 * Builds one hidden card per slot, stacked in a single place, and registers it with the roster
 * panel, which shows the card of the picked slot. Add gives a card its owned part and, for an
 * unlockable slot, an offer with price buttons, a video counter and a chest. The parts are handed
 * to the components in RosterParts, which switch them later, while callbacks run each frame to
 * keep captions and styles in step with the state. Those callbacks read the badges behind
 * RosterParts.IsChosen, so the badges must be registered before the first frame.
 */
using System.Globalization;
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>The card of each costume: its use button once it is owned, and until then its price and its chest.</summary>
internal static class CostumeCards
{
    public static readonly Rect Place = new(858, 358, 372, 222);

    /// <summary>
    /// The costume's name and the "Owned" or "Locked" tag share this line; the tag is right-aligned
    /// to keep them apart.
    /// </summary>
    private static readonly Rect StatusPlace = Place.At(24, 12, 330, 36);

    public static void Add(SceneObject root, RosterParts parts)
    {
        foreach (Slot slot in Roster.Slots)
        {
            Costume costume = Wardrobe.CostumeOf(slot);
            // The cards overlap completely, so they start hidden. RosterScene shows the chosen
            // slot's card when the scene starts.
            SceneObject card = parts.Panel.UseOf(slot) = root.AddPanel($"Card {slot}", Place);
            card.Hide();
            card.AddText(costume.Name, StatusPlace, Theme.Subheading.Sized(32));
            if (Wardrobe.Legends.Contains(slot.Character))
            {
                AddLegendBanner(card, costume);
            }

            SceneObject owned = AddOwned(card, parts, slot);
            if (slot.IsUnlockable)
            {
                // An unlockable slot starts as locked: the owned part is hidden and the offer is
                // shown. Unlocks and Restore get the same two objects, so whichever of them
                // switches the pair, the card shows the result. Other slots keep the owned part
                // visible and get no offer.
                owned.Hide();
                parts.Unlocks.UseOf(slot) = parts.Restore.UseOf(slot) = owned;
                parts.Unlocks.BuyOf(slot) = parts.Restore.BuyOf(slot) = AddOffer(card, parts, slot);
            }
        }
    }

    // Fills the place of the costume tiles, which a fighter with one costume doesn't have.
    private static void AddLegendBanner(SceneObject card, Costume costume)
    {
        Rect bounds = CostumeMenus.Place;
        SceneObject banner = card.AddVisual("Legend", bounds, new PlateVisual(Theme.Panel) { Outline = costume.Accent });
        banner.AddPicture(new Portrait(costume, ShowsCostume: true), bounds.At(4, 11, 140, 138));
        banner.AddIcon(Icon.Star, bounds.At(160, 30, 30, 30), costume.Accent);
        banner.AddText("Legend", bounds.At(198, 26, 160, 40), Theme.Subheading.Sized(38));
        banner.AddText("One of a kind, with one costume to match.", bounds.At(158, 74, 200, 60), Theme.Caption);
    }

    private static SceneObject AddOwned(SceneObject card, RosterParts parts, Slot slot)
    {
        SceneObject owned = card.Add($"Owned {slot}");
        owned.AddText("Owned", StatusPlace, Theme.Tag.RightAligned.In(Theme.Mint));
        Label note = owned.AddText("", Place.At(22, 56, 330, 60), Theme.Body.In(Theme.Muted));
        Rect action = Place.At(18, 134, 330, 68);
        // The caption and style given here last only until the first frame callback, which sets
        // them from the current choice.
        Button use = owned.AddButton("Use", action, parts.Writer.ChoiceOf(slot), ButtonStyle.Bright, name: $"Use {slot}");
        ButtonVisual look = use.Owner.Require<ButtonVisual>();
        Label caption = use.Owner.Require<Label>();
        // Polled, because choosing another slot changes this card too and nothing notifies it. The
        // four values are set together, so the button and the note can't disagree.
        owned.EachFrame(() =>
        {
            (look.Style, look.Icon, caption.Text, note.Text) = parts.IsChosen(slot)
                ? (ButtonStyle.Done, Icon.Check, "In use", "You are wearing this costume. The stage is waiting.")
                : (ButtonStyle.Bright, null, "Use", "This costume is yours. Use it to take it to the stage.");
        });
        return owned;
    }

    private static SceneObject AddOffer(SceneObject card, RosterParts parts, Slot slot)
    {
        SceneObject offer = card.Add($"Offer {slot}");
        offer.AddText("Locked", StatusPlace, Theme.Tag.RightAligned);
        // Makes one button for each price the slot can have, from the full price down to a single
        // step. With three steps the loop runs 3, 2, 1, and only button 3 starts shown. Step 0
        // gets no button.
        for (int step = slot.PriceSteps; step >= 1; step--)
        {
            AddPriceButton(offer, parts, slot, step);
        }

        AddViews(offer, parts.Counters[slot], slot);
        AddChest(offer, parts.Chests[slot], slot);
        return offer;
    }

    private static void AddPriceButton(SceneObject offer, RosterParts parts, Slot slot, int step)
    {
        int price = Slot.PriceOf(step);
        Action purchase = parts.Unlocks.PurchaseOf(slot, step);
        Rect bounds = Place.At(22, 56, 330, 60);
        SceneObject button = offer.AddButton($"Buy for {price}", bounds, purchase, icon: Icon.Coin, name: $"Buy {slot}").Owner;
        ButtonVisual look = button.Require<ButtonVisual>();
        // Cash can change while the card is open, so the comparison is repeated each frame. Having
        // exactly the price counts as enough. Only the style changes here: the button stays
        // clickable and the purchase action still runs.
        button.EachFrame(() => look.Style = GobalCash.TotalCash >= price ? ButtonStyle.Price : ButtonStyle.PriceOutOfReach);
        // The buttons of a slot share one rectangle, so just one may show at a time. The counter
        // receives them by step on the next line.
        button.SetShown(step == slot.PriceSteps);
        parts.Counters[slot].PriceButtonOf(step) = button;
    }

    private static void AddViews(SceneObject offer, ViewCounter counter, Slot slot)
    {
        Rect bounds = Place.At(18, 126, 208, 84);
        TextStyle number = Theme.Subheading.Sized(24).RightAligned;
        offer.AddText("Or watch videos", bounds.Row(0, 24), Theme.Tag.In(Theme.White));
        // The cast keeps the fraction: one video out of four gives 0.25, where whole-number
        // division would give 0.
        float Progress() => (float)ViewCounter.TotalOf(slot) / slot.PriceSteps;
        offer.AddVisual("Views", bounds.Row(31, 12), new ProgressVisual(Progress, Theme.Cool) { Pieces = slot.PriceSteps });
        // CashDisplay takes the object that holds the label, while Count_AD_Show below takes the
        // label itself. The starting texts, 0 watched and the full number of steps left, describe
        // a slot with no videos watched.
        counter.CashDisplay = offer.AddText("0", bounds.At(-8, 52, 22, 28), number, $"Watched {slot}").Owner;
        offer.AddText("watched", bounds.At(20, 54, 90, 28), Theme.Caption);
        string steps = slot.PriceSteps.ToString(CultureInfo.InvariantCulture);
        counter.Count_AD_Show = offer.AddText(steps, bounds.At(138, 52, 30, 28), number, $"Left {slot}");
        offer.AddText("left", bounds.At(175, 54, 40, 28), Theme.Caption);
    }

    private static void AddChest(SceneObject offer, RewardChest chest, Slot slot)
    {
        Rect bounds = Place.At(242, 126, 104, 86);
        Button button = offer.AddButton("", bounds, chest.Show_UI_AD, name: $"Chest {slot}");
        SceneObject holder = button.Owner;
        // RosterParts created the chest but left it unattached. It belongs on the button's own
        // object, which carries its timer text as well.
        holder.Attach(chest);
        holder.AddIcon(Icon.Chest, bounds.At(26, 2, 56, 56));

        Rect foot = bounds.At(-4, 56, bounds.Width, 24);
        chest.chestTimer = holder.AddText("", foot, Theme.Caption.Centred, $"Chest timer {slot}");
        SceneObject ready = holder.AddText("Open", foot, Theme.Tag.Centred.In(Theme.White)).Owner;
        // "Open" lies in the same strip as the timer text, so it shows only while the button can
        // be pressed.
        holder.EachFrame(() => ready.SetShown(button.Interactable));
    }
}
