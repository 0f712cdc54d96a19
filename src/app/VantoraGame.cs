/*
 * Pairs each scene's name with the method that builds it, and gives that list to a new Engine. The
 * services need the engine in their constructors, so Start passes CreateServices as a delegate for
 * the engine to call.
 */
namespace Vantora.App;

/// <summary>The whole game put together: its scenes in build order, and the services they call on.</summary>
public static class VantoraGame
{
    /// <summary>
    /// The order counts outside this class too: the screen change benchmark skips the first entry,
    /// taking it for Splash.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> BuildOrder { get; } =
    [
        new(SplashScene.Name, SplashScene.Build),
        new(TitleScene.Name, TitleScene.Build),
        new(RosterScene.Name, RosterScene.Build),
        new(StageScene.Name, StageScene.Build),
        new(VictoryScene.Name, VictoryScene.Build),
        new(FreeCoinsScene.Name, FreeCoinsScene.Build),
        new(ShowcaseScene.Name, ShowcaseScene.Build),
        new(ParticlesScene.Name, ParticlesScene.Build),
        new(MotionScene.Name, MotionScene.Build),
        new(EffectBrowserScene.Name, EffectBrowserScene.Build),
        new(ServicesScene.Name, ServicesScene.Build),
    ];

    public static Engine Start(Host host) => new(host, BuildOrder, CreateServices);

    public static Services CreateServices(Engine engine) => new(
        CrossPromotion: new CrossPromotion(engine),
        Ads: new HouseAds(engine),
        TimedRewards: new TimedRewards(engine),
        Match: new MatchFramework(engine));
}
