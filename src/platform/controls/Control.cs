using System.Numerics;

namespace Vantora.Platform;

/// <summary>Takes the pointer within its object's bounds, and keeps it from whatever lies beneath.</summary>
public abstract class Control : Component
{
    /// <summary>A control that isn't interactable ignores the pointer but still covers what is beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            Owner?.ThrowIfDestroyed();
            field = value;
        }
    } = true;

    /// <summary>Lets the pointer through as if the control weren't there.</summary>
    public bool IsClickThrough { get; init; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down on the control, or moved since without being released.</summary>
    private protected virtual void OnDragged(Vector2 position)
    {
    }

    /// <summary>The pointer went down and came up on the control.</summary>
    private protected virtual void OnClicked()
    {
    }

    internal void Drag(Vector2 position) => Call(_ => OnDragged(position));

    internal void Click() => Call(_ => OnClicked());
}
