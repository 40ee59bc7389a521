using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Audio;

public sealed partial class SoundManager
{
    /// <summary>One source for each layer of an area's music.</summary>
    public required List<AudioSource> audioSources;

    private bool isPlayingAreaSound;

    private static bool IsMusicOn => MusicManager.Instance.IsVolumeOn;

    /// <summary>
    /// Starts all of an area's layers at the music switch's volume. Those after <paramref name="itemIndex"/> play silently, in
    /// step. With music off none starts, and the music counts as playing all the same.
    /// </summary>
    public void PlayAreaSound(int stage, int itemIndex, bool isForce)
    {
        if (isPlayingAreaSound && !isForce)
        {
            return;
        }

        Log.Info($"Play area {BuilderRoot.Instance.CurrentStage} sound");
        List<AudioClip> layers = LayersOf(stage);
        foreach (var (i, source) in audioSources.Index())
        {
            if (i < layers.Count)
            {
                if (IsMusicOn)
                {
                    Play(source, layers[i], isLoop: true, i <= itemIndex ? 1 : 0);
                }
            }
            else
            {
                source.Clip = null;
                source.Stop();
            }
        }

        isPlayingAreaSound = true;
    }

    /// <summary>Brings in the first layer that is still silent.</summary>
    public void AreaUnlockNextSound()
    {
        if (IsMusicOn)
        {
            int layerCount = LayersOf(BuilderRoot.Instance.CurrentStage).Count;
            audioSources.Take(layerCount).FirstOrDefault(source => source.Volume == 0)?.Volume = 1;
        }
    }

    public void StopAreaSound()
    {
        audioSources.ForEach(StopIfLoaded);
        isPlayingAreaSound = false;
    }

    private List<AudioClip> LayersOf(int stage) => audioClipRefsSO.keySoundsArea[stage].audioClips;
}
