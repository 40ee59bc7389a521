using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Screens.Audio;

/// <summary>Holds the player's music switch. The islands' music belongs to <see cref="SoundManager"/> and follows its switch.</summary>
public sealed class MusicManager : SingletonBase<MusicManager>
{
    private float volume;

    public bool IsVolumeOn => volume > 0;

    public void ToggleVolume()
    {
        volume = IsVolumeOn ? 0 : 1;
        Save();
    }

    public void Save()
    {
        PlayerData.Instance.savePlayerData.settings.isMusicOn = IsVolumeOn;
        PlayerData.Instance.Save();
    }

    protected override void OnStart() => volume = PlayerData.Instance.savePlayerData.settings.isMusicOn ? 1 : 0;
}
