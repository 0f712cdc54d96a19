/// <summary>Lets a toggle switch the emission of a looping effect, and a key flip that toggle.</summary>
public sealed class EffectButtonLoop : Component
{
    /// <summary>The key's name; empty for none.</summary>
    public string button = "";
    public Toggle myToggle = null!;
    public Emitter ps = null!;

    public void offOnButton() => ps.Emits = myToggle.IsOn;

    protected override void OnSceneStart() => ps.Emits = false;

    protected override void OnFrame()
    {
        if (button != "" && Input.KeyWentDown(button))
        {
            myToggle.IsOn = !myToggle.IsOn;
        }
    }
}
