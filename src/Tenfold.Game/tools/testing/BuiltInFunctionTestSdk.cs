/*
 * Names the functions that BuiltInButtonTestSdk.Handler can run; ServicesTestPanel turns each
 * member into a button labelled with the member's name.
 */
namespace Tenfold.Game.Tools.Testing;

/// <summary>What a test button does.</summary>
public enum BuiltInFunctionTestSdk
{
    FillTestAds = 0,
    EnableNoAds = 1,
    DisableNoAds = 2,
    ShowAdsIds = 3,
    ShowStatistics = 4,
    Vibrate = 5,
    AdmobInspector = 6,
    ShowInters = 7,
    LogStartLevel1000 = 8,
    OnScreenDebugLog = 9,
    OnScreenUiDebugLog = 10,
}
