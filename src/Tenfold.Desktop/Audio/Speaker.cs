using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tenfold.Desktop.Audio;

/// <summary>The system's default sound device, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkFrames = 256;

    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    private Speaker(Mixer mixer) => handle = new GCHandle<Mixer>(mixer);

    public Mixer Mixer => handle.Target;

    /// <summary>Opens the device. Without one it says so and returns null: the game plays on, silent.</summary>
    public static Speaker? Open(Action<string> log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"No sound: {SDL_GetError()}");
            return null;
        }

        var speaker = new Speaker(new Mixer((clip, error) => log($"The sound {clip} could not be made: {error.Message}")));
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        nint mixer = GCHandle<Mixer>.ToIntPtr(speaker.handle);
        speaker.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
        {
            return speaker;
        }

        log($"No sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
        {
            return;
        }

        // This waits for a running callback, so the handle outlives its last use.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = ChunkFrames * Mixer.Channels;
        float* chunk = stackalloc float[Samples];
        for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}
