using System.Text;

namespace Vantora.Harness;

/// <summary>Collects what a <see cref="Log"/> writes.</summary>
public sealed class TestLog : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>The text of every line, whatever its level.</summary>
    public List<string> Messages { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public override void WriteLine(string? value)
    {
        string[] parts = value!.Split(' ', 3);
        Messages.Add(parts[2]);
        (parts[1] switch { "ERROR" => Errors, "WARNING" => Warnings, _ => null })?.Add(parts[2]);
    }
}
