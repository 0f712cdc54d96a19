/*
 * Answers probes without a network: at once with null for success or a message for failure, or
 * later through Held.
 */
namespace Vantora.Harness;

public sealed class TestNetwork : IWebClient
{
    public bool IsUp { get; set; } = true;

    /// <summary>Leaves probes unanswered in <see cref="Held"/>, for the test to complete.</summary>
    public bool HoldsProbes { get; set; }

    public List<TaskCompletionSource<string?>> Held { get; } = [];

    public int Probes { get; private set; }

    public Task<string?> ProbeAsync(Uri address)
    {
        Probes++;
        if (!HoldsProbes)
        {
            return Task.FromResult(IsUp ? null : "The network is down.");
        }

        // The test completes this source to answer the probe; until then the caller's task stays
        // pending.
        Held.Add(new TaskCompletionSource<string?>());
        return Held[^1].Task;
    }
}
