/// <summary>The roster panel: what is shown after a character or a slot is picked. It knows nothing of unlocks.</summary>
public sealed partial class SelectCharacter : Component
{
    // The one character whose pick hides the use buttons after setting the previews instead of before.
    private const int ClosesUseButtonsLast = 19;

    /// <summary>Shown while the picked character has several slots.</summary>
    public SceneObject menuUseBuy_System = null!;
    public SoundClip? SelectSound;
    public SoundClip? SelectLockSound;
    public SoundClip? SelectMainSound;

    private SoundSource audioSource = null!;

    public void CloseBuyUseAll() => ShowOnlyUseButton(null);

    protected override void OnSceneStart() => audioSource = Owner.Find<SoundSource>()!;

    private void PickSlot(Slot picked)
    {
        audioSource.PlayOnce(SelectSound);
        ShowOnlyPreview(picked);
        foreach (Slot slot in Roster.UnlockableSlots)
        {
            BuyOf(slot).Hide();
        }

        ShowOnlyUseButton(picked);
    }

    private void PickCharacter(int picked)
    {
        IReadOnlyList<Slot> slots = Roster.SlotsOf(picked);
        audioSource.PlayOnce(SelectMainSound);
        menuUseBuy_System.SetShown(slots.Count > 1);
        foreach (int character in Roster.Characters)
        {
            MarkerOf(character).SetShown(character == picked);
        }

        foreach (int character in Roster.MultiSlotCharacters)
        {
            MenuOf(character).SetShown(character == picked);
        }

        if (picked == ClosesUseButtonsLast)
        {
            ShowOnlyPreview(slots[0]);
            CloseBuyUseAll();
        }
        else
        {
            CloseBuyUseAll();
            ShowOnlyPreview(slots[0]);
        }

        if (slots.Count == 1)
        {
            ShowOnlyUseButton(slots[0]);
        }
    }

    private void ShowOnlyPreview(Slot shown)
    {
        foreach (Slot slot in Roster.Slots)
        {
            PreviewOf(slot).SetShown(slot == shown);
        }
    }

    private void ShowOnlyUseButton(Slot? shown)
    {
        foreach (Slot slot in Roster.Slots)
        {
            UseOf(slot).SetShown(slot == shown);
        }
    }
}
