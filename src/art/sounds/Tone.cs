using Vantora.Platform;

namespace Vantora.Art;

/// <summary>One struck note of a sound effect.</summary>
/// <param name="Start">Seconds into the sound.</param>
/// <param name="Seconds">How long it takes to die away.</param>
internal readonly record struct Tone(float Start, float Seconds, float Hertz)
{
    private const float Loudness = 0.16f;
    private const float HighestPeak = 0.7f;
    private const float AttackSeconds = 0.004f;

    /// <summary>The pitch at the end, as a multiple of the pitch at the start.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>From 0, a pure tone, to about 1, a buzz.</summary>
    public float Edge { get; init; } = 0.25f;

    /// <summary>Adds up tones, and brings the result to the loudness that all sounds share.</summary>
    public static float[] Mix(params Tone[] tones)
    {
        float[] samples = new float[tones.Max(tone => Samples(tone.Start) + Samples(tone.Seconds))];
        foreach (Tone tone in tones)
        {
            tone.AddTo(samples.AsSpan(Samples(tone.Start), Samples(tone.Seconds)));
        }

        float level = MathF.Sqrt(samples.Average(sample => sample * sample));
        float gain = Math.Min(Loudness / level, HighestPeak / samples.Max(Math.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static int Samples(float seconds) => (int)(seconds * SoundClip.SampleRate);

    // The envelope starts and ends at silence, so that nothing clicks.
    private void AddTo(Span<float> samples)
    {
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            float envelope = Math.Min(1, (float)i / Samples(AttackSeconds)) * (1 - progress) * (1 - progress);
            phase = (phase + (MathF.Tau * Hertz * MathF.Pow(Glide, progress) / SoundClip.SampleRate)) % MathF.Tau;
            float overtones = (MathF.Sin(2 * phase) * 0.6f) + (MathF.Sin(3 * phase) * 0.5f) + (MathF.Sin(5 * phase) * 0.25f);
            samples[i] += envelope * (MathF.Sin(phase) + (Edge * overtones));
        }
    }
}
