namespace Vantora.Platform;

/// <summary>Adds up the clips that are sounding. The game plays on its thread, a sound device drains on another.</summary>
public sealed class SoundMixer
{
    // Also bounds the list when there is no device to drain it.
    private const int MostVoices = 16;

    private readonly Lock gate = new();
    private readonly List<(SoundClip Clip, ReadOnlyMemory<float> Unplayed)> voices = [];

    /// <summary>The clips that haven't finished, oldest first.</summary>
    public IReadOnlyList<SoundClip> Sounding
    {
        get
        {
            lock (gate)
            {
                return [.. voices.Select(voice => voice.Clip)];
            }
        }
    }

    public void Play(SoundClip clip)
    {
        // Outside the lock, since the first use of a clip synthesises it.
        ReadOnlyMemory<float> samples = clip.Samples;
        lock (gate)
        {
            if (voices.Count == MostVoices)
            {
                voices.RemoveAt(0);
            }

            voices.Add((clip, samples));
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, each within [-1, 1].</summary>
    public void Drain(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int v = 0; v < voices.Count; v++)
            {
                (SoundClip clip, ReadOnlyMemory<float> unplayed) = voices[v];
                ReadOnlySpan<float> rest = unplayed.Span;
                int count = Math.Min(rest.Length, output.Length);
                for (int i = 0; i < count; i++)
                {
                    output[i] += rest[i];
                }

                voices[v] = (clip, unplayed[count..]);
            }

            voices.RemoveAll(static voice => voice.Unplayed.IsEmpty);
        }

        foreach (ref float sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }
}
