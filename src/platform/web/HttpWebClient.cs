namespace Vantora.Platform;

/// <param name="substitute">Asked in place of any address that the game names.</param>
public sealed class HttpWebClient(TimeProvider time, Uri? substitute = null) : IWebClient
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public async Task<string?> ProbeAsync(Uri address)
    {
        using var deadline = new CancellationTokenSource(Patience, time);

        // Setting up a client takes long enough to drop a frame, so even that happens on another thread.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            // Probes are rare and each should test a connection of its own, so no client is kept.
            using var client = new HttpClient();
            using HttpResponseMessage response = await client
                .GetAsync(substitute ?? address, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return status >= 400 ? $"The server answered with status {status}." : null;
        }
        catch (OperationCanceledException)
        {
            return "No answer came in time.";
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
