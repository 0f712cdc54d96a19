namespace Vantora.App;

internal static class MotionScene
{
    public const string Name = "Motion";

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Motion and light", backTo: ShowcaseScene.Name);
        OfflineStrips.AddTo(root);
    }
}
