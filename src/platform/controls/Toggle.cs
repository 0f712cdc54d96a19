namespace Vantora.Platform;

public sealed class Toggle : Control
{
    /// <summary>Raised whenever <see cref="IsOn"/> really changes, by a click or by code.</summary>
    public Action? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            Owner?.ThrowIfDestroyed();
            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    private protected override void OnClicked() => IsOn = !IsOn;
}
