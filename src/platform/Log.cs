using System.Globalization;

namespace Vantora.Platform;

/// <summary>The diagnostic log: one line an entry. Any thread may write to it.</summary>
public sealed class Log(TextWriter output, TimeProvider time)
{
    private const int RememberedErrors = 256;
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, long> lastSeen = [];

    public void Info(string message) => Write("INFO", message);

    public void Warning(string message) => Write("WARNING", message);

    /// <summary>An error that keeps coming, as one in a per-frame step does, is written only when it begins.</summary>
    public void Error(string message)
    {
        lock (gate)
        {
            bool repeats = lastSeen.TryGetValue(message, out long seen) && time.GetElapsedTime(seen) < RepeatWindow;
            if (lastSeen.Count >= RememberedErrors)
            {
                lastSeen.Clear();
            }

            lastSeen[message] = time.GetTimestamp();
            if (!repeats)
            {
                Write("ERROR", message);
            }
        }
    }

    private void Write(string level, string message)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{time.GetUtcNow():HH:mm:ss.fff} {level} {message}");
        try
        {
            lock (gate)
            {
                output.WriteLine(line.ReplaceLineEndings(" "));
            }
        }
        catch (Exception)
        {
            // A log that is closed or on a full disk must not end the game, least of all while it reports that saving failed.
        }
    }
}
