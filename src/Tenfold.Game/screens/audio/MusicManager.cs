using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Audio;

/// <summary>Holds the player's music switch, which the islands' music of <see cref="SoundManager"/> follows.</summary>
public sealed class MusicManager : SingletonBase<MusicManager>
{
    private float volume;

    public bool IsVolumeOn => volume > 0;

    /// <summary>Music off stops the area's music; on, it comes back outside a level.</summary>
    public void ToggleVolume()
    {
        volume = IsVolumeOn ? 0 : 1;
        if (!IsVolumeOn)
        {
            SoundManager.Instance.StopAreaSound();
        }
        else if (GameManager.Instance.GameState != GameState.Ingame)
        {
            BuilderRoot.Instance.PlayAreaSound(true);
        }

        Save();
    }

    public void Save()
    {
        PlayerData.Instance.savePlayerData.settings.isMusicOn = IsVolumeOn;
        PlayerData.Instance.Save();
    }

    protected override void OnStart() => volume = PlayerData.Instance.savePlayerData.settings.isMusicOn ? 1 : 0;
}
