/// <summary>Has the match framework remove an object that it spawned.</summary>
public sealed class DestroyScript : Component
{
    /// <summary>A frame of the match clock, not a delay.</summary>
    public int destroyTime = 30;

    protected override void OnSceneStart() => Services.Match.DestroyAt(Owner, destroyTime);
}
