namespace Vantora.App;

/// <summary>The built-in advertising service. It advertises the game's own costumes and uses no network.</summary>
public sealed class HouseAds(Engine engine) : IAdService
{
    private readonly OverlaySlot banner = new(engine);
    private readonly OverlaySlot rectangle = new(engine);
    private readonly OverlaySlot fullScreen = new(engine);

    // Every picture shown stays in memory, so each run of the game takes turns among a few costumes.
    private readonly Queue<Advertisement> campaign = new(Roster.UnlockableSlots
        .OrderBy(_ => engine.Random.Next())
        .Take(5)
        .Select(slot => new Advertisement(Wardrobe.CostumeOf(slot))));

    public bool MayShowAds { get; private set; }

    private bool MayGoFullScreen => MayShowAds && !fullScreen.IsInUse;

    public void Initialise() => MayShowAds = true;

    // The screens leave room in one place for each, which is the only position that the game asks for.
    public void ShowBanner(AdPosition position, BannerType type) => ShowIf(MayShowAds, banner, ad => ad.Banner(type));

    public void HideBanner() => banner.Clear();

    public void ShowMediumRectangle(AdPosition position) => ShowIf(MayShowAds, rectangle, ad => ad.MediumRectangle());

    public void HideMediumRectangle() => rectangle.Clear();

    public void ShowInterstitial() => ShowIf(MayGoFullScreen, fullScreen, ad => ad.Interstitial(fullScreen.Clear));

    public void ShowAppOpenAd() => ShowIf(MayGoFullScreen, fullScreen, ad => ad.AppOpen(fullScreen.Clear));

    public void ShowRewardedVideo(Action<bool> completed)
    {
        Scene asker = engine.Scene;
        ShowIf(MayGoFullScreen, fullScreen, ad => ad.RewardedVideo(ranToEnd =>
        {
            fullScreen.Clear();

            // The component that asked is gone with its scene.
            if (engine.Scene == asker)
            {
                completed(ranToEnd);
            }
        }));
    }

    private void ShowIf(bool allowed, OverlaySlot slot, Func<Advertisement, Template> format)
    {
        if (allowed)
        {
            campaign.Enqueue(campaign.Dequeue());
            Template template = format(campaign.Peek());
            slot.Show(template);
            engine.Log.Info($"Showing advertisement: {template.Name}");
        }
    }
}
