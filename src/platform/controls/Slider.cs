using System.Numerics;

namespace Vantora.Platform;

public sealed class Slider : Control
{
    /// <summary>Raised whenever <see cref="Value"/> really changes, by a drag or by code.</summary>
    public Action? Changed { get; set; }

    /// <summary>From 0 at the left edge of the bounds to 1 at the right.</summary>
    public float Value
    {
        get;
        set
        {
            Owner?.ThrowIfDestroyed();
            value = Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    private protected override void OnDragged(Vector2 position) => Value = (position.X - Owner.Bounds.X) / Owner.Bounds.Width;
}
