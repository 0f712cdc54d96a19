using System.Runtime.InteropServices;

namespace Vantora.Platform;

/// <summary>
/// A node of a scene. Children lie above their parent and later siblings above earlier ones, for drawing and for the
/// pointer alike. Using a destroyed object throws <see cref="MissingObjectException"/>, which ends that callback only.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isBuilt;

    internal SceneObject(Scene scene, SceneObject? parent, string name, Rect bounds)
    {
        Scene = scene;
        Parent = parent;
        Name = name;
        Bounds = bounds;
    }

    public Scene Scene { get; }

    public SceneObject? Parent { get; }

    public string Name { get; }

    /// <summary>Where the object lies on the <see cref="Layout"/>; not relative to its parent.</summary>
    public Rect Bounds { get; }

    /// <summary>Where the object lies in the world that a <see cref="Camera"/> shows.</summary>
    public Transform Transform => field ??= new Transform(this);

    /// <summary>The object's own state, whatever its parents' is.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Whether the object and all its parents are shown.</summary>
    public bool IsActive => IsShown && (Parent?.IsActive ?? true);

    public bool IsDestroyed { get; private set; }

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a child while the scene or template is being built. Its bounds default to this object's.</summary>
    public SceneObject Add(string name, Rect? bounds = null)
    {
        ThrowIfBuilt();
        return AddChild(name, bounds ?? Bounds);
    }

    /// <summary>Attaches a component while the scene or template is being built.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        ThrowIfBuilt();
        component.Owner = this;
        components.Add(component);
        return component;
    }

    /// <summary>Adds a child to a running scene.</summary>
    /// <param name="prepare">Adjusts the copy before its components are created.</param>
    public SceneObject Spawn(Template template, Action<SceneObject>? prepare = null)
    {
        ThrowIfDestroyed();
        SceneObject copy = AddChild(template.Name, Bounds);
        template.Build(copy);
        prepare?.Invoke(copy);
        Scene.BringToLife(copy);
        return copy;
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Components that become enabled or disabled by this hear of it before it returns.</summary>
    public void SetShown(bool shown)
    {
        ThrowIfDestroyed();
        if (IsShown != shown)
        {
            IsShown = shown;
            NotifyComponents();
        }
    }

    /// <summary>The first component of a kind on this object, shown or hidden.</summary>
    public T? Find<T>()
        where T : class
    {
        ThrowIfDestroyed();
        foreach (Component component in Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the caller can't go on without.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new MissingObjectException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Calls the object's handlers of a named message, of which there must be one.</summary>
    public void Send(string message)
    {
        ThrowIfDestroyed();
        bool isHandled = false;
        foreach (Component component in Components)
        {
            isHandled |= component is MessageHandler handler && handler.TryHandle(message);
        }

        if (!isHandled)
        {
            throw new MissingObjectException($"'{Name}' has no handler for the message '{message}'.");
        }
    }

    /// <summary>Everything below this object, shown or hidden, from bottom-most to top-most.</summary>
    public IEnumerable<SceneObject> Descendants() =>
        children.Where(child => !child.IsDestroyed).SelectMany(child => child.Descendants().Prepend(child));

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Hiding comes first, so that components can still use their objects as they are disabled.
        Hide();
        MarkDestroyed();
        Scene.NoteDestroyed();
    }

    /// <summary>Destroys the object after a delay in game time; at the end of this frame if that is 0 or less.</summary>
    public void DestroyAfter(float seconds)
    {
        ThrowIfDestroyed();
        Scene.DestroyAt(this, Scene.Engine.Clock.GameTime + seconds);
    }

    public override string ToString() => $"{Name} ({nameof(SceneObject)})";

    public void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new MissingObjectException($"'{Name}' has been destroyed.");
        }
    }

    internal void FinishBuilding(List<Component> allComponents)
    {
        isBuilt = true;
        allComponents.AddRange(components);
        foreach (SceneObject child in children)
        {
            child.FinishBuilding(allComponents);
        }
    }

    // Each component compares its own state with the tree's, so a callback may change the tree in mid-walk.
    internal void NotifyComponents()
    {
        foreach (Component component in components)
        {
            component.FollowOwner();
        }

        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
            {
                children[i].NotifyComponents();
            }
        }
    }

    internal void DropDestroyedChildren()
    {
        children.RemoveAll(static child => child.IsDestroyed);
        foreach (SceneObject child in children)
        {
            child.DropDestroyedChildren();
        }
    }

    private SceneObject AddChild(string name, Rect bounds)
    {
        var child = new SceneObject(Scene, this, name, bounds);
        children.Add(child);
        return child;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsShown = false;
        foreach (Component component in components)
        {
            component.FollowOwner();
        }

        foreach (SceneObject child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void ThrowIfBuilt()
    {
        if (isBuilt)
        {
            throw new InvalidOperationException($"'{Name}' is already running; spawn a template instead.");
        }
    }
}
