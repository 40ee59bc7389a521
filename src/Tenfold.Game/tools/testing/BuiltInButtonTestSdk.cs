using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;
using Tenfold.Platform;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Tools.Testing;

/// <summary>A button that exercises one function of the services.</summary>
public sealed class BuiltInButtonTestSdk : Component
{
    public BuiltInFunctionTestSdk Enum;
    public int value;

    /// <summary>Writes the screen's refresh rate, safe height and height to the services' log.</summary>
    public static void ShowStatistic()
    {
        Say($"refreshRate:{Consoles.FpsDebugController.RefreshRate}");
        Say($"Screen.safeArea.height:{Screen.SafeArea.Height}");
        Say($"Screen.height:{Screen.Height}");
    }

    /// <exception cref="ArgumentOutOfRangeException">For a value that names no function; nothing runs.</exception>
    public static void Handler(BuiltInFunctionTestSdk function)
    {
        var ads = Kernel.Resolve<AdsManager>();
        switch (function)
        {
            // The stand-in ads service serves its house ads alone: it has no test units, no unit ids to show and no debugger.
            case BuiltInFunctionTestSdk.FillTestAds:
            case BuiltInFunctionTestSdk.ShowAdsIds:
            case BuiltInFunctionTestSdk.AdmobInspector:
                Say($"{function}: the ads service here has only its house ads.");
                break;
            case BuiltInFunctionTestSdk.EnableNoAds:
                ads?.EnableNoAds();
                break;
            case BuiltInFunctionTestSdk.DisableNoAds:
                ads?.DisableNoAds();
                break;
            case BuiltInFunctionTestSdk.ShowStatistics:
                ShowStatistic();
                break;
            case BuiltInFunctionTestSdk.Vibrate:
                OutsideServices.Current.Haptics.Haptic(HapticType.MediumImpact);
                break;
            case BuiltInFunctionTestSdk.ShowInters:
                ZelvoTracking.ShowInterstitial("test", () => { }, 0);
                break;
            case BuiltInFunctionTestSdk.LogStartLevel1000:
                ZelvoTracking.LogLevelStart(1000, false, StartLevelType.New, "", 0);
                break;
            case BuiltInFunctionTestSdk.OnScreenDebugLog:
                Kernel.kernel?.AddOnScreenDebugLog();
                break;
            case BuiltInFunctionTestSdk.OnScreenUiDebugLog:
                Kernel.kernel?.AddOnScreenDebugLog2();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(function), function, "There is no such test function.");
        }
    }

    public void OnClick() => Handler(Enum);

    protected override void OnCreate() => (Node as Button)?.Clicked += OnClick;

    private static void Say(string text) => UIDebugLog.Log(text, false, LogType.Service);
}
