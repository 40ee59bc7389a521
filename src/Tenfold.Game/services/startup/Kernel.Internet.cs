using Tenfold.Platform;
using Tenfold.Platform.Device;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    private const int DefaultInternetGapSeconds = 30;

    /// <summary>A check found no connection. The watch stays stopped until <see cref="WaitCheckInternet"/>.</summary>
    public static readonly RunEvent OnInternetDisconnected = new();

    /// <summary>Raised by the no-internet panel: true as it opens, false as it closes.</summary>
    public static readonly RunEvent<bool> NeedPauseGame = new();

    public bool autoCheckInternet;

    private Routine? waitCheckInternet;

    /// <summary>What the device reports; no request is sent.</summary>
    public static bool IsInternetConnection() => OutsideServices.Current.Device.Reachability != Reachability.NotReachable;

    public static void StartCheckConnectInternet() => kernel?.CheckConnectInternet();

    public void CheckConnectInternet()
    {
        if (IsInternetConnection())
        {
            WaitCheckInternet();
            return;
        }

        waitCheckInternet?.Stop();
        waitCheckInternet = null;
        OnInternetDisconnected.Raise();
    }

    /// <summary>Schedules the next check, unless one is pending or the remote gap switches the watch off.</summary>
    public void WaitCheckInternet()
    {
        if (waitCheckInternet is not null)
            return;

        long gap = RemoteConfigHelper.GetValueInt(RemoteConfigKey.check_internet_time_gap, DefaultInternetGapSeconds);
        if (gap > 0)
            waitCheckInternet = StartRoutine(CheckInternetAfter(gap));
    }

    private IEnumerator<Wait> CheckInternetAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        waitCheckInternet = null;
        CheckConnectInternet();
    }
}
