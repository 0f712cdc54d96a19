/// <summary>Pays out every time its scene is loaded.</summary>
public sealed class Coin_Win : Component
{
    public const int Prize = 500;

    protected override void OnSceneStart() => GobalCash.Change(Preferences, Prize);
}
