using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Craterfall.Desktop;

/// <summary>The system's default output, pulling from a mixer on the audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 256;

    readonly Mixer mixer;
    SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    AudioDevice(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    /// <summary>The driver that plays to nobody, in real time, as a sound card would.</summary>
    public const string SilentDriver = "dummy";

    /// <summary>Null when there is no device. Open it before the first frame: what starts unheard stays unheard.</summary>
    /// <param name="driver">One of the sound system's drivers by name, or null for the first that works.</param>
    public static AudioDevice? Open(Mixer mixer, string? driver = null)
    {
        Alsa.Hush();
        if (driver is not null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice(mixer);
        mixer.HasListener = device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream);
        if (mixer.HasListener)
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;

        mixer.HasListener = false;
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockFrames * Channels * sizeof(float);
        var block = stackalloc float[BlockFrames * Channels];
        for (var fed = 0; fed < bytesWanted; fed += BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
