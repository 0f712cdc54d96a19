/// <summary>Shows the banner at scene start.</summary>
public sealed class AutoBanner : Component
{
    /// <summary>The scene-start step, public so that a button can repeat it.</summary>
    public void ShowBanner()
    {
        Services.Ads.ShowBanner(AdPosition.Top, BannerType.Smart);
        Log.Info("Auto_Banner");
    }

    protected override void OnSceneStart() => ShowBanner();
}
