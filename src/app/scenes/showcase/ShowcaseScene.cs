/*
 * Builds a menu with one tile for each entry of Pages, in the order of the array. A tile shows the
 * entry's cover and leads to its scene through a changeScene component of its own.
 */
namespace Vantora.App;

/// <summary>The menu of the showcase pages.</summary>
internal static class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly (string Scene, PageCover Cover)[] Pages =
    [
        (ParticlesScene.Name, new(PageCover.Motif.Fountain, "Particles", "Switch, replay and aim effects, and count hits.")),
        (MotionScene.Name, new(PageCover.Motif.Sunlit, "Motion and light", "Move, turn and pinch solids, and drag the sun.")),
        (EffectBrowserScene.Name, new(PageCover.Motif.Burst, "Effect browser", "Leaf through effects and set them off.")),
        (ServicesScene.Name, new(PageCover.Motif.Screen, "Services", "Try advertisements, links and test credits.")),
    ];

    public static void Build(SceneObject root)
    {
        // Advertisements called up on the Services page lie in the engine's overlay, not in that
        // scene, so they have to be hidden on the way back.
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Showcase", backTo: TitleScene.Name);
        foreach ((int index, (string scene, PageCover cover)) in Pages.Index())
        {
            // The width is shared among however many pages there are, so a further entry narrows
            // every tile.
            Rect bounds = new Rect(48, 128, 1184, 500).Column(index, Pages.Length, gap: 20);
            root.AddTile(cover.Title, bounds, cover, root.Attach(new changeScene { sceneName = scene }).button);
        }

        OfflineStrips.AddTo(root);
    }
}
