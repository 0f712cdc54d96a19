namespace Vantora.Platform;

/// <summary>Reports success without making a request, for machines without internet.</summary>
public sealed class AlwaysOnline : IWebClient
{
    public Task<string?> ProbeAsync(Uri address) => Task.FromResult<string?>(null);
}
