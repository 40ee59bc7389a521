namespace Tenfold.Game.Screens.Audio;

public sealed partial class SoundManager
{
    /// <summary>Builds the node that holds the sound, music and vibration managers and their sources.</summary>
    public static SoundManager Create()
    {
        var table = AudioClipRefsSO.Load();
        int layerCount = table.keySoundsArea.Max(area => area.audioClips.Count);
        var node = new Node("Audio") { Components = [new MusicManager(), new VibrateManager()] };
        return node.Attach(new SoundManager
        {
            audioClipRefsSO = table,
            audioSource = node.Attach(new AudioSource()),
            audioSources = [.. Enumerable.Range(0, layerCount).Select(_ => node.Attach(new AudioSource()))],
        });
    }
}
