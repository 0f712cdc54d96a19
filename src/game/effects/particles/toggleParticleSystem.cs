/// <summary>Lets a toggle play and stop the effect of its object.</summary>
public sealed class toggleParticleSystem : Component
{
    private Emitter ps = null!;
    public Toggle toggleButton = null!;

    public void onOff()
    {
        if (toggleButton.IsOn)
        {
            ps.Play();
        }
        else
        {
            ps.Stop();
        }
    }

    protected override void OnEnabled() => ps = Owner.Find<Emitter>()!;
}
