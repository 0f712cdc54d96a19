/*
 * Checks the mixer's arithmetic on a tiny clip, then measures the game's own sounds for length,
 * loudness, peak and smooth ends.
 */
using Vantora.Art;

namespace Vantora.Tests.Platform;

public sealed class SoundTests
{
    [Fact]
    public void ClipsMixOverEachOtherAndAMissingOneIsOnlyAWarning()
    {
        using var game = TestGame.With(root => root.Attach(new SoundSource()));
        var clip = new SoundClip("Test", () => [0.25f, 0.5f, 0.75f]);
        float[] output = new float[4];

        game.Component<SoundSource>().PlayOnce(clip);
        game.Engine.Mixer.Drain(output.AsSpan(0, 1));
        game.Component<SoundSource>().PlayOnce(clip);
        game.Component<SoundSource>().PlayOnce(null);
        game.Engine.Mixer.Drain(output);

        // The first drain used up 0.25, so the rest of the first clip overlaps the second: 0.5 +
        // 0.25 = 0.75, then 0.75 + 0.5 = 1.25, held at 1, then 0.75 alone, then silence.
        Assert.Equal([0.75f, 1, 0.75f, 0], output);
        Assert.Empty(game.Engine.Mixer.Sounding);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void TheGamesSoundsAreShortEvenlyLoudAndFreeOfClicksAndClipping() => Assert.All(
        [Sounds.CharacterPick, Sounds.SlotPick, Sounds.Choice, Sounds.Unlock, Sounds.Refusal, Sounds.Coins],
        clip =>
        {
            float[] samples = clip.Samples.ToArray();
            // Between a twentieth of a second and one second.
            Assert.InRange(samples.Length, SoundClip.SampleRate / 20, SoundClip.SampleRate);
            // The root mean square, a measure of loudness.
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.13f, 0.17f);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.8f);
            // A clip that starts or ends away from zero makes a jump, heard as a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        });
}
