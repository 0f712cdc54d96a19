/*
 * Carries the parsed command line to Session.Play; ProbeAddress is null when none was given.
 */
namespace Vantora.Desktop;

internal sealed record Options(string DataDirectory, Uri? ProbeAddress, bool AssumeOnline);
