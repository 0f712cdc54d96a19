namespace Vantora.Platform;

public sealed class SoundSource : Component
{
    /// <summary>Plays a clip over whatever is already sounding. A missing clip is no failure.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        Owner.ThrowIfDestroyed();
        if (clip is null)
        {
            Log.Warning($"'{Owner.Name}' was asked to play a missing clip.");
            return;
        }

        Engine.Mixer.Play(clip);
    }
}
