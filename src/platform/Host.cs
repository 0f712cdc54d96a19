namespace Vantora.Platform;

/// <summary>The outside world, as the program that runs an <see cref="Engine"/> supplies it.</summary>
public sealed record Host(
    TimeProvider Time,
    Random Random,
    Log Log,
    IPreferenceStore Preferences,
    IWebClient Web,
    Action<Uri> OpenLink);
