namespace Vantora.App;

/// <summary>What lies on a fighter or costume tile to tell its state at a glance.</summary>
internal static class TileMarks
{
    extension(SceneObject tile)
    {
        public SceneObject AddPickedMark(string name)
        {
            SceneObject mark = tile.AddHidden(name);
            mark.AddOutline(tile.Bounds.Inset(-3), Theme.Cool, 4);
            return mark;
        }

        public SceneObject AddInUseMark(string name)
        {
            Rect corner = tile.Bounds.At(10, 4, 26, 22);
            SceneObject mark = tile.AddHidden(name);
            mark.AddPlate(corner, Theme.Mint).AddIcon(Icon.Check, corner.Centred(16, 16), Theme.Ink);
            return mark;
        }

        public void AddPadlock(RosterParts parts, Slot slot)
        {
            SceneObject padlock = tile.AddVisual($"Padlock {slot}", tile.Bounds, new PlateVisual(Theme.Ink.Faded(0.18f)));

            // The economy switches this button on and off. It must neither show that nor take the tile's clicks.
            padlock.Attach(new Button { IsClickThrough = true });
            Rect corner = tile.Bounds.At(tile.Bounds.Width - 30, 4, 32, 30);
            padlock.AddPlate(corner, Theme.Ink.Faded(0.85f)).AddIcon(Icon.Padlock, corner.Centred(22, 22));
            parts.Unlocks.LockOf(slot) = parts.Restore.LockOf(slot) = padlock;

            Rect tag = tile.Bounds.At(0, tile.Bounds.Height - 46, 42, 21);
            SceneObject buyTag = padlock.AddVisual($"Buy tag {slot}", tag, new PlateVisual(Theme.Gold));
            buyTag.AddText("Buy", tag, Theme.Subheading.Sized(17).Centred.In(Theme.Ink));
            parts.Panel.BuyOf(slot) = buyTag;
        }
    }
}
