namespace Tenfold.Engine.Audio;

/// <summary>Where sound goes. A source is any object that stands for a group of sounds which are stopped together.</summary>
public interface IAudioOutput
{
    /// <summary>Readies a clip, so that it sounds at once when it is first played.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Starts a clip over whatever the source plays already. It is heard at <paramref name="gain"/> times the volume.</summary>
    void Play(object source, AudioClip clip, bool loop, float volume, float gain);

    void SetVolume(object source, float volume);

    void Stop(object source);
}
