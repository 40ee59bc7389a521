/*
 * ShowInterstitial checks the request, IsInterstitialAdsValid runs the remaining gates and picks
 * an adapter, and ShowInsideOverlay covers the screen, shows the ad and waits for the time-out.
 * StartCallbackInter, called at the close or by that time-out, starts Finish, which lifts the
 * overlay and runs the caller's continuation. The pending field ties these steps together: it is
 * set before the first routine starts and cleared when Finish ends. Times between ads are measured
 * in Time.Game through the shared _lastTimeShowInters.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Overlay;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

// Interstitials: the request, its gates in order, and the overlay around the ad.
public sealed partial class AdsManager
{
    /// <summary>
    /// Seconds that must pass since the last such report, and since the last ad, before the lack of
    /// ads is reported again.
    /// </summary>
    private const float FailedEventGap = 60;
    private const float LongestGap = 3600;

    /// <summary>
    /// Null when no interstitial is under way. Routines compare it with their own request, so one
    /// left over from an earlier ad cannot touch a later one.
    /// </summary>
    private Pending? pending;

    /// <summary>The least time between two interstitials, whatever the level.</summary>
    private static float PlainGap => RemoteSpan.Seconds(
        RemoteConfigKey.interstitial_time_gap, RemoteConfigHelper.GetValueInt(RemoteConfigKey.interstitial_time_gap, 0), 0, LongestGap);

    /// <summary>
    /// The value is dropped; the property is read for its effect alone, once the configuration has
    /// arrived.
    /// </summary>
    private static void ReadGap() => _ = PlainGap;

    /// <summary>Whether an interstitial is being shown or finished; a request meanwhile is refused.</summary>
    public bool IsInterstitialPending => pending is not null;

    /// <summary>
    /// True when an ad is being shown; its continuation then runs after the ad. On every refusal the continuation runs at once,
    /// so the caller's flow always goes on, and each continuation runs exactly once.
    /// </summary>
    public bool ShowInterstitial(
        ZelvoLogShowInterstitial log, bool isOnFocus, bool conditionLevel, Action? actionAfterAds, int loadingIndex)
    {
        // Because && binds tighter than ||, Refuse runs only when a request is pending. It returns
        // true, so it can log inside the condition without changing the outcome.
        if (!ValidTimePlayShowAds || IsIgnored(log.placement) || IsInterstitialPending && Refuse("AnotherInterstitial", true))
        {
            actionAfterAds?.Invoke();
            return false;
        }

        // Set before the remaining gates, so a request that they refuse also leaves its placement
        // here.
        ZelvoAnalyticTracker.InterstitialLogName = log.placement;
        if (IsInterstitialAdsValid(log.level, conditionLevel) is not { } adapter)
        {
            if (actionAfterAds is not null)
                UIDebugLog.Log("no ads, invoke action", false, LogType.Service);
            actionAfterAds?.Invoke();
            return false;
        }

        // Must precede StartRoutine: a second request that comes while the overlay is still
        // closing in is then refused.
        pending = new Pending(actionAfterAds);
        StartRoutine(ShowInsideOverlay(FindOverlay(), pending, log, isOnFocus, adapter, loadingIndex));
        return true;
    }

    /// <summary>Posts the kernel's placement log; no flow asks for it.</summary>
    public bool ShowInterstitial(string placement, bool isOnFocus, int level, LogParameter[]? parameters = null)
    {
        // Posted before any gate, so refused requests are logged as well.
        Kernel.LogInterstitial(placement, parameters);
        var log = new ZelvoLogShowInterstitial { placement = placement, level = level, mode = "classic" };
        return ShowInterstitial(log, isOnFocus, conditionLevel: false, actionAfterAds: null, loadingIndex: 0);
    }

    public bool IsInterstitialAdsReady() => _readyAdsInstances.Any(adapter => adapter.IsInterstitialReady());

    public AdsInstance? GetInterstitialAds()
    {
        if (_readyAdsInstances.Count == 0)
            Log.Error("Zelvo no AdsIntance initialized");
        // The ready list is in the order in which the adapters started, so the earliest one with a
        // loaded ad wins.
        var adapter = _readyAdsInstances.FirstOrDefault(ready => ready.IsInterstitialReady());
        if (adapter is not null)
            UIDebugLog.Log("ads ready:" + adapter.GetType().Name, false, LogType.Ads);
        return adapter;
    }

    /// <summary>The adapter that may show an interstitial now, or none: each gate that refuses says why.</summary>
    public AdsInstance? IsInterstitialAdsValid(int level, bool conditionLevel)
    {
        if (!CustomValid())
            return null;

        if (IsNoAds())
            return RefuseWith("Couldn't start inters Ads : NoAds=true");
        // The chain stops at the first flag that is set and logs only that one. With VideoOpened
        // and AppLeaving both set, only VideoOpened is named.
        if (BannerOpened && Refuse(nameof(BannerOpened), true) || OpenAdsOrInterstitialOpened && Refuse(nameof(OpenAdsOrInterstitialOpened), true)
            || VideoOpened && Refuse(nameof(VideoOpened), true) || AppLeaving > 0 && Refuse(nameof(AppLeaving), AppLeaving))
            return null;

        // A level equal to the start level passes: with a start of 5, level 4 is refused and level
        // 5 goes on. Requests without conditionLevel skip this test.
        long startLevel = RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_level_show_interstitial, 0);
        if (conditionLevel && level < startLevel)
            return RefuseWith($"Couldn't start inters Ads : Level condition not valid level={level} < {startLevel}(condition)");

        // The plain gap is the fallback for the gap by level, and is used directly while there is
        // no controller. With a gap of 45 and the last ad at 100, a request at 130 is refused and
        // one at 145 passes. A rewarded video restarts this clock too. It begins at -999, so at
        // time 0 the last ad counts as 999 s ago.
        float plainGap = PlainGap;
        float gap = RemoteSpan.Seconds(RemoteConfigKey.by_level_condition_interstitial_time_gap, RemoteConfigHelper.Controller?.GetValueByLevel(
            RemoteConfigKey.by_level_condition_interstitial_time_gap, level, (int)plainGap) ?? plainGap, 0, LongestGap);
        if (Time.Game - _lastTimeShowInters < gap)
            return RefuseWith($"Couldn't start inters Ads : Time gap invalid {Time.Real - _lastTimeShowInters} < interstitial_time_gap={plainGap})");

        if (GetInterstitialAds() is { } adapter)
            return adapter;

        UIDebugLog.Log($"Couldn't start inters Ads : No ads ready, total source ={_adsInstances.Length}", false, LogType.Ads);
        // Reported only when the player is online and adapters exist, since otherwise a lack of
        // ads is expected. _lastTimeFailed starts at 0, so nothing is reported in the first 60 s
        // of game time.
        if (Kernel.IsInternetConnection() && _adsInstances.Length > 0
            && Time.Game - _lastTimeFailed > FailedEventGap && Time.Game - _lastTimeShowInters > FailedEventGap)
        {
            new CustomZelvoLog("show_interstitial_fail_no_ads", []).Post(true, 0);
            _lastTimeFailed = Time.Game;
        }

        return null;
    }

    /// <summary>Finishes the interstitial in progress, once: the ad's close and the time-out both ask.</summary>
    public void StartCallbackInter()
    {
        // With nothing pending, or a finish already begun, the call does nothing, so a close
        // followed by the time-out does not run the continuation twice.
        if (pending is { Finishing: false } request)
            StartRoutine(Finish(request));
    }

    private static bool Refuse(string flag, object value)
    {
        UIDebugLog.Log($"Couldn't start inters Ads :'{flag}:{value}", false, LogType.Ads);
        return true;
    }

    /// <summary>
    /// Returns null as its result so that a gate can log and refuse in one statement.
    /// </summary>
    private static AdsInstance? RefuseWith(string line)
    {
        UIDebugLog.Log(line, false, LogType.Ads);
        return null;
    }

    private static bool IsIgnored(string? placement)
    {
        const string key = nameof(RemoteConfigKey.ignore_inter_by_log_name);
        if (!RemoteConfigHelper.HasKey(key) || RemoteConfigHelper.GetValueString(RemoteConfigKey.ignore_inter_by_log_name, true) is not { Length: > 0 } list)
            return false;

        // Entries are compared exactly, with case and spaces: the list "a,b" stops placements a
        // and b but not A. A null placement matches no entry.
        foreach (string entry in list.Split(','))
        {
            if (string.Equals(entry, placement, StringComparison.Ordinal))
            {
                UIDebugLog.Log("Inters ads was ignored by remote config :" + entry, false, LogType.Service);
                return true;
            }
        }

        return false;
    }

    private LoadingTransition? FindOverlay()
    {
        // An overlay that is still inactive may not have registered itself, so it is looked up and
        // asked to; Instance is then read again.
        if (LoadingTransition.Instance is null && Kernel.kernel?.Node.Find<LoadingTransition>(includeInactive: true) is { } found)
            found.CheckRegister();
        return LoadingTransition.Instance;
    }

    /// <summary>Without an overlay the ad is shown at once.</summary>
    private IEnumerator<Wait> ShowInsideOverlay(
        LoadingTransition? overlay, Pending request, ZelvoLogShowInterstitial log, bool isOnFocus, AdsInstance adapter, int loadingIndex)
    {
        if (overlay is not null)
            yield return Wait.For(StartRoutine(overlay.LoadingIn(loadingIndex)));
        ShowInters(log, isOnFocus, adapter);
        // The clock starts once the ad has been asked for, so the time the overlay takes to close
        // in does not count.
        yield return Wait.Seconds(timeOutInter);

        // An ad whose close is never reported must not hold the game; an earlier request's clock must not finish a later one.
        if (pending == request)
            StartCallbackInter();
    }

    private IEnumerator<Wait> Finish(Pending request)
    {
        // Set before the first wait, because a close or time-out may ask again while the overlay
        // is opening.
        request.Finishing = true;
        // With an overlay the continuation is handed to LoadingOut; without one it runs here. Only
        // one branch is taken, which keeps it to a single run.
        if (LoadingTransition.Instance is { } overlay)
            yield return Wait.For(StartRoutine(overlay.LoadingOut(request.Continuation)));
        else
            request.Continuation?.Invoke();
        // Cleared last, so an interstitial requested from inside a continuation that runs directly
        // is still refused as pending.
        if (pending == request)
            pending = null;
    }

    private void ShowInters(ZelvoLogShowInterstitial log, bool isOnFocus, AdsInstance adapter)
    {
        adapter.ShowInterstitial(isOnFocus);
        // The gap runs from the moment of showing, not from the close.
        _lastTimeShowInters = Time.Game;
        new ZelvoLogScreenView { screen_name = nameof(ParameterValue.IntersAds), saveLastScreen = false }.Post(false, 0);
        onInterstitialShow.Action?.Invoke(true);
        log.Post(false, 0);
        Kernel.LogAppFlyer(EventNameEnumForAf.af_ad_view, [new global::LogParameter(ParameterEnum.af_adrev_ad_type, "show_interstitial")]);
        Kernel.LogAppFlyer(EventNameEnumForAf.show_interstitial);
        UIDebugLog.Log("ShowInterstitial invoked", false, LogType.Ads);
    }

    /// <summary>One interstitial from its show to its continuation.</summary>
    private sealed class Pending(Action? continuation)
    {
        public Action? Continuation { get; } = continuation;

        /// <summary>
        /// Goes from false to true once, in Finish, and is not reset: each request gets a new
        /// object.
        /// </summary>
        public bool Finishing { get; set; }
    }
}
