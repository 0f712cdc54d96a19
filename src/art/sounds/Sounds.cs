/*
 * Defines the interface's sound effects as named clips. Each hands SoundClip a function that calls
 * Tone.Mix, which adds the tones at their start times and scales the sum to a shared loudness, or
 * lower where its peak would be too high. Adding a tone therefore changes the balance within a
 * clip rather than simply making it louder.
 */
using Vantora.Platform;

namespace Vantora.Art;

/// <summary>
/// A Tone takes its start and length in seconds, then its pitch in hertz. The clip ends with its
/// last tone: Choice lasts 0.09 + 0.3 = 0.39 seconds. Glide multiplies the pitch by the end, so 0.4
/// takes 190 hertz down to 76.
/// </summary>
public static class Sounds
{
    /// <summary>A thump under a rising zip.</summary>
    public static SoundClip CharacterPick { get; } = new("Character pick", () => Tone.Mix(
        new Tone(0, 0.16f, 190) { Glide = 0.4f },
        new Tone(0.01f, 0.13f, 420) { Glide = 2, Edge = 0.5f }));

    /// <summary>A light tick.</summary>
    public static SoundClip SlotPick { get; } = new("Slot pick", () => Tone.Mix(
        new Tone(0, 0.05f, 660),
        new Tone(0.03f, 0.07f, 880)));

    /// <summary>A firm fifth.</summary>
    public static SoundClip Choice { get; } = new("Choice", () => Tone.Mix(
        new Tone(0, 0.14f, 392) { Edge = 0.6f },
        new Tone(0.09f, 0.3f, 587) { Edge = 0.6f },
        new Tone(0.09f, 0.3f, 294)));

    /// <summary>A major chord, rolled upwards.</summary>
    public static SoundClip Unlock { get; } = new("Unlock", () => Tone.Mix(
        new Tone(0, 0.3f, 523),
        new Tone(0.07f, 0.3f, 659),
        new Tone(0.14f, 0.35f, 784),
        new Tone(0.21f, 0.5f, 1047),
        new Tone(0.21f, 0.5f, 1568) { Edge = 0 }));

    /// <summary>Two low, sagging buzzes.</summary>
    public static SoundClip Refusal { get; } = new("Refusal", () => Tone.Mix(
        new Tone(0, 0.13f, 185) { Glide = 0.9f, Edge = 1 },
        new Tone(0.12f, 0.2f, 139) { Glide = 0.85f, Edge = 1 }));

    /// <summary>A handful of coins.</summary>
    public static SoundClip Coins { get; } = new("Coins", () => Tone.Mix(
        new Tone(0, 0.12f, 1760) { Edge = 0.1f },
        new Tone(0.05f, 0.12f, 2217) { Edge = 0.1f },
        new Tone(0.11f, 0.14f, 1865) { Edge = 0.1f },
        new Tone(0.16f, 0.3f, 2637) { Edge = 0.1f }));
}
