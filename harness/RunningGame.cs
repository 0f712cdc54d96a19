using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;

namespace Vantora.Harness;

/// <summary>The published program in a process of its own, watched through its log.</summary>
public sealed class RunningGame : IDisposable
{
    // Only ever reached by a test that has failed.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly ConcurrentQueue<string> log = new();
    private int linesSeen;
    private string scene = "";

    /// <param name="screen">Null for a machine without a display.</param>
    public RunningGame(VirtualScreen? screen, TemporaryFolder data, params string[] options)
        : this([], screen, data, options)
    {
    }

    /// <param name="wrapper">A command that takes the game's own as its last arguments, and becomes that process.</param>
    public RunningGame(string[] wrapper, VirtualScreen? screen, TemporaryFolder data, params string[] options)
    {
        string here = AppContext.BaseDirectory;
        string program = here[..here.LastIndexOf("artifacts", StringComparison.Ordinal)] + "artifacts/game/Vantora";
        Assert.True(File.Exists(program), "The game has to be published first; test.sh does that.");

        // A test run that was started in the background would otherwise hand down its deafness to these signals.
        string[] command = ["--default-signal=INT,HUP", .. wrapper, program, "--data-dir", data.Path, .. options];
        var start = new ProcessStartInfo("env", command) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["GDK_SCALE"] = null;

        this.screen = screen;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                log.Enqueue(text);
            }
        };
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Log => log;

    /// <summary>The process's resident memory.</summary>
    public (double Now, double Peak) Megabytes
    {
        get
        {
            process.Refresh();
            return (process.WorkingSet64 / 1e6, process.PeakWorkingSet64 / 1e6);
        }
    }

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Where a scene has an object, looked up in a game without a window.</summary>
    public static Rect PlaceOf(string scene, string name)
    {
        using var twin = TestGame.Start().Open(scene);
        twin.Engine.Services.Ads.ShowInterstitial();
        return twin.Engine.Scene.Root.Descendants()
            .Concat(twin.Engine.Overlay.Root.Descendants())
            .First(found => found.Name == name).Bounds;
    }

    public RunningGame Click(params string[] names)
    {
        foreach (Vector2 point in names.Select(name => PlaceOf(scene, name).Centre))
        {
            screen!.Xdotool($"mousemove {(int)point.X} {(int)point.Y} click 1");
        }

        return this;
    }

    public RunningGame Until(string what, Func<bool> condition)
    {
        Assert.True(
            SpinWait.SpinUntil(() => condition() || process.HasExited, Patience) && condition(),
            $"Waited in vain for {what}. The log:\n{string.Join('\n', log)}");
        return this;
    }

    /// <summary>Waits for a line that comes after the one last waited for.</summary>
    public RunningGame UntilLogged(string text)
    {
        int Find() => Array.FindIndex([.. log], linesSeen, line => line.EndsWith(text, StringComparison.Ordinal));
        Until($"'{text}'", () => Find() >= 0);
        linesSeen = Find() + 1;
        return this;
    }

    public RunningGame UntilScene(string name)
    {
        scene = name;
        return UntilLogged($"Loaded scene {name}");
    }

    public RunningGame Signal(string signal)
    {
        Signal(process, signal);
        return this;
    }

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The game didn't exit.");

        // This one also waits for the last lines of the log.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
