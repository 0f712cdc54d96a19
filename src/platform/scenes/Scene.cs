namespace Vantora.Platform;

/// <summary>A tree of objects, and the order in which a frame calls their components.</summary>
public sealed class Scene
{
    // Callbacks may add to these lists while they are walked, so they are walked by index
    // and only lose entries at the end of a frame.
    private readonly List<Component> components = [];
    private readonly List<Routine> routines = [];
    private readonly List<(SceneObject Target, double GameTime)> doomed = [];
    private bool holdsDestroyed;

    internal Scene(Engine engine, string name, int index)
    {
        Engine = engine;
        Name = name;
        Index = index;
        Root = new SceneObject(this, parent: null, name, Layout.Screen);
    }

    public Engine Engine { get; }

    public string Name { get; }

    /// <summary>The scene's place in the build order.</summary>
    public int Index { get; }

    public SceneObject Root { get; }

    /// <summary>The main camera: the first that was created in the scene.</summary>
    public Camera Camera { get; internal set; } = null!;

    internal bool HasRunAFrame { get; private set; }

    /// <summary>The first active object of this name.</summary>
    public SceneObject? Find(string name) => Root.Descendants().FirstOrDefault(found => found.Name == name && found.IsActive);

    internal void Build(Action<SceneObject> build)
    {
        build(Root);
        BringToLife(Root);
    }

    /// <summary>Creates every component of a freshly built subtree, then enables the active ones.</summary>
    internal void BringToLife(SceneObject subtree)
    {
        int first = components.Count;
        subtree.FinishBuilding(components);
        int end = components.Count;
        for (int i = first; i < end; i++)
        {
            components[i].Create();
        }

        subtree.NotifyComponents();
    }

    internal void RunFrame()
    {
        StartWhatIsDue();
        Clock clock = Engine.Clock;
        clock.IsInFixedStep = true;
        for (int step = 0; step < clock.FixedStepsDue; step++)
        {
            CallStarted(static component => component.OnFixedStep());
        }

        clock.IsInFixedStep = false;
        CallStarted(static component => component.OnFrame());
        ResumeRoutines();
        CallStarted(static component => component.OnLateFrame());
        StartWhatIsDue();
        DestroyWhatIsDue();
        Sweep();
        HasRunAFrame = true;
    }

    internal void ReportFocus(bool hasFocus) => CallStarted(component => component.OnFocusChanged(hasFocus));

    internal void Add(Routine routine) => routines.Add(routine);

    internal void DestroyAt(SceneObject target, double gameTime) => doomed.Add((target, gameTime));

    internal void NoteDestroyed() => holdsDestroyed = true;

    private void StartWhatIsDue()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].StartIfDue();
        }
    }

    private void CallStarted(Action<Component> callback)
    {
        // What is spawned or first shown during this pass has its scene start before its first step.
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            if (component.IsEnabled)
            {
                component.StartIfDue();
            }

            if (component.IsEnabled)
            {
                component.Call(callback);
            }
        }
    }

    private void ResumeRoutines()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].ResumeIfDue();
        }

        routines.RemoveAll(static routine => routine.HasEnded);
    }

    private void DestroyWhatIsDue()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].GameTime <= Engine.Clock.GameTime)
            {
                doomed[i].Target.Destroy();
            }
        }
    }

    private void Sweep()
    {
        if (!holdsDestroyed)
        {
            return;
        }

        holdsDestroyed = false;
        components.RemoveAll(static component => component.Owner.IsDestroyed);
        doomed.RemoveAll(static entry => entry.Target.IsDestroyed);
        Root.DropDestroyedChildren();
    }
}
