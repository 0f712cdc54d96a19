/*
 * Takes one picture for each entry in a table of short scripts, which click, wait or open scenes
 * in a test game. TakeAll is lazy: each game is started, played and drawn only when the caller
 * asks for the next picture, and disposed of when it moves on. The caller owns the pictures and
 * has to dispose of them.
 */
using SkiaSharp;
using Vantora.Harness;

namespace Vantora.Pictures;

/// <summary>Plays the game to each of its screens.</summary>
internal static class Screenshots
{
    /// <summary>
    /// Each script starts from a fresh game, so none can build on the one before.
    /// </summary>
    private static readonly (string Name, Action<TestGame> Play)[] Shots =
    [
        ("splash", game => game.Open("Splash").Engine.Services.Ads.HideBanner()),
        ("title", game => game.Wait(2)),
        ("roster", game => game.Click("Fighters").Click("Fighter 8").Click("Costume CH8_3")),
        ("chest", game => game.Click("Fighters").Click("Fighter 17").Click("Chest CH17")),
        ("video", game => game.Click("Gift").Wait(1.3)),
        ("stage", game => game.Open("Stage").Wait(0.36)),
        ("victory", game => game.Open("Victory").Wait(1).Click("Close")),
        ("interstitial", game => game.Open("Victory").Wait(1)),
        ("free-coins", game => game.Click("Free coins")),
        ("showcase", game => game.Click("Showcase")),
        ("particles", game => game.Open("Particles").Wait(4).Click("Replay")),
        ("motion", game => game.Open("Motion").Wait(1)),
        ("effect-browser", game => game.Open("EffectBrowser").Press("x").ClickAt(new(950, 400)).Press("z").Press("space")),
        ("services", game => game.Open("Services").Click("Close")),
        ("offline", game =>
        {
            // The network has to be down before the click for the offline screen to show.
            game.Network.IsUp = false;
            game.Click("Fighters");
        }),
    ];

    public static IEnumerable<(string Name, SKImage Picture)> TakeAll()
    {
        foreach ((string name, Action<TestGame> play) in Shots)
        {
            // Code 31 is CH11_3, bought here for its full 6000. CH8_3 has two of its six steps
            // watched, so the roster shot shows a part-paid costume.
            using var game = TestGame.Start(7500, ("character", 31), ("CH11_3", 6000), ("CH8_2", 3000), ("SavedCashCH8_3AD", 2));
            using var screen = new Screen(1280, 720);
            play(game);

            // Long enough for the fade to end.
            for (int frame = 0; frame < 20; frame++)
            {
                // Time moves on here too, so a picture shows a moment later than its script's last
                // wait.
                screen.Draw(game.Frames().Engine);
            }

            yield return (name, screen.Surface.Snapshot());
        }
    }
}
