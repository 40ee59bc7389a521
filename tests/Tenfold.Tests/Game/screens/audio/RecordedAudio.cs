namespace Tenfold.Tests.Game.Screens.Audio;

/// <summary>An output that notes what it is asked to play.</summary>
internal sealed class RecordedAudio : IAudioOutput
{
    private readonly OrderedDictionary<object, float> loops = [];

    public List<(string Clip, float Level)> OneShots { get; } = [];

    /// <summary>The volume of each running loop, in the order they were started.</summary>
    public IEnumerable<float> Loops => loops.Values;

    public void Prepare(AudioClip clip)
    {
    }

    public void Play(object source, AudioClip clip, bool loop, float volume, float gain)
    {
        if (loop)
        {
            loops.Add(source, volume);
        }
        else
        {
            OneShots.Add((clip.Name, volume * gain));
        }
    }

    public void SetVolume(object source, float volume)
    {
        if (loops.ContainsKey(source))
        {
            loops[source] = volume;
        }
    }

    public void Stop(object source) => loops.Remove(source);
}
