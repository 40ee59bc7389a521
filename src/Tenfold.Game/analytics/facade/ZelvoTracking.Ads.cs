using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Analytics;

// The game's two ad requests.
public static partial class ZelvoTracking
{
    /// <summary>The action runs after the ad, or at once when none is shown.</summary>
    /// <param name="loadingIndex">The panel of the loading overlay: 0 the plain one, 1 the in-level break.</param>
    public static void ShowInterstitial(string placement, Action? action, int loadingIndex = 0)
    {
        if (Ads is not { } ads || !ads.IsInterstitialAdsReady())
        {
            action?.Invoke();
            return;
        }

        LogShowAdsUA();
        var log = ZelvoLogCreator.CreateDefaultLogInterstitial(placement);
        ads.ShowInterstitial(log, isOnFocus: false, conditionLevel: true, () => action?.Invoke(), loadingIndex);
    }

    /// <summary>The reward runs once, when the video has paid; with no video ready the player is told so.</summary>
    public static void PlayVideoAds(string item_id, Action? reward, string item_type, string placement)
    {
        if (Ads is not { } ads || !ads.IsVideoAdsReady())
        {
            PopupManager.Instance.ShowNotiAlert("No videos available!");
            return;
        }

        var log = new Zelvo.ZelvoLogVideoRewarded
        {
            mode = "classic",
            level = CurrentLevel,
            placement = placement,
            item_type = item_type,
            item_id = item_id,
        };
        LogShowRewardAdsUA();
        LogShowAdsUA();
        ads.ShowVideoAds(
            () =>
            {
                LogCompleteRewardAdsUA();
                reward?.Invoke();
                Kernel.Resolve<AppFlyerController>()?.SendEvent(
                    "video_rewarded",
                    new Dictionary<string, string> { ["placement"] = CurrentScreen, ["item_type"] = item_type, ["item_id"] = item_id });
            },
            log);
    }
}
