using System.Numerics;

namespace Vantora.Platform;

/// <summary>One running game: its scenes, its frame, and everything a component can reach.</summary>
public sealed class Engine
{
    private readonly Host host;
    private readonly IReadOnlyList<SceneDefinition> buildOrder;
    private readonly PointerRouter pointer;
    private int? requestedScene;

    // A game starts out focused, so the window's first focus is no gain.
    private bool hasFocus = true;

    /// <summary>Starts the game on the first scene of <paramref name="buildOrder"/>.</summary>
    public Engine(Host host, IReadOnlyList<SceneDefinition> buildOrder, Func<Engine, Services> createServices)
    {
        this.host = host;
        this.buildOrder = buildOrder;
        pointer = new PointerRouter(this);
        Clock = new Clock(host.Time);
        Overlay = new Scene(this, "Overlay", index: -1);
        Overlay.Build(_ => { });
        Services = createServices(this);
        Scene = new Scene(this, buildOrder[0].Name, 0);
        Open(Scene);
    }

    public Clock Clock { get; }

    public Input Input { get; } = new();

    public SoundMixer Mixer { get; } = new();

    public Services Services { get; }

    public IPreferenceStore Preferences => host.Preferences;

    public Log Log => host.Log;

    public IWebClient Web => host.Web;

    public Random Random => host.Random;

    public Scene Scene { get; private set; }

    /// <summary>Lies above every scene and outlives them. The services show their pictures here.</summary>
    public Scene Overlay { get; }

    /// <summary>Frames per second that the window should not exceed; null until the game sets one.</summary>
    public int? FrameRateCap { get; set; }

    public bool HasQuit { get; private set; }

    public void RunFrame()
    {
        Clock.BeginFrame();

        // Events wait in their queue until a new scene has had its first frame.
        if (Scene.HasRunAFrame)
        {
            TakeInput();
        }
        else
        {
            Input.SkipFrame();
        }

        // The overlay goes first, so that what a finished video changes is on show before the next click.
        Overlay.RunFrame();
        Scene.RunFrame();
        LoadRequestedScene();
        Preferences.Commit();
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        for (int index = 0; index < buildOrder.Count; index++)
        {
            if (buildOrder[index].Name == name)
            {
                requestedScene = index;
                return;
            }
        }

        Log.Error($"There is no scene named '{name}'.");
    }

    /// <inheritdoc cref="LoadScene(string)"/>
    public void LoadScene(int index)
    {
        if (index >= 0 && index < buildOrder.Count)
        {
            requestedScene = index;
        }
        else
        {
            Log.Error($"There is no scene at index {index}.");
        }
    }

    /// <summary>Opens a web page. Any other kind of address could start a program, so it is refused.</summary>
    public void OpenLink(string link)
    {
        if (WebAddress.Parse(link) is { } address)
        {
            host.OpenLink(address);
        }
        else
        {
            Log.Error($"Only http and https links are opened, not '{link}'.");
        }
    }

    public void Quit() => HasQuit = true;

    /// <summary>The top-most control under a point of the layout.</summary>
    public Control? ControlAt(Vector2 point) =>
        PointerRouter.HitTest(Overlay.Root, point) ?? PointerRouter.HitTest(Scene.Root, point);

    private void TakeInput()
    {
        Input.BeginFrame(Clock.RealFrameTime);
        while (Input.Next() is { } next)
        {
            if (next is InputEvent.FocusChanged focus && focus.HasFocus != hasFocus)
            {
                hasFocus = focus.HasFocus;
                Scene.ReportFocus(hasFocus);
            }

            pointer.Route(next);
        }

        pointer.Hover(Input.PointerPosition);
    }

    private void LoadRequestedScene()
    {
        if (requestedScene is not { } index)
        {
            return;
        }

        requestedScene = null;
        Scene.Root.Destroy();
        Scene = new Scene(this, buildOrder[index].Name, index);
        Open(Scene);
    }

    private void Open(Scene scene)
    {
        scene.Build(buildOrder[scene.Index].Build);
        Log.Info($"Loaded scene {scene.Name}");
    }
}
