/*
 * Keeps a copy of the saved vibration setting, read at start, and passes haptic requests on only
 * while it is true. A toggle saves at once, which matters to VibrateHandler, as it reads the
 * record and not this copy.
 */
using Tenfold.Game.Core.Player;
using Tenfold.Platform;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Screens.Audio;

/// <summary>Asks for touch feedback while the player's vibration switch is on.</summary>
public sealed class VibrateManager : SingletonBase<VibrateManager>
{
    public bool isOn;

    public bool IsOn => isOn;

    public void ToggleVibrate()
    {
        isOn = !isOn;
        Save();
    }

    public void Save()
    {
        PlayerData.Instance.savePlayerData.settings.isVibrateOn = isOn;
        PlayerData.Instance.Save();
    }

    public void Vibrate(HapticType type)
    {
        if (isOn)
        {
            OutsideServices.Current.Haptics.Haptic(type);
        }
    }

    protected override void OnStart() => isOn = PlayerData.Instance.savePlayerData.settings.isVibrateOn;
}
