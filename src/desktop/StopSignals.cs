using System.Runtime.InteropServices;

namespace Vantora.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and the closing of the terminal into a request to stop, so that the game can finish its frame and save.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasRaised;

    public StopSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Note),
    ];

    public bool WasRaised => wasRaised;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Note(PosixSignalContext context)
    {
        context.Cancel = true;
        wasRaised = true;
    }
}
