/// <summary>Stores the player's choice of slot. It doesn't ask whether the slot is unlocked: the screen guards that.</summary>
public sealed partial class Global : Component
{
    internal const string ChoiceKey = "character";

    public SoundClip? SelectSound;

    private SoundSource audioSource = null!;

    protected override void OnSceneStart() => audioSource = Owner.Find<SoundSource>()!;

    private void Choose(Slot slot)
    {
        Preferences.SetInt(ChoiceKey, slot.Code);
        Preferences.Save();
        audioSource.PlayOnce(SelectSound);
        Choice.instance.UpdateCharacterSelect();
    }
}
