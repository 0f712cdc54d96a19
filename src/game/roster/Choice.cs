/// <summary>Shows the three objects of the stored choice and hides those of every other slot.</summary>
public sealed partial class Choice : Component
{
    /// <summary>The one created last. Nothing clears it when its scene ends.</summary>
    public static Choice instance = null!;

    /// <summary>The stored code, as last read.</summary>
    public int characterNumImport;

    /// <summary>While nothing is chosen, every object stays as the scene set it.</summary>
    public void UpdateCharacterSelect()
    {
        Owner.ThrowIfDestroyed();
        characterNumImport = Preferences.GetInt(Global.ChoiceKey);
        if (Roster.WithCode(characterNumImport) is not { } chosen)
        {
            return;
        }

        foreach (Slot slot in Roster.Slots)
        {
            StartOf(slot).SetShown(slot == chosen);
        }

        foreach (int character in Roster.Characters)
        {
            MaskOf(character).SetShown(character == chosen.Character);
        }

        foreach (Slot slot in Roster.Slots)
        {
            ChosenOf(slot).SetShown(slot == chosen);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnSceneStart() => UpdateCharacterSelect();
}
