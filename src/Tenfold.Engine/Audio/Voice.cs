namespace Tenfold.Engine.Audio;

/// <summary>One clip as it sounds in the mixer. Its level glides to every new value, so nothing it does can click.</summary>
internal sealed class Voice
{
    private const float ShotGlideSeconds = 0.02f;
    private const float LoopGlideSeconds = 0.6f;

    private SampleCache.Entry? sound;
    private float gain;
    private float level;
    private int position;

    /// <summary>Whose sound this is; nobody's once it has been stopped and only fades.</summary>
    public object? Source { get; private set; }

    public float Volume { get; set; }

    public bool Loops { get; private set; }

    public bool IsFree => sound is null;

    public void Start(object source, SampleCache.Entry entry, bool loop, float volume, float gain)
    {
        sound = entry;
        Source = source;
        Loops = loop;
        Volume = volume;
        this.gain = gain;
        position = 0;

        // A loop is joined in mid-wave and has to fade in; other sounds bring their own attack.
        level = loop ? 0 : volume * gain;
    }

    public void Stop()
    {
        Source = null;
        Volume = 0;
    }

    /// <summary>Adds the next frames to <paramref name="stereo"/>. A loop takes its place from <paramref name="loopClock"/>.</summary>
    public void AddTo(Span<float> stereo, long loopClock)
    {
        if (sound?.Samples is { } samples)
        {
            position = Loops ? (int)(loopClock % samples.Length) : position;
            Add(samples, sound.Clip.Score.Recipe.Pan, stereo);
        }
        else if (Source is null)
        {
            level = 0;
        }

        if (Source is null && level == 0)
        {
            sound = null;
        }
    }

    private void Add(short[] samples, float pan, Span<float> stereo)
    {
        float left = Math.Min(1, 1 - pan) / short.MaxValue;
        float right = Math.Min(1, 1 + pan) / short.MaxValue;
        float glide = 1 / ((Loops ? LoopGlideSeconds : ShotGlideSeconds) * AudioClip.SampleRate);
        float target = Volume * gain;
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            level = Math.Clamp(target, level - glide, level + glide);
            float sample = samples[position] * level;
            stereo[i] += sample * left;
            stereo[i + 1] += sample * right;
            position = (position + 1) % samples.Length;
            if (position == 0 && !Loops)
            {
                Stop();
                level = 0;
                return;
            }
        }
    }
}
