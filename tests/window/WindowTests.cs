/*
 * Drives the game as a separate process on a virtual screen and judges it by what can be seen from
 * outside: its log, exit code, stored values and pixels. xUnit builds a new instance for each test
 * case, so each gets its own screen and its own data folder starting at 1000 coins, and games
 * started within one test share both. Input takes effect in the other process some time later,
 * which is why steps wait with the Until methods before they assert or go on.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;
using Vantora.Art;

namespace Vantora.Tests.Window;

/// <summary>The published program, in a real window, under real pointer and key events.</summary>
[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    private const string Interstitial = "Showing advertisement: Interstitial";

    private readonly VirtualScreen screen = new();
    private readonly TemporaryFolder data = new("""{"SavedCash": 1000}""");

    [LinuxFact]
    public void TheWholeRoadIsPlayedAndItsProgressIsThereAfterARestart()
    {
        using (var game = new RunningGame(screen, data, "--assume-online"))
        {
            // Polls the store, since the game writes it some time after the click that causes the
            // change.
            void UntilStored(string key, int value) => game.Until($"{key} to be {value}", () => data.Stored(key) == value);

            // The gift adds 1000 to the 1000 coins in the folder.
            game.UntilScene("Splash").UntilScene("Title").Click("Gift");
            UntilStored("SavedCash", 2000);

            // One video takes a step off the three of CH2_2, so 2000 remains to be paid, which is
            // all the coins there are. The purchase leaves 0 coins and stores the 2000 under the
            // costume's name; 4 is that costume's save code.
            game.Click("Fighters").UntilScene("Roster").Click("Fighter 2", "Costume CH2_2", "Chest CH2_2", "Watch");
            UntilStored("SavedCashCH2_2AD", 1);
            game.Click("Buy CH2_2", "Use CH2_2");
            UntilStored("character", 4);
            Assert.Equal((0, 2000), (data.Stored("SavedCash"), data.Stored("CH2_2")));

            game.Click("To the stage").UntilScene("Stage").UntilScene("Victory").UntilLogged(Interstitial);
            game.Click("Close", "Watch video");
            UntilStored("SavedCash", 2500);

            game.Click("Back").UntilScene("Title").Click("Free coins").UntilScene("FreeCoins");
            game.Click("Watch video").UntilScene("FreeCoins");
            game.Click("Back").UntilScene("Title").Click("Showcase").UntilScene("Showcase");
            game.Click("Particles").UntilScene("Particles").Click("Back").UntilScene("Showcase");
            game.Click("Motion and light").UntilScene("Motion").Click("Back").UntilScene("Showcase");
            game.Click("Effect browser").UntilScene("EffectBrowser");
            PressKeysAndSeeTheEffectsNameChange(game);
            game.Click("Back").UntilScene("Showcase");
            game.Click("Services").UntilScene("Services").UntilLogged(Interstitial).Click("Close", "Back").UntilScene("Showcase");
            game.Click("Back").UntilScene("Title").Click("Quit");

            // Waiting for the exit first means the log is searched only after the game has
            // finished.
            Assert.Equal(0, game.ExitCode());
            Assert.DoesNotContain(game.Log, line => line.Contains("ERROR"));
        }

        // Same folder, new process: what shows from here on can only come from the saved progress.
        using var again = new RunningGame(screen, data, "--assume-online");
        // A single pixel, 20 in from the button's corner, tells by its colour which state the
        // button is in.
        Rect button = RunningGame.PlaceOf("Roster", "Use CH2_2").At(20, 20, 1, 1);
        again.UntilScene("Title").Click("Fighters").UntilScene("Roster").Click("Fighter 2", "Costume CH2_1");
        again.Until("the first costume not to be in use", () => ColourAt(button) == ButtonStyle.Bright.Face);
        again.Click("Costume CH2_2").Until("the bought one to be in use", () => ColourAt(button) == ButtonStyle.Done.Face);
        // CH1_2 has three steps and costs 3000, so 1500 left over means that 4500 coins survived
        // the restart.
        again.Click("Fighter 1", "Costume CH1_2", "Buy CH1_2").Until(
            "the kept coins to be spent", () => data.Stored("SavedCash") == 1500);
    }

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void ASignalEndsTheGameCleanly(string signal)
    {
        using var game = new RunningGame(screen, data, "--assume-online");
        Assert.Equal(0, game.UntilLogged("The window is open").Signal(signal).ExitCode());
    }

    /// <summary>
    /// The window is 1280x720 times the scale, shrunk in proportion where the desktop is smaller,
    /// and centred. On 2560x1080 at scale 2, 2560x1440 is too tall, so it becomes 1920x1080 with
    /// (2560 - 1920) / 2 = 320 on the left.
    /// </summary>
    [LinuxTheory]
    [InlineData("1280x720", 1, "0,0", "1280x720")]
    [InlineData("1024x768", 1, "0,96", "1024x576")]
    [InlineData("3840x2160", 2, "640,360", "2560x1440")]
    [InlineData("2560x1080", 2, "320,0", "1920x1080")]
    public void TheWindowOpensAtTheDesktopsScaleAndFitsOnIt(string desktop, int scale, string position, string size)
    {
        using var other = new VirtualScreen(desktop);
        using var game = new RunningGame(["env", $"GDK_SCALE={scale}"], other, data, "--assume-online");
        game.UntilLogged("The window is open");
        string geometry = other.Xdotool("search --name ^Vantora$ getwindowgeometry");
        // The (?s) lets the dot cross the line break between position and geometry.
        Assert.Matches($@"(?s)Position: {position} .*Geometry: {size}\b", geometry);
    }

    [LinuxTheory]
    [InlineData("EIO", false)]
    [InlineData("EINVAL", true)]
    public void AFailedFlushIsAFailedSaveUnlessTheFileSystemHasNoFlush(string error, bool saves)
    {
        // With -D strace runs as a detached process and the game stays the direct child, so the
        // signal and the exit code are the game's own. The -o option keeps the trace out of the
        // log, and inject makes each fsync fail with the given error without running it.
        string[] strace = ["strace", "-Df", "--seccomp-bpf", "-o/dev/null", "-etrace=fsync", $"-einject=fsync:error={error}"];
        using var game = new RunningGame(strace, screen, data, "--assume-online");
        game.UntilScene("Title").Click("Gift").UntilLogged("Rewarded video").Signal("TERM");

        // EINVAL is how a file system says it can't flush, so the save stands. After EIO the
        // reward must be missing from the file, and both the log and the exit code must tell.
        Assert.Equal(saves ? 0 : 1, game.ExitCode());
        Assert.Equal(saves, File.ReadAllText(data.PreferencesPath).Contains("Reward_Gift"));
        Assert.Equal(!saves, game.Log.Any(line => line.Contains("could not be saved")));
    }

    [LinuxFact]
    public void TheGamePlaysWithStandardErrorClosed()
    {
        Rect button = RunningGame.PlaceOf("Title", "Fighters").At(20, 20, 1, 1);
        // The last "sh" fills $0, so that "$@" is the whole command of the game. Thanks to exec
        // the game replaces the shell and receives the signal itself.
        using var game = new RunningGame(["sh", "-c", "exec \"$@\" 2>&-", "sh"], screen, data, "--assume-online");
        // Keeps the pointer away from the pixel that is sampled.
        screen.Xdotool("mousemove 0 0");
        Assert.Equal(0, game.Until("the title", () => ColourAt(button) == Theme.Hot).Signal("TERM").ExitCode());
    }

    [LinuxFact]
    public void AProbeThatIsRefusedPausesTheGameWhichCanStillBeQuit()
    {
        // Bound but never listening, the socket makes the system refuse connections, and holding
        // it keeps other programs off the port.
        using var closedPort = new Socket(SocketType.Stream, ProtocolType.Tcp);
        closedPort.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var game = new RunningGame(
            screen, data, "--probe-url", $"http://127.0.0.1:{((IPEndPoint)closedPort.LocalEndPoint!).Port}/");
        game.UntilScene("Title").UntilLogged("Not_Internet").Click("Retry").UntilLogged("Not_Internet").Click("Quit");
        Assert.Equal(0, game.ExitCode());
    }

    [LinuxFact]
    public void ASecondCopyStopsButAKilledOneLeavesNoLock()
    {
        using (var first = new RunningGame(screen, data, "--assume-online"))
        {
            first.UntilScene("Splash");
            using var second = new RunningGame(screen, data, "--assume-online");
            AssertStopsWithOneLine(second, "Another copy");
        }

        using var third = new RunningGame(screen, data, "--assume-online");
        // The first copy was disposed of without being asked to quit, so reaching the splash shows
        // that its lock didn't outlive it.
        third.UntilScene("Splash");
    }

    /// <summary>
    /// None of these cases has a display, so the last two also show that options are checked before
    /// the display is opened.
    /// </summary>
    [LinuxTheory]
    [InlineData("--assume-online", "no display")]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--probe-url=file:///etc/passwd", "http or https")]
    public void ABadOptionOrNoDisplayIsOneClearLine(string option, string message)
    {
        using var game = new RunningGame(screen: null, data, option);
        AssertStopsWithOneLine(game, message);
    }

    [LinuxFact]
    public void UnreadableProgressIsNotANewGame()
    {
        File.Delete(data.PreferencesPath);
        // A directory in the file's place can't be read as a file even by root, whom permissions
        // wouldn't stop. The file has to go first, or creating the directory would throw.
        Directory.CreateDirectory(data.PreferencesPath);
        using var game = new RunningGame(screen, data, "--assume-online");
        AssertStopsWithOneLine(game, "can't be read");
    }

    public void Dispose()
    {
        data.Dispose();
        screen.Dispose();
    }

    private void PressKeysAndSeeTheEffectsNameChange(RunningGame game)
    {
        // The arrow has its true colour only once the scene has faded in.
        Rect arrow = RunningGame.PlaceOf("EffectBrowser", "UI-arrow-right").At(12, 10, 1, 1);
        Rect name = RunningGame.PlaceOf("EffectBrowser", "Selector").Inset(20, 8);
        game.Until("the fade to end", () => ColourAt(arrow) == Theme.Raised);
        // Taken only after the fade, which would otherwise change the pixels by itself and pass
        // for a key press.
        byte[] first = screen.Pixels(name);

        // With --sync the keys wait until the window has the focus.
        screen.Xdotool("search --name ^Vantora$ windowfocus --sync key space x");
        game.Until("the next effect's name", () => !screen.Pixels(name).SequenceEqual(first));
        screen.Xdotool("key Left");
        game.Until("the first effect's name", () => screen.Pixels(name).SequenceEqual(first));
    }

    /// <summary>
    /// Pixels come as blue, green, red and an unused byte. Any other length gives the transparent
    /// default, which equals no opaque colour.
    /// </summary>
    private SKColor ColourAt(Rect pixel) =>
        screen.Pixels(pixel) is [var blue, var green, var red, _] ? new SKColor(red, green, blue) : default;

    private static void AssertStopsWithOneLine(RunningGame game, string message)
    {
        Assert.NotEqual(0, game.ExitCode());
        // Single fails on an empty log as well as on a second line.
        Assert.Contains(message, Assert.Single(game.Log));
    }
}
