namespace Tenfold.Engine.Audio;

/// <summary>
/// Sums what is playing into one stereo stream at <see cref="AudioClip.SampleRate"/>, for any device to pull from any thread.
/// All loops run on one clock, so the layers of a tune are in step however late each was started or synthesised.
/// </summary>
/// <param name="onError">Told, on a worker thread, of a clip that could not be made; it plays as silence.</param>
public sealed class Mixer(Action<AudioClip, Exception> onError) : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>The memory kept for loops. Those that play together must fit in it.</summary>
    public const int LoopBudgetBytes = 24 << 20;

    private const int VoiceCount = 128;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly SampleCache cache = new(onError);
    private readonly Limiter limiter = new();
    private long loopClock;

    /// <summary>Completes when every clip asked for so far can be heard.</summary>
    public Task Ready => cache.Ready;

    public void Prepare(AudioClip clip) => cache.Request(clip);

    /// <remarks>With every voice busy the sound is dropped: in such a din it is not missed, and cutting another would click.</remarks>
    public void Play(object source, AudioClip clip, bool loop, float volume, float gain)
    {
        SampleCache.Entry entry = cache.Request(clip);
        lock (gate)
        {
            Array.Find(voices, static voice => voice.IsFree)?.Start(source, entry, loop, volume, gain);
        }
    }

    public void SetVolume(object source, float volume)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Volume = volume;
                }
            }
        }
    }

    public void Stop(object source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            bool anyLoop = false;
            foreach (Voice voice in voices)
            {
                voice.AddTo(stereo, loopClock);
                anyLoop |= voice is { IsFree: false, Loops: true };
            }

            loopClock = anyLoop ? loopClock + stereo.Length / Channels : 0;
            limiter.Apply(stereo);
        }
    }
}
