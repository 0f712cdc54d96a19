/*
 * Runs its callback when a click is routed to it; without a callback, nothing happens.
 */
namespace Vantora.Platform;

public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    private protected override void OnClicked() => Clicked?.Invoke();
}
