/*
 * Builds the frame and the costume tiles for fighters with several slots, one hidden menu per
 * fighter, and registers them with the roster panel. RosterScene runs Add before CostumeCards.Add,
 * so that the cards lie over the hint drawn here. The marks on a tile are refreshed each frame
 * from the cards and the choice, which must be registered by then.
 */
namespace Vantora.App;

/// <summary>A row of costume tiles for each fighter who has several.</summary>
internal static class CostumeMenus
{
    public static readonly Rect Place = new(864, 186, 372, 160);

    public static void Add(SceneObject root, RosterParts parts)
    {
        SceneObject frame = root.AddPanel("Costume frame", Place);
        frame.Hide();
        parts.Panel.menuUseBuy_System = frame;

        // The card of the picked costume covers this.
        Rect hint = CostumeCards.Place.Inset(2);
        frame.AddPlate(hint, Theme.Ground);
        frame.AddText("Pick a costume", hint.Row(72, 40), Theme.Subheading.Sized(34).Centred);
        frame.AddText("Choose one above to use it or unlock it.", hint.Row(114, 28), Theme.Caption.Centred);

        foreach (int character in Roster.MultiSlotCharacters)
        {
            SceneObject menu = parts.Panel.MenuOf(character) = root.AddHidden($"Menu {character}");
            IReadOnlyList<Slot> slots = Roster.SlotsOf(character);
            foreach ((int index, Slot slot) in slots.Index())
            {
                // The tiles divide the inner width evenly. Two slots get (348 - 8) / 2 = 170
                // apiece.
                AddTile(menu, parts, slot, Place.Inset(12, 11).Column(index, slots.Count, gap: 8));
            }
        }
    }

    private static void AddTile(SceneObject menu, RosterParts parts, Slot slot, Rect bounds)
    {
        var picture = new Portrait(Wardrobe.CostumeOf(slot), ShowsCostume: true);
        SceneObject tile = menu.AddTile($"Costume {slot}", bounds, picture, parts.Panel.SlotPickOf(slot));
        if (slot.IsUnlockable)
        {
            tile.AddPadlock(parts, slot);
        }

        SceneObject picked = tile.AddPickedMark($"Picked {slot}");
        SceneObject inUse = tile.AddInUseMark($"Costume {slot} in use");
        tile.EachFrame(() =>
        {
            // The two marks are independent: a player can look at one costume's card while wearing
            // another, and then they sit on different tiles.
            picked.SetShown(parts.Panel.UseOf(slot).IsShown);
            inUse.SetShown(parts.IsChosen(slot));
        });
    }
}
