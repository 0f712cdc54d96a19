using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>
/// Pick, buy, watch a video, use. The roster panel shows a slot's "use" object without asking whether the slot is
/// unlocked, and hides its "buy" object for good. So it shares neither with the economy: the panel's "use" object is the
/// whole card, with the economy's use button and offer inside, and its "buy" object is a mere tag on the padlock.
/// </summary>
internal static class RosterScene
{
    public const string Name = "Roster";

    private static readonly Rect NamePlace = new(872, 86, 370, 58);
    private static readonly Rect BadgePlace = new(846, 594, 92, 70);

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.CentreArena);
        var parts = new RosterParts(root.Add("Rules"));
        foreach (Slot slot in Roster.Slots)
        {
            AddPreview(root, parts, slot);
            AddChosenBadge(root, parts, slot);
        }

        root.AddHeader("Fighters", backTo: TitleScene.Name);
        root.AddWallet();
        FighterGrid.Add(root, parts);
        CostumeMenus.Add(root, parts);
        CostumeCards.Add(root, parts);
        root.AddSceneButton("To the stage", new Rect(938, 594, 296, 72), StageScene.Name, ButtonStyle.Main, Icon.Forward);

        root.AddText("Next connection check in", new Rect(Chrome.Margin, 680, 260, 28), Theme.Caption);
        Label countdown = root.AddText("", new Rect(264, 680, 80, 28), Theme.Caption, "Connection countdown");
        WatchPanels.Add(root, parts);
        OfflineStrips.AddTo(root).Add((strip, _) => new Timer_CheckNet { UINet = strip, timerText = countdown });
        root.Add("Opening").AtSceneStart(() => OpenOnChosenSlot(parts));
    }

    // The panel and the choice share the preview, so the screen opens on the chosen fighter.
    private static void AddPreview(SceneObject root, RosterParts parts, Slot slot)
    {
        Costume costume = Wardrobe.CostumeOf(slot);
        SceneObject preview = root.AddVisual(
            $"Preview {slot}", Chrome.CentreArena.FigurePlace(456), new FigureVisual(costume, Motion.Idle));
        preview.AddText(costume.Fighter.Name, NamePlace, Theme.Headline.Sized(62));
        preview.AddText(costume.Fighter.Epithet, NamePlace.Row(67, 24), Theme.Kicker);
        preview.SetShown(slot == ChosenFighter.Default);
        parts.Panel.PreviewOf(slot) = parts.Choice.ChosenOf(slot) = preview;
    }

    private static void AddChosenBadge(SceneObject root, RosterParts parts, Slot slot)
    {
        SceneObject badge = root.AddVisual(
            $"Chosen {slot}", BadgePlace, new PictureVisual(new Portrait(Wardrobe.CostumeOf(slot))));
        badge.AddOutline(Painter.SlantWithin(BadgePlace), Theme.Mint, 2);
        badge.SetShown(slot == ChosenFighter.Default);
        parts.Choice.StartOf(slot) = badge;
    }

    // Opens the screen as if the chosen slot had been picked, but without the sounds.
    private static void OpenOnChosenSlot(RosterParts parts)
    {
        Slot chosen = Roster.Slots.First(parts.IsChosen);
        parts.Panel.MarkerOf(chosen.Character).Show();
        parts.Panel.UseOf(chosen).Show();
        if (Roster.MultiSlotCharacters.Contains(chosen.Character))
        {
            parts.Panel.menuUseBuy_System.Show();
            parts.Panel.MenuOf(chosen.Character).Show();
        }
    }
}
