using System.Numerics;
using Vantora.Art.Fighters;

namespace Vantora.App;

/// <summary>The chosen fighter shows a few moves. It runs on the match clock, so it waits while the game is offline.</summary>
internal static class StageScene
{
    public const string Name = "Stage";

    private static readonly Rect FigurePlace = Chrome.WideArena.FigurePlace(510);

    public static void Build(SceneObject root)
    {
        IMatchFramework match = root.Scene.Engine.Services.Match;
        match.BeginMatch();

        root.HideAdvertisements();
        root.AddBackdrop(Chrome.WideArena);
        root.AddChosenFighter(
            FigurePlace,
            new Rect(Chrome.Margin, 556, 400, 66),
            Theme.Headline.Sized(62),
            costume => new FigureVisual(costume, Motion.Routine) { Seconds = () => match.Seconds });
        root.AddFlatWorld(Layout.Screen, Layout.Screen.Centre, zoom: 100).Attach(new Director());
        root.AddHeader("On stage", backTo: RosterScene.Name);
        OfflineStrips.AddTo(root);
    }

    /// <summary>Strikes a spark from every blow, and moves on when the routine is over.</summary>
    private sealed class Director : Component
    {
        private const int SparkFrames = 80;

        private static readonly Template Spark = new("Spark", Bursts.Hit);
        private static readonly Template LastSpark = new("Spark", Bursts.Knockout);

        private Queue<Strike> strikes = [];

        // The choice shows the stored fighter at its own scene start, which comes before this one.
        protected override void OnSceneStart()
        {
            Slot chosen = Roster.Slots.First(slot => Choice.instance.StartOf(slot).IsShown);
            strikes = new Queue<Strike>(Figure.Strikes(Wardrobe.CostumeOf(chosen), FigurePlace.ToSkia()));
        }

        protected override void OnFrame()
        {
            IMatchFramework match = Services.Match;
            while (strikes.TryPeek(out Strike strike) && strike.Seconds <= match.Seconds)
            {
                strikes.Dequeue();
                match.Spawn(
                    strikes.Count > 0 ? Spark : LastSpark,
                    Owner,
                    Owner.Scene.Camera.PointUnder(new Vector2(strike.Point.X, strike.Point.Y)),
                    spark => spark.Attach(new DestroyScript { destroyTime = (int)match.Frame + SparkFrames }));
            }

            if (match.Seconds >= Figure.RoutineSeconds)
            {
                Engine.LoadScene(VictoryScene.Name);
            }
        }
    }
}
