namespace Vantora.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = LinuxOnly.ReasonToSkip;
}

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxOnly.ReasonToSkip;
}

file static class LinuxOnly
{
    // The system decides, not the presence of the tools: on Linux a missing one has to fail the run.
    public static string? ReasonToSkip => OperatingSystem.IsLinux() ? null : "Needs Xvfb and other Linux tools.";
}
