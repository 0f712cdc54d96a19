using System.Text.Json.Nodes;

namespace Vantora.Harness;

/// <summary>A data folder on disk, for a game that runs in a process of its own.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder(string preferences = "{}") => File.WriteAllText(PreferencesPath, preferences);

    public string Path { get; } = Directory.CreateTempSubdirectory("vantora-").FullName;

    public string PreferencesPath => System.IO.Path.Combine(Path, "preferences.json");

    public int Stored(string key) => (int?)JsonNode.Parse(File.ReadAllText(PreferencesPath))![key] ?? 0;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
