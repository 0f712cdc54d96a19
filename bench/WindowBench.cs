/*
 * Measures presenting, launching and memory on a virtual X server. EmptyFrame opens a window in
 * this process, while Launch and Memory start the published game as a process of its own and
 * follow it through its log. Memory plays through the game once, then repeats Tour, which has to
 * begin and end at the title.
 */
using SDL;
using Vantora.Desktop;

namespace Vantora.Bench;

/// <summary>What can only be measured with a real window.</summary>
internal static class WindowBench
{
    public static void EmptyFrame(VirtualScreen screen)
    {
        // SDL reads the native environment, so this has to be set before the window is created.
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        using var window = new Window();
        Timings timings = Timings.Of(300, () =>
        {
            window.BeginDrawing()!.Clear();
            window.Present();
        });
        Console.WriteLine($"\nPresenting an empty frame at 720p: {timings.Median:F2} ms");
    }

    public static void Launch(VirtualScreen screen)
    {
        var timings = new Timings(Enumerable.Range(0, 7).Select(_ =>
        {
            // A new folder for each launch, so no run finds data saved by an earlier one.
            using var data = new TemporaryFolder();
            RunningGame game = null!;
            double time = Timings.Once(
                () => game = new RunningGame(screen, data, "--assume-online").UntilLogged("The window is open"));
            // Ending the process stays outside the timed action.
            game.Dispose();
            return time;
        }));
        Console.WriteLine($"Launch to first frame (400): {timings.Median:F0} ms");
    }

    public static void Memory(VirtualScreen screen)
    {
        using var data = new TemporaryFolder();
        // Declared after the folder and so disposed first, which ends the process before its data
        // is deleted.
        using var game = new RunningGame(screen, data, "--assume-online");
        game.UntilScene("Title").Click("Gift").Until("the video to end", () => data.Stored("SavedCash") > 0);
        game.Click("Fighters").UntilScene("Roster").Click("To the stage").UntilScene("Victory");
        game.UntilLogged("Interstitial").Click("Close", "Back").UntilScene("Title");
        Tour(game);
        Console.WriteLine($"Peak memory after every screen (120): {game.Megabytes.Peak:F1} MB");

        for (int batch = 1; batch <= 2; batch++)
        {
            for (int changes = 0; changes < 200;)
            {
                // A tour is 14 changes, so the loop stops after 15 tours, at 210.
                changes += Tour(game);
            }

            Console.WriteLine(
                $"  after {batch * 200} more changes: peak {game.Megabytes.Peak:F1} MB, now {game.Megabytes.Now:F1} MB");
        }
    }

    // From the title and back to it. Returns the number of screen changes.
    private static int Tour(RunningGame game)
    {
        (string Button, string Scene)[] road =
        [
            ("Fighters", "Roster"), ("Back", "Title"), ("Free coins", "FreeCoins"), ("Back", "Title"), ("Showcase", "Showcase"),
            ("Particles", "Particles"), ("Back", "Showcase"), ("Motion and light", "Motion"), ("Back", "Showcase"),
            ("Effect browser", "EffectBrowser"), ("Back", "Showcase"), ("Services", "Services"), ("Back", "Showcase"),
            ("Back", "Title"),
        ];
        foreach ((string button, string scene) in road)
        {
            // UntilScene also records the scene in which the next Click looks up its button.
            game.Click(button).UntilScene(scene);
            if (scene == "Services")
            {
                game.Click("Close");
            }

            // Only lines after the scene's own loading line count, so an earlier visit's line
            // can't end the wait.
            game.UntilLogged(scene == "Services" ? "SH_Banner" : "Internet_OK");
        }

        return road.Length;
    }
}
