namespace Vantora.App;

internal static class EffectBrowserScene
{
    public const string Name = "EffectBrowser";

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Effect browser", backTo: ShowcaseScene.Name);
        OfflineStrips.AddTo(root);
    }
}
