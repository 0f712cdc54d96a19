using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantora.Platform;
using static SDL.SDL3;

namespace Vantora.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public Speaker(SoundMixer mixer, Log log)
    {
        mixerHandle = GCHandle.Alloc(mixer);

        // With no sound card, the bare Linux driver fills the log with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Info("There is no sound device, so the game is silent");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // Runs on SDL's audio thread whenever the device wants more.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Batch = 512;
        float* samples = stackalloc float[Batch];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= Batch)
        {
            int count = Math.Min(left, Batch);
            ((SoundMixer)GCHandle.FromIntPtr(mixer).Target!).Drain(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
