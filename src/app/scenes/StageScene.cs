using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>The chosen fighter shows a few moves. It runs on game time, so it waits while the game is offline.</summary>
internal static class StageScene
{
    public const string Name = "Stage";

    public static void Build(SceneObject root)
    {
        Engine engine = root.Scene.Engine;
        double start = engine.Clock.GameTime;
        float Seconds() => (float)(engine.Clock.GameTime - start);

        root.HideAdvertisements();
        root.AddBackdrop(Chrome.CentreArena);
        root.AddChosenFighter(
            Chrome.CentreArena.FigurePlace(540),
            new Rect(Chrome.Margin, 556, 400, 66),
            Theme.Headline,
            costume => new FigureVisual(costume, Motion.Routine) { Seconds = Seconds });
        root.AddHeader("On stage", backTo: RosterScene.Name);
        root.EachFrame(() =>
        {
            if (Seconds() >= Figure.RoutineSeconds)
            {
                engine.LoadScene(VictoryScene.Name);
            }
        });
        OfflineStrips.AddTo(root);
    }
}
