namespace Vantora.Platform;

/// <summary>A short mono sound at <see cref="SampleRate"/>, synthesised the first time it is played.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public ReadOnlyMemory<float> Samples => samples.Value;
}
