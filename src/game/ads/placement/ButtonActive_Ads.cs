/// <summary>Handlers for buttons that show and hide advertisements.</summary>
public sealed class ButtonActive_Ads : Component
{
    public void PopupButton()
    {
        Services.Ads.ShowInterstitial();
        Log.Info("Button_Popup");
    }

    public void BannerTop() => Services.Ads.ShowBanner(AdPosition.Top, BannerType.Banner);

    /// <summary>
    /// Requests the same position and type as AutoBanner does at scene start; BannerTop differs
    /// from this only in the type.
    /// </summary>
    public void BannerSamrtTop() => Services.Ads.ShowBanner(AdPosition.Top, BannerType.Smart);

    /// <summary>
    /// Uses the corner that Auto_MRec also uses, so the rectangle is requested for one place
    /// throughout.
    /// </summary>
    public void MRecButton() => Services.Ads.ShowMediumRectangle(AdPosition.BottomLeft);

    public void Hide_Banner()
    {
        Services.Ads.HideBanner();
        Log.Info("HideBanner");
    }

    public void Hide_MRec()
    {
        Services.Ads.HideMediumRectangle();
        Log.Info("HideMRec");
    }
}
