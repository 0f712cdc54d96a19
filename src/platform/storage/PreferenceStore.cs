using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantora.Platform.Storage;

/// <summary>Keeps the preferences in memory and hands whole snapshots of them to a background writer.</summary>
public sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly PreferenceFile file;
    private readonly Log log;
    private readonly JsonObject values;
    private readonly ITimer writer;
    private readonly Lock writing = new();
    private bool hasChanged;

    // The newest snapshot that isn't on disk yet: the one thing both threads touch.
    private byte[]? unwritten;

    /// <exception cref="StorageException">There is saved progress, but it can't be read.</exception>
    public PreferenceStore(IDataFolder folder, Log log, TimeProvider time)
    {
        this.log = log;
        file = new PreferenceFile(folder, log);
        values = file.Load();
        writer = time.CreateTimer(_ => WriteSnapshot(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public int GetInt(string key) => values[key] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

    public string? GetString(string key) =>
        values[key] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : null;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Commit()
    {
        if (TakeSnapshot())
        {
            writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
        }
    }

    public bool Save()
    {
        TakeSnapshot();
        return WriteSnapshot();
    }

    /// <summary>Stops the background writer. Call <see cref="Save"/> first to lose nothing.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            unwritten = null;
            writer.Dispose();
        }
    }

    private void Set(string key, JsonNode value)
    {
        values[key] = value;
        hasChanged = true;
    }

    private bool TakeSnapshot()
    {
        if (!hasChanged)
        {
            return false;
        }

        hasChanged = false;
        Volatile.Write(ref unwritten, PreferenceFile.Serialise(values));
        return true;
    }

    private bool WriteSnapshot()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
            {
                return true;
            }

            try
            {
                file.Store(snapshot);
                return true;
            }
            catch (Exception error) when (StorageException.IsFileError(error))
            {
                log.Error($"Progress could not be saved: {error.Message}");

                // A snapshot taken meanwhile holds everything that this one does.
                Interlocked.CompareExchange(ref unwritten, snapshot, null);
                writer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
                return false;
            }
        }
    }
}
