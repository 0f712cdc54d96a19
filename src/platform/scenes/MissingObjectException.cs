namespace Vantora.Platform;

/// <summary>A callback reached for an object that has been destroyed, or for a component that isn't there.</summary>
public sealed class MissingObjectException(string message) : InvalidOperationException(message);
