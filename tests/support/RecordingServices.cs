namespace Vantora.Tests;

/// <summary>Writes every advertising and promotion call into the log, where it lines up with the game's own lines.</summary>
public sealed class RecordingServices(Engine engine) : IAdService, ICrossPromotion
{
    public bool MayShowAds { get; set; } = true;

    /// <summary>The callback of the video asked for last.</summary>
    public Action<bool>? FinishVideo { get; private set; }

    public static Services For(Engine engine)
    {
        var recorder = new RecordingServices(engine);
        return App.VantoraGame.CreateServices(engine) with { Ads = recorder, CrossPromotion = recorder };
    }

    public void Initialise() => Record("initialise");

    public void ShowBanner(AdPosition position, BannerType type) => Record($"banner {(int)position} {(int)type}");

    public void HideBanner() => Record("no banner");

    public void ShowMediumRectangle(AdPosition position) => Record($"rectangle {(int)position}");

    public void HideMediumRectangle() => Record("no rectangle");

    public void ShowInterstitial() => Record("interstitial");

    public void ShowAppOpenAd() => Record("app open");

    public void ShowPopUp() => Record("pop-up");

    public void ShowRewardedVideo(Action<bool> completed)
    {
        FinishVideo = completed;
        Record("video");
    }

    private void Record(string call) => engine.Log.Info($"<{call}>");
}
