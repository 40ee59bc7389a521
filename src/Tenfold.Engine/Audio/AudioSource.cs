namespace Tenfold.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, all at its volume, until it is stopped or hidden.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Run.Audio?.SetVolume(this, field);
        }
    } = 1;

    /// <summary>Plays <see cref="Clip"/> in place of whatever it was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Run.Audio?.Play(this, Clip, Loop, Volume, gain: 1);
        }
    }

    /// <summary>Plays a clip once, over whatever else it plays.</summary>
    public void PlayOneShot(AudioClip clip, float gain = 1) => Run.Audio?.Play(this, clip, loop: false, Volume, gain);

    public void Stop() => Run.Audio?.Stop(this);

    protected override void OnDisable() => Stop();
}
