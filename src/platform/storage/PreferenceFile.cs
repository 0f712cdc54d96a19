using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Vantora.Platform.Storage;

/// <summary>The preferences on disk: a file that is only ever replaced whole, and the good one before it.</summary>
internal sealed class PreferenceFile(IDataFolder folder, Log log)
{
    private const string Current = "preferences.json";
    private const string Previous = "preferences.previous.json";
    private const string Temporary = "preferences.tmp";

    private byte[]? lastGood;

    public static byte[] Serialise(JsonObject values)
    {
        using var content = new MemoryStream();
        using (var writer = new Utf8JsonWriter(content, new JsonWriterOptions { Indented = true }))
        {
            values.WriteTo(writer);
        }

        return content.ToArray();
    }

    /// <exception cref="StorageException">A file is there but can't be read, which must not pass for a new game.</exception>
    public JsonObject Load()
    {
        try
        {
            if (LoadOrSetAside(Current) is { } current)
            {
                return current;
            }

            if (LoadOrSetAside(Previous) is { } previous)
            {
                log.Warning($"Using the previous good save, {Previous}.");
                return previous;
            }

            return [];
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"The saved progress can't be read: {error.Message}", error);
        }
    }

    public void Store(byte[] content)
    {
        if (lastGood is not null)
        {
            Replace(Previous, lastGood);
        }

        Replace(Current, content);
        lastGood = content;
    }

    private static JsonObject? Parse(byte[] content)
    {
        try
        {
            // Reading through a stream skips the byte order mark that some editors add.
            using var stream = new MemoryStream(content);
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (!Utf8.IsValid(content) || JsonNode.Parse(stream, documentOptions: options) is not JsonObject values)
            {
                return null;
            }

            // Texts are decoded lazily, so a broken one would otherwise only surface at the next save.
            _ = values.Count;
            _ = Serialise(values);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private JsonObject? LoadOrSetAside(string name)
    {
        if (folder.Read(name) is not { } content)
        {
            return null;
        }

        if (Parse(content) is { } values)
        {
            lastGood = content;
            return values;
        }

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => folder.Read(candidate) is null);
        folder.Rename(name, aside);
        log.Warning($"{name} is damaged and was set aside as {aside}.");
        return null;
    }

    private void Replace(string name, byte[] content)
    {
        folder.Write(Temporary, content);
        folder.Rename(Temporary, name);
    }
}
