/// <summary>For a scene that has no room for the banner.</summary>
public sealed class HideBanner : Component
{
    protected override void OnSceneStart()
    {
        Services.Ads.HideBanner();
        Log.Info("HideBanner");
    }
}
