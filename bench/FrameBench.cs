/*
 * Plays the game without a window and times how long updating and drawing take, printing medians
 * beside the bracketed figures in the labels. The benchmarks step a TestGame by 1/60 of a
 * simulated second per frame and draw it into an in-memory Screen, mostly through Play.
 * ScreenChanges has to run before anything else draws in the process, because its first column is
 * the cost of a first visit. Frames leaves its work to Report, which opens every scene afresh at
 * two sizes.
 */
using Vantora.App;
using Vantora.Art;

namespace Vantora.Bench;

/// <summary>The cost of updating and drawing, without presenting.</summary>
internal static class FrameBench
{
    private const double FrameSeconds = 1.0 / 60;

    // Just short of the stage's length.
    private const int FramesMeasured = 270;

    /// <summary>
    /// Splash comes first in the build order, so Scenes[1..] leaves out Splash alone.
    /// </summary>
    private static readonly string[] Scenes = [.. VantoraGame.BuildOrder.Select(scene => scene.Name)];

    // A change is the frame that loads the scene and the scene's own first frame, both drawn, and the window's collection.
    public static void ScreenChanges()
    {
        using var game = TestGame.With([.. VantoraGame.BuildOrder], VantoraGame.CreateServices);
        using var screen = new Screen(1280, 720);
        Play(game, screen, frames: 170);
        double Change(string scene) => Timings.Once(() =>
        {
            game.Engine.LoadScene(scene);
            Play(game, screen, frames: 2);
            GC.Collect();
        });

        // The spread and ToArray make the rounds run here and in order, with each scene loaded
        // once per round. Round 0 therefore holds the first visits, and the seven later rounds
        // give each scene a median, its fourth fastest time.
        double[][] rounds = [.. Enumerable.Range(0, 8).Select(_ => Scenes[1..].Select(Change).ToArray())];
        Console.WriteLine("\nScreen change, ms         first (150)   later (50)");
        foreach ((int index, string scene) in Scenes[1..].Index())
        {
            var later = new Timings(rounds[1..].Select(round => round[index]));
            Console.WriteLine($"  {scene,-22}{rounds[0][index],10:F1}{later.Median,13:F1}");
        }
    }

    public static void Frames()
    {
        Console.WriteLine("\nUpdate and draw, ms       720p median (4)   p99 (8)   1080p median (8)");
        foreach (string scene in Scenes)
        {
            // Splash gets 2.5 simulated seconds, since the 4.5 of the other scenes would outlast
            // the 3.4 in which TestGame gets past it.
            Report(scene, game => game.Open(scene), scene == "Splash" ? 150 : FramesMeasured);
        }

        Report("Roster, chest panel", game => game.Open("Roster").Click("Costume CH1_2").Click("Chest CH1_2"), FramesMeasured);
        Report("Browser, all 8 effects", SetOffEveryEffect, frames: 90);
        Report("Rewarded video", game => game.Click("Gift"), FramesMeasured);
        // The advertisement has to stay up to be measured, so closing is turned off here.
        Report("Victory, interstitial", game => game.Open("Victory").Wait(1), FramesMeasured, closesAdvertisements: false);
    }

    public static void Roster()
    {
        using var game = TestGame.Start().Open("Roster");
        using var screen = new Screen(1280, 720);
        Play(game, screen, frames: 700);

        // The harness's clock allocates as it advances, so that is left out.
        long allocated = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            game.Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            // Counts this thread's allocations only, from after the clock's advance to the end of
            // drawing.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.RunFrame();
            screen.Draw(game.Engine);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Console.WriteLine($"\nAllocated in 600 idle Roster frames (0): {allocated} bytes");
        Console.WriteLine($"Update alone on Roster (0.1): {Timings.Of(2000, () => game.Frames(1, FrameSeconds)).Median:F3} ms");

        using (var large = new Screen(3840, 2160))
        {
            Console.WriteLine($"Roster at 3840x2160: {Timings.Of(FramesMeasured, () => Play(game, large, 1)).Median:F1} ms");
        }

        (string name, double median) = Game.Roster.Slots.Select(slot =>
        {
            // SlotPickOf returns the action that picks the slot. It has to run before the 40
            // frames are timed, or they would show the previous costume.
            game.Component<SelectCharacter>().SlotPickOf(slot)();
            return (slot.Name, Timings.Of(40, () => Play(game, screen, frames: 1)).Median);
        }).MaxBy(costume => costume.Median);
        Console.WriteLine($"Roster at 720p with its slowest costume, {name} (4): {median:F2} ms");
    }

    public static void Particles()
    {
        Console.WriteLine("\nLive particles at 720p, ms (16.7 for 5000)");
        foreach (int count in (int[])[1250, 2500, 5000, 10000])
        {
            // Made outside the scene's builder, so that its Particles can be read for the row's
            // label after the run.
            var emitter = new Emitter { Burst = count, Launch = new(1000, 0.1f), Nozzle = new() { Scatter = new(5, 3, 0) } };
            using var screen = new Screen(1280, 720);
            using var game = TestGame.With(root =>
            {
                root.AddBackdrop(Chrome.Poster);
                SceneObject cloud = root.AddFlatWorld(Layout.Screen, Layout.Screen.Centre, zoom: 100).Add("Cloud");
                cloud.Attach(emitter);
                cloud.Attach(new ParticleLook(Sprite.Glow, 0.08f, Theme.Cool));
            });
            Play(game, screen, frames: 30);
            Timings timings = Timings.Of(FramesMeasured, () => Play(game, screen, frames: 1));
            Console.WriteLine($"  {emitter.Particles.Length,-22}{timings.Median,10:F2}");
        }
    }

    private static void Report(string name, Action<TestGame> open, int frames, bool closesAdvertisements = true)
    {
        // Starts a new game on each call, so the 1080p run doesn't inherit the state that the 720p
        // run ended in.
        Timings Measure(int width, int height)
        {
            using var game = TestGame.Start();
            using var screen = new Screen(width, height);
            void CloseAdvertisement()
            {
                if (closesAdvertisements)
                {
                    game.Engine.Overlay.Find("Close")?.Require<Button>().Clicked!();
                }
            }

            open(game);
            CloseAdvertisement();
            Play(game, screen, frames: 2);
            // Closing comes between update and draw, so an advertisement that an update brings up
            // is dismissed before that frame is drawn.
            return Timings.Of(frames, () =>
            {
                game.Frames(1, FrameSeconds);
                CloseAdvertisement();
                screen.Draw(game.Engine);
            });
        }

        Timings small = Measure(1280, 720);
        Console.WriteLine($"  {name,-22}{small.Median,14:F2}{small.Percentile99,13:F2}{Measure(1920, 1080).Median,16:F2}");
    }

    private static void SetOffEveryEffect(TestGame game)
    {
        game.Open("EffectBrowser");
        for (int effect = 0; effect < 8; effect++)
        {
            // Each Press runs one frame of 0.02 seconds, so the sixteen take 0.32 and the first
            // effect is still young when measuring begins.
            game.Press("space").Press("x");
        }
    }

    private static void Play(TestGame game, Screen screen, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Frames returns the game after updating it, so the drawing shows the state just
            // computed.
            screen.Draw(game.Frames(1, FrameSeconds).Engine);
        }
    }
}
