/// <summary>Removes its object after a while.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds of game time; 0 means never.</summary>
    public float selfdestruct_in = 4;

    protected override void OnSceneStart()
    {
        if (selfdestruct_in != 0)
        {
            Owner.DestroyAfter(selfdestruct_in);
        }
    }
}
