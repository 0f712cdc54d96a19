/// <summary>Shows an interstitial once the player has had a glimpse of the scene.</summary>
public sealed class Auto_Popup_Wait : Component
{
    protected override void OnSceneStart() => Run(ShowInter());

    private IEnumerable<Wait> ShowInter()
    {
        yield return Wait.GameSeconds(0.5);
        Services.Ads.ShowInterstitial();
    }
}
