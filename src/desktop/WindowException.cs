namespace Vantora.Desktop;

/// <summary>There is no window to play in. The message is meant for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
