using Tenfold.Game.Analytics;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

// Rewarded videos: the request, and the reward, which is paid once.
public sealed partial class AdsManager
{
    private Action? _rewardedAction;
    private ZelvoLogVideoRewarded? _videoLog;

    public bool IsVideoAdsReady() => _readyAdsInstances.Any(adapter => adapter.IsVideoAdsReady());

    /// <summary>The caller checks <see cref="IsVideoAdsReady"/> first: with no video loaded nothing happens.</summary>
    public void ShowVideoAds(Action? rewardedAction, ZelvoLogVideoRewarded? log)
    {
        SetRewardedLogName(log);
        if (_readyAdsInstances.FirstOrDefault(adapter => adapter.IsVideoAdsReady()) is not { } adapter)
            return;

        (_videoLog, _rewardedAction) = (log, rewardedAction);
        adapter.ShowVideoAds();
        VideoOpened = true;
        _lastTimeShowInters = Time.Game;
        Kernel.LogStartVideo(ZelvoAnalyticTracker.RewardedLogPlacement ?? "");
        new ZelvoLogScreenView { screen_name = nameof(ParameterValue.RewardedAds), saveLastScreen = false }.Post(false, 0);
    }

    public void ShowVideoAds(Action? rewardedAction, string placement, Zelvo.LogParameter[]? parameters = null)
    {
        var log = new ZelvoLogVideoRewarded { placement = placement };
        if (parameters is not null)
            log.SetExtraParameter(parameters);
        ShowVideoAds(rewardedAction, log);
    }

    /// <summary>A video that failed to show is off the screen, so interstitials may follow.</summary>
    public void OnVideoFailedToShow()
    {
        VideoOpened = false;
        (_rewardedAction, _videoLog) = (null, null);
    }

    private void OnRewarded()
    {
        // The mediation may report a reward twice, before or after the close: a video pays once.
        var (reward, log) = (_rewardedAction, _videoLog);
        (_rewardedAction, _videoLog) = (null, null);
        if (reward is null && log is null)
            return;

        reward?.Invoke();
        log?.Post(false, 0);
        UpdateVideoAvailability();
        Kernel.LogAppFlyer(EventNameEnumForAf.video_rewarded);
        Kernel.LogAppFlyer(EventNameEnumForAf.af_ad_view, [new global::LogParameter(ParameterEnum.af_adrev_ad_type, "video_rewarded")]);
    }

    private void UpdateVideoAvailability() => VideoAvailable = IsVideoAdsReady();

    /// <summary>Whether a rewarded video was loaded at the last report.</summary>
    public bool VideoAvailable { get; private set; }
}
