using Vantora.Platform.Storage;

namespace Vantora.Harness;

/// <summary>A data folder in memory, whose operations can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    /// <summary>Asked before every operation.</summary>
    public Func<bool> Fails { get; set; } = () => false;

    public byte[]? Read(string name) => Fails() ? throw new IOException("Read failed.") : Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content)
    {
        // A disk that fills up leaves the beginning behind.
        Files[name] = content[..(content.Length / 2)];
        Files[name] = Fails() ? throw new IOException("Write failed.") : content;
    }

    public void Rename(string name, string newName)
    {
        Files[newName] = Fails() ? throw new IOException("Rename failed.") : Files[name];
        Files.Remove(name);
    }
}
