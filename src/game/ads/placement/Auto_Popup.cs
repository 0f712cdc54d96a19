/// <summary>Shows an interstitial at scene start.</summary>
public sealed class Auto_Popup : Component
{
    protected override void OnSceneStart()
    {
        Services.Ads.ShowInterstitial();
        Log.Info("Auto_Popup");
    }
}
