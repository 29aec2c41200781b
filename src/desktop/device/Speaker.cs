using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PetClinic.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace PetClinic.Desktop;

/// <summary>The sound card. It pulls from the mixer on the system's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle source;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound card.</summary>
    public static Speaker? Open()
    {
        // With no device files only a sound server can help, and ALSA would fill the error stream in finding that out.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new Speaker(stream);
    }

    public void Play(Mixer mixer)
    {
        source = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(source));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (source.IsAllocated)
            source.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(source).Target!;
        float* block = stackalloc float[BlockSamples];
        for (int given = 0; given < bytesNeeded; given += BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
