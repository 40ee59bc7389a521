/*
 * Turns a request for a sound into a call on an audio source. The public methods look up a clip in
 * the table, check the sound switch and end in Play; the area's music also ends there, but under
 * the music switch instead. The sound switch is a volume of 0 or 1, read from the player's record
 * in OnStart and written back at each toggle.
 */
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Screens.Audio;

/// <summary>Plays the sound effects and the building area's music, and holds the player's sound switch, which the effects follow.</summary>
public sealed partial class SoundManager : SingletonBase<SoundManager>
{
    private const float ComboVolume = 0.8f;

    public required AudioSource audioSource;
    public required AudioClipRefsSO audioClipRefsSO;

    private float volume;

    public bool IsVolumeOn => volume > 0;

    /// <summary>Silences or brings back the effects; the area music follows the music switch.</summary>
    public void ToggleVolume()
    {
        volume = IsVolumeOn ? 0 : 1;
        Save();
    }

    public void Save()
    {
        PlayerData.Instance.savePlayerData.settings.isSoundOn = IsVolumeOn;
        PlayerData.Instance.Save();
    }

    public void PlaySound(KeySound keySound, bool isLoop = false, float volumeMultiplier = 1)
    {
        if (audioClipRefsSO.keySounds.Find(sound => sound.eSound == keySound) is { } entry)
        {
            PlaySound(entry.audioClip, isLoop, volumeMultiplier);
        }
    }

    public void PlaySound(AudioClip? audioClip, bool isLoop = false, float volumeMultiplier = 1) =>
        PlaySound(audioSource, audioClip, isLoop, volumeMultiplier);

    public void PlaySound(AudioSource source, AudioClip? audioClip, bool isLoop = false, float volumeMultiplier = 1)
    {
        if (IsVolumeOn)
        {
            Play(source, audioClip, isLoop, volume * volumeMultiplier);
        }
    }

    /// <summary>Plays the first <paramref name="index"/> notes of a run; past its end the last note repeats.</summary>
    public void PlayCombo(KeySoundCombo keySound, int index, float timeGap)
    {
        if (audioClipRefsSO.keySoundsCombo.Find(combo => combo.eSound == keySound) is { } entry)
        {
            StartRoutine(PlayInTurn(entry.audioClips, index, timeGap));
        }
    }

    public void PlayBuildSound() => PlaySound(Rng.Pick([KeySound.Build_WaterItem, KeySound.Build_WoodItem, KeySound.Build_HardItem]));

    public void StopLoopSound() => StopIfLoaded(audioSource);

    protected override void OnStart()
    {
        volume = PlayerData.Instance.savePlayerData.settings.isSoundOn ? 1 : 0;
        PrepareEffects();
    }

    /// <summary>
    /// A null clip stops the source. A loop takes over the source's clip and volume, while a
    /// one-shot brings its own level and sets neither, so effects and a loop can share one source.
    /// </summary>
    private static void Play(AudioSource source, AudioClip? audioClip, bool isLoop, float level)
    {
        if (audioClip is null)
        {
            source.Stop();
        }
        else if (isLoop)
        {
            source.Clip = audioClip;
            source.Volume = level;
            source.Loop = true;
            source.Play();
        }
        else
        {
            source.PlayOneShot(audioClip, level);
        }
    }

    /// <summary>
    /// Only a loop sets Clip in Play, so a source that has played nothing but one-shots is left
    /// alone.
    /// </summary>
    private static void StopIfLoaded(AudioSource source)
    {
        if (source.Clip is not null)
        {
            source.Stop();
        }
    }

    private IEnumerator<Wait> PlayInTurn(List<AudioClip> clips, int count, float timeGap)
    {
        for (int i = 0; i < count; i++)
        {
            // With 3 clips and a count of 5 the indices are 0, 1, 2, 2, 2. Going through PlaySound
            // reads the switch again for each note, so a toggle takes effect in the middle of a
            // run.
            PlaySound(clips[Math.Min(i, clips.Count - 1)], isLoop: false, ComboVolume);
            yield return Wait.Seconds(timeGap);
        }
    }

    private void PrepareEffects()
    {
        var notes = audioClipRefsSO.keySoundsCombo.SelectMany(combo => combo.audioClips);
        // OfType drops the table entries that have no clip, so Prepare gets only real ones.
        foreach (AudioClip clip in audioClipRefsSO.keySounds.Select(sound => sound.audioClip).OfType<AudioClip>().Concat(notes))
        {
            Run.Audio?.Prepare(clip);
        }
    }
}
