using Tenfold.Game.Core.Player;
using Tenfold.Platform;

namespace Tenfold.Game.Screens.Audio;

/// <summary>A plain short vibration, for where no haptic type fits.</summary>
public static class VibrateHandler
{
    private const int MediumMilliseconds = 20;

    public static void Medium()
    {
        if (PlayerData.Instance.savePlayerData.settings.isVibrateOn)
        {
            OutsideServices.Current.Haptics.Vibrate(MediumMilliseconds);
        }
    }
}
