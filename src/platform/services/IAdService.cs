namespace Vantora.Platform;

/// <summary>Shows advertisements. Every call returns at once; one that can't be carried out is ignored.</summary>
public interface IAdService
{
    bool MayShowAds { get; }

    /// <summary>Requests before the first call are ignored. Calling again is harmless.</summary>
    void Initialise();

    /// <summary>The banner stays, across scenes, until it is hidden.</summary>
    void ShowBanner(AdPosition position, BannerType type);

    void HideBanner();

    /// <summary>The medium rectangle stays, across scenes, until it is hidden.</summary>
    void ShowMediumRectangle(AdPosition position);

    void HideMediumRectangle();

    void ShowInterstitial();

    void ShowAppOpenAd();

    /// <param name="completed">
    /// Called at most once, on the main thread, with true only if the video ran to its end. Not called if no video starts.
    /// </param>
    void ShowRewardedVideo(Action<bool> completed);
}

public enum AdPosition
{
    BottomLeft = 1,
    Top = 7,
}

public enum BannerType
{
    /// <summary>Of a fixed, narrow size.</summary>
    Banner = 0,

    /// <summary>As wide as the screen.</summary>
    Smart = 9,
}
