/// <summary>Replays the one-shot effect of its object, once the last run has died out.</summary>
public sealed class magicEffectButton : Component
{
    /// <summary>The key's name.</summary>
    public string button = "";
    public Emitter ps = null!;

    // Showing the object anew restarts those of its emitters that play when shown.
    public void offOnButton()
    {
        if (!ps.IsAlive)
        {
            Owner.Hide();
            Owner.Show();
        }
    }

    protected override void OnSceneStart()
    {
        ps = Owner.Find<Emitter>()!;
        ps.StopAndClear();
    }

    protected override void OnFrame()
    {
        if (Input.KeyWentDown(button))
        {
            offOnButton();
        }
    }
}
