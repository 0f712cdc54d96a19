using System.Numerics;
using System.Text.Json;
using Vantora.App;
using Vantora.Game;
using Vantora.Platform.Storage;

namespace Vantora.Harness;

/// <summary>
/// A game without a window: input enters just after SDL would, and time passes by hand. Disposing it fails the test if an
/// error was logged that the test didn't take with <see cref="TakeErrors"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    /// <summary>The length of a frame, unless a test says otherwise; one fixed step.</summary>
    public const double FrameSeconds = 0.02;

    private readonly Func<Host, Engine> launch;
    private readonly MemoryFolder folder = new();
    private PreferenceStore preferences = null!;

    private TestGame(Func<Host, Engine> launch, (string Key, int Value)[] stored)
    {
        this.launch = launch;
        folder.Files["preferences.json"] = JsonSerializer.SerializeToUtf8Bytes(stored.ToDictionary());
        Launch();
    }

    public Engine Engine { get; private set; } = null!;

    public TestClock Time { get; } = new();

    public TestLog Log { get; } = new();

    public TestNetwork Network { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public string Scene => Engine.Scene.Name;

    /// <summary>The name of the clip played last.</summary>
    public string? LastSound => Engine.Mixer.Sounding is [.., var last] ? last.Name : null;

    /// <summary>Starts the whole game and waits through the splash, as a player does.</summary>
    public static TestGame Start(int coins = 0, params (string Key, int Value)[] stored) =>
        new TestGame(VantoraGame.Start, [("SavedCash", coins), .. stored]).PassSplash();

    /// <summary>Starts a game of one scene, which has been created but has not had a frame yet.</summary>
    public static TestGame With(Action<SceneObject> build, params (string Key, int Value)[] stored) =>
        With([new SceneDefinition("Test", build)], VantoraGame.CreateServices, stored);

    public static TestGame With(
        SceneDefinition[] scenes, Func<Engine, Services> services, params (string Key, int Value)[] stored) =>
        new(host => new Engine(host, scenes, services), stored);

    /// <summary>Ends the game without a last save, as a crash would, and starts it again from what is on disk.</summary>
    public TestGame Restart()
    {
        preferences.Dispose();
        Launch();
        return PassSplash();
    }

    /// <summary>Loads a scene and runs it until its connectivity probe is answered.</summary>
    public TestGame Open(string scene)
    {
        Engine.LoadScene(scene);
        return Frames(3);
    }

    public TestGame Frames(int count = 1, double seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
            Engine.RunFrame();
        }

        return this;
    }

    public TestGame Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Sits through a rewarded video that is showing.</summary>
    public TestGame WatchVideo()
    {
        Assert.True(Shows("Rewarded video"), "No video is showing.");
        return Frames(1, seconds: 5.01).Frames();
    }

    /// <summary>Posts events and runs one frame.</summary>
    public TestGame Send(params InputEvent[] events)
    {
        Array.ForEach(events, Engine.Input.Post);
        return Frames();
    }

    public TestGame Press(string key) => Send(new InputEvent.KeyPressed(key));

    public TestGame ClickAt(Vector2 point) => Send(new InputEvent.PointerPressed(point), new InputEvent.PointerReleased(point));

    /// <summary>
    /// Clicks the middle of a control, which must be what a player would hit there, and lets a new scene settle.
    /// </summary>
    public TestGame Click(string name)
    {
        SceneObject target = Get(name);
        Assert.Same(target, Engine.ControlAt(target.Bounds.Centre)?.Owner);
        return ClickAt(target.Bounds.Centre).Frames(2);
    }

    /// <summary>Two clicks so quick that they arrive within one frame.</summary>
    public TestGame DoubleClick(string name)
    {
        Vector2 point = Get(name).Bounds.Centre;
        Engine.Input.Post(new InputEvent.PointerPressed(point));
        Engine.Input.Post(new InputEvent.PointerReleased(point));
        return ClickAt(point).Frames(3);
    }

    /// <summary>Every active object of the scene and the overlay, from bottom-most to top-most.</summary>
    public IEnumerable<SceneObject> ActiveObjects() => ActiveBelow(Engine.Scene.Root).Concat(ActiveBelow(Engine.Overlay.Root));

    /// <summary>The top-most active object of this name.</summary>
    public SceneObject Get(string name) =>
        ActiveObjects().LastOrDefault(found => found.Name == name)
        ?? throw new InvalidOperationException($"{Scene} shows no '{name}'.");

    public bool Shows(string name) => ActiveObjects().Any(found => found.Name == name);

    public string Text(string name) => Get(name).Require<Label>().Text;

    /// <summary>The first component of a kind in the scene, shown or hidden.</summary>
    public T Component<T>()
        where T : class =>
        Engine.Scene.Root.Descendants().Prepend(Engine.Scene.Root).Select(found => found.Find<T>()).OfType<T>().First();

    public int Stored(string key) => Engine.Preferences.GetInt(key);

    public string[] TakeErrors()
    {
        string[] errors = [.. Log.Errors];
        Log.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        preferences.Dispose();
        Assert.Empty(Log.Errors);
    }

    private static IEnumerable<SceneObject> ActiveBelow(SceneObject parent) =>
        parent.Children.ToArray().Where(child => child.IsShown).SelectMany(child => ActiveBelow(child).Prepend(child));

    private TestGame PassSplash() => Frames(34, seconds: 0.1);

    private void Launch()
    {
        // What a new process starts with.
        GobalCash.TotalCash = 0;
        Unlockables.instance = null!;
        Choice.instance = null!;
        foreach (Slot slot in Roster.UnlockableSlots)
        {
            ViewCounter.TotalOf(slot) = 0;
        }

        var log = new Log(Log, Time);
        preferences = new PreferenceStore(folder, log, Time);
        Engine = launch(new Host(Time, new Random(1), log, preferences, Network, OpenedLinks.Add));
    }
}
