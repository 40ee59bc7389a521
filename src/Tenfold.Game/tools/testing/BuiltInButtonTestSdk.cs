/*
 * Runs one test function of the services when its button is clicked. OnCreate hooks OnClick to the
 * button on the same node, and OnClick passes the chosen Enum to the static Handler, which can
 * also be called without a button. Handler sends each function to the ads service, the haptics,
 * the analytics or the on-screen logs.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;
using Tenfold.Platform;
using Tenfold.Platform.Haptics;
using Zelvo;

namespace Tenfold.Game.Tools.Testing;

/// <summary>A button that exercises one function of the services.</summary>
public sealed class BuiltInButtonTestSdk : Component
{
    public BuiltInFunctionTestSdk Enum;
    public int value;

    /// <summary>Writes the screen's refresh rate, safe height and height to the services' log.</summary>
    public static void ShowStatistic()
    {
        Say($"refreshRate:{Run.Current.Display.RefreshRate}");
        Say($"Screen.safeArea.height:{Screen.SafeArea.Height}");
        Say($"Screen.height:{Screen.Height}");
    }

    /// <exception cref="ArgumentOutOfRangeException">For a value that names no function; nothing runs.</exception>
    public static void Handler(BuiltInFunctionTestSdk function)
    {
        // May be null: the ads functions then do nothing, while the others still run.
        var ads = Kernel.Resolve<AdsManager>();
        switch (function)
        {
            case BuiltInFunctionTestSdk.FillTestAds:
                ads?.EnableTestAdsThenClearAds();
                break;
            case BuiltInFunctionTestSdk.EnableNoAds:
                ads?.EnableNoAds();
                break;
            case BuiltInFunctionTestSdk.DisableNoAds:
                ads?.DisableNoAds();
                break;
            case BuiltInFunctionTestSdk.ShowAdsIds:
                ads?.ShowAdsIds();
                break;
            case BuiltInFunctionTestSdk.ShowStatistics:
                ShowStatistic();
                break;
            case BuiltInFunctionTestSdk.Vibrate:
                OutsideServices.Current.Haptics.Haptic(HapticType.MediumImpact);
                break;
            case BuiltInFunctionTestSdk.AdmobInspector:
                ads?.ShowDebugInspector();
                break;
            case BuiltInFunctionTestSdk.ShowInters:
                // Passes conditionLevel as true and no follow-up action, whereas the panel's own
                // interstitial button passes false and logs a line afterwards.
                ads?.ShowInterstitial(
                    ZelvoLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: true, actionAfterAds: null, loadingIndex: 0);
                break;
            case BuiltInFunctionTestSdk.LogStartLevel1000:
                new ZelvoLogLevelStart { level = 1000 }.Post();
                break;
            case BuiltInFunctionTestSdk.OnScreenDebugLog:
                Kernel.AddOnScreenDebugLog();
                break;
            case BuiltInFunctionTestSdk.OnScreenUiDebugLog:
                Kernel.AddOnScreenDebugLog2();
                break;
            default:
                // ServicesTestPanel makes a button for every enum member, so a new member without
                // a case here gets a button that throws when clicked.
                throw new ArgumentOutOfRangeException(nameof(function), function, "There is no such test function.");
        }
    }

    public void OnClick() => Handler(Enum);

    /// <summary>
    /// On a node that is not a Button nothing is subscribed and no error is raised.
    /// </summary>
    protected override void OnCreate() => (Node as Button)?.Clicked += OnClick;

    private static void Say(string text) => UIDebugLog.Log(text, false, LogType.Service);
}
