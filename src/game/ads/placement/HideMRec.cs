/// <summary>For a scene that has no room for the medium rectangle.</summary>
public sealed class HideMRec : Component
{
    protected override void OnSceneStart() => Services.Ads.HideMediumRectangle();
}
