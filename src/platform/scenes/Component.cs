namespace Vantora.Platform;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. An exception ends the callback it is thrown in and is logged; what the
/// callback had done so far stays done, and the game goes on.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool hasStarted;

    public SceneObject Owner { get; internal set; } = null!;

    public Engine Engine => Owner.Scene.Engine;

    public Transform Transform => Owner.Transform;

    internal bool IsEnabled { get; private set; }

    /// <summary>Tells one spell of being enabled from the next, so that routines of an earlier one stay ended.</summary>
    internal int TimesDisabled { get; private set; }

    protected Clock Clock => Engine.Clock;

    protected Input Input => Engine.Input;

    protected IPreferenceStore Preferences => Engine.Preferences;

    protected Log Log => Engine.Log;

    protected Services Services => Engine.Services;

    /// <summary>Once, when the scene is loaded or the object spawned, shown or hidden. Scene fields are set by then.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Each time the object becomes active, creation included.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, in the first frame in which the object is active, before any of its steps.</summary>
    protected internal virtual void OnSceneStart()
    {
    }

    /// <summary>Once for every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Each time the object stops being active, destruction included.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    /// <summary>Runs a routine up to its first wait. It ends for good when the object is hidden or destroyed.</summary>
    protected void Run(IEnumerable<Wait> steps)
    {
        if (!IsEnabled)
        {
            throw new InvalidOperationException($"A routine can't start on '{Owner.Name}', which is not active.");
        }

        var routine = new Routine(this, steps.GetEnumerator());
        Owner.Scene.Add(routine);
        routine.Resume();
    }

    internal void Create()
    {
        isCreated = true;
        if (!Owner.IsDestroyed)
        {
            Call(static component => component.OnCreated());
        }
    }

    internal void FollowOwner()
    {
        if (!isCreated || IsEnabled == Owner.IsActive)
        {
            return;
        }

        IsEnabled = !IsEnabled;
        if (IsEnabled)
        {
            Call(static component => component.OnEnabled());
        }
        else
        {
            TimesDisabled++;
            Call(static component => component.OnDisabled());
        }
    }

    internal void StartIfDue()
    {
        if (IsEnabled && !hasStarted)
        {
            hasStarted = true;
            Call(static component => component.OnSceneStart());
        }
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error)
    {
        string? origin = error.StackTrace?.Split('\n')[0].Trim();
        Log.Error($"{GetType().Name} on '{Owner.Name}': {error.GetType().Name}: {error.Message} {origin}");
    }
}
