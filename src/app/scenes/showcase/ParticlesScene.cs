namespace Vantora.App;

internal static class ParticlesScene
{
    public const string Name = "Particles";

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Particles", backTo: ShowcaseScene.Name);
        OfflineStrips.AddTo(root);
    }
}
