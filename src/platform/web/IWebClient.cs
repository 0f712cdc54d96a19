namespace Vantora.Platform;

public interface IWebClient
{
    /// <summary>Starts a GET and returns at once. The task never faults.</summary>
    /// <returns>What went wrong, or null if the server answered well.</returns>
    Task<string?> ProbeAsync(Uri address);
}
