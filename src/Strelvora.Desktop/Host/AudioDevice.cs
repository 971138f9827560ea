using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Plays a mixer on the system's default output. Without an output the game runs silently.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;

    // About 11 ms: short enough for the engine note to follow the throttle.
    const int BufferSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> pinned = new(new Mixer());

    public AudioDevice()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Audio.SampleRate };
        nint mixerHandle = GCHandle<Mixer>.ToIntPtr(pinned);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, mixerHandle);

        if (stream is null) Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null without an output, which spares the game the making of its sounds.</summary>
    public Mixer? Mixer => stream is null ? null : pinned.Target;

    public string Driver => stream is null ? "none" : SDL_GetCurrentAudioDriver()!;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        pinned.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Floats = BufferSamples * Channels;
        float* buffer = stackalloc float[Floats];
        try
        {
            for (; neededBytes > 0; neededBytes -= Floats * sizeof(float))
            {
                GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, Floats));
                SDL_PutAudioStreamData(stream, (nint)buffer, Floats * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached native code would end the process.
            Log.Exception(exception, nameof(AudioDevice));
        }
    }
}
