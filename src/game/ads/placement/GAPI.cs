/// <summary>Starts the advertising service, and greets a returning player with the app-open advertisement.</summary>
public sealed class GAPI : Component
{
    protected override void OnSceneStart() => Services.Ads.Initialise();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            Services.Ads.ShowAppOpenAd();
        }
    }
}
