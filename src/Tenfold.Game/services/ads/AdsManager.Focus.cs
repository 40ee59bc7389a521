/*
 * OnPause and OnFocus note when the game was left. On return FocusAllowed runs its gates in order
 * and gives a short wait or null; after the wait ShowIntersOnFocus makes an ordinary request,
 * which must still pass the gates of ShowInterstitial. AppLeaving, countingDown and BannerOpened
 * are static and shared with the rest of the game, so each path out of here has to leave them in a
 * state that lets later ads through.
 */
using Tenfold.Game.Analytics;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

// Leaving the game and coming back: the interstitial on return, stale ads, and the count-down after sending the player out.
public sealed partial class AdsManager
{
    /// <summary>
    /// In seconds, half an hour. It ends the chance of an interstitial on return and is also the
    /// upper limit given for min_seconds_out_focus.
    /// </summary>
    private const float LongestAbsence = 1800;
    private const float LongestAway = 86400;
    private const float EarliestFocusAd = 3;
    private const float ConsentRetryAfter = 30;
    private const float OpenedFlagLife = 3;

    private float _applicationOutTime;
    private DateTime _lastOutFocusTime;

    public int PlayTimesOrLevel
    {
        get => Prefs.GetInt(nameof(PlayTimesOrLevel));
        set => Prefs.SetInt(nameof(PlayTimesOrLevel), value);
    }

    /// <summary>
    /// AppLeaving is not part of this: it refuses interstitials although no ad is open.
    /// </summary>
    public bool IsAdsOpened() => VideoOpened || OpenAdsOrInterstitialOpened || BannerOpened;

    /// <summary>
    /// ToList completes the query first, so an adapter that changes the ready list from LoadGDPR
    /// does not break the loop.
    /// </summary>
    public void LoadGdpr() => _readyAdsInstances.Where(adapter => !adapter.ConsentReady).ToList().ForEach(adapter => adapter.LoadGDPR());

    public void AskAtt()
    {
        if (!Prefs.HasKey("ZELVO_LOG_ATT_CALL"))
            new ZelvoLogATT { status = "call" }.Post(false, 0);
    }

    /// <summary>
    /// Ends at its first step, so a flow that waits for it goes on at once.
    /// </summary>
    public IEnumerator<Wait> WaitCheckAtt()
    {
        yield break;
    }

    /// <summary>
    /// Initialized depends on this flag when consent has to be waited for. CheckInitialized writes
    /// it again when the last adapter reports.
    /// </summary>
    public void ForceConsenReady() => ConsentReady = true;

    /// <summary>
    /// Moves the interstitial clock, not a banner's: the next interstitial has to wait a full gap
    /// from now.
    /// </summary>
    public void FakeLastTimeShowBanner() => _lastTimeShowInters = Time.Game;

    protected override void OnPause(bool paused)
    {
        UIDebugLog.Log0($"OnApplicationPause {paused}", false, LogType.Service);
        // Pausing and losing focus both note the time, so the later of the two counts.
        if (paused)
            _applicationOutTime = Time.Real;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Time.Scale = 1;
        UIDebugLog.Log0($"OnApplicationFocus {focused}", false, LogType.Service);
        if (Time.Game > ConsentRetryAfter)
            LoadGdpr();
        if (!focused)
        {
            _lastOutFocusTime = DeviceClock.Now;
            _applicationOutTime = Time.Real;
            return;
        }

        // Initialized also covers the wait for consent, so no ad is tried on return before that is
        // settled.
        if (Initialized && FocusAllowed() is { } wait)
            StartRoutine(ShowIntersOnFocusAfter(wait));
    }

    /// <summary>A permission that a game may narrow; here every return may show an ad.</summary>
    private static bool CanShowOnFocus() => true;

    // The wait before the interstitial on return, or null when there is none.
    private float? FocusAllowed()
    {
        // The count-down must start here because ShowIntersOnFocus will not run; otherwise
        // AppLeaving would stay up and go on refusing interstitials.
        if (RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.turn_off_focus_ads))
        {
            UIDebugLog.Log("RemoteConfigKey.turn_off_focus_ads.GetValueBoolean()True", false, LogType.Ads);
            StartAppLeavingCountdown();
            return null;
        }

        // The cast drops the fraction and the test is strict: with a limit of 90, an absence of
        // 90.9 s becomes 90 and the ads are kept, while 91 s clears them.
        long away = (long)(DeviceClock.Now - _lastOutFocusTime).TotalSeconds;
        if (FireBaseController.FireBaseRemoteReady && away > RemoteSpan.Seconds(
            RemoteConfigKey.seconds_to_dispose_ads, RemoteConfigHelper.GetValueInt(RemoteConfigKey.seconds_to_dispose_ads, 0), 0, LongestAway))
        {
            Kernel.Resolve<AdsManager>()?.ClearAds();
            return Decline("Show inters fail :Dispose all ads");
        }

        if (!Kernel.IsReady())
            return Decline("Show inters fail : Kernel not ready");
        if (Time.Game < EarliestFocusAd)
            return Decline("Show inters fail : Time too soon < 3s");
        if (!CanShowOnFocus())
        {
            UIDebugLog.Log("Show inters fail : not allowed on focus", false, LogType.Ads);
            return null;
        }

        // With a minimum of 10, an absence of 4 s is too short, 45 s passes, and 2000 s exceeds
        // LongestAbsence.
        float outside = Time.Real - _applicationOutTime;
        if (outside > LongestAbsence)
        {
            UIDebugLog.Log("Show inters fail : _applicationOutTime too long", false, LogType.Ads);
            _applicationOutTime = Time.Real;
            AppLeaving = 0;
            return null;
        }

        if (outside < RemoteSpan.Seconds(
            RemoteConfigKey.min_seconds_out_focus, RemoteConfigHelper.GetValueInt(RemoteConfigKey.min_seconds_out_focus, 10), 0, LongestAbsence))
            return Decline("Show inters fail : _applicationOutTime too short");
        return 0.1f;
    }

    /// <summary>
    /// Resetting AppLeaving lifts its refusal for the next request, and a count-down that is
    /// running ends at its next check.
    /// </summary>
    private static float? Decline(string line)
    {
        AppLeaving = 0;
        UIDebugLog.Log(line, false, LogType.Ads);
        return null;
    }

    private IEnumerator<Wait> ShowIntersOnFocusAfter(float wait)
    {
        yield return Wait.Seconds(wait);
        ShowIntersOnFocus();
    }

    private void ShowIntersOnFocus()
    {
        var log = ZelvoLogCreator.CreateDefaultLogInterstitial("on_focus");
        // The request comes before the count-down, so a player who was just sent out, with
        // AppLeaving still above 0, gets no ad on this return. Listeners are told of the refusal.
        if (!ShowInterstitial(log, isOnFocus: true, inFocusIntersLevelCondition, actionAfterAds: null, loadingIndex: 0))
            Flags.Value.InterstitialNotShown?.Invoke(true);
        StartAppLeavingCountdown();
        if (BannerOpened)
            StartRoutine(ClearBannerOpened());
    }

    private void StartAppLeavingCountdown()
    {
        // One count-down at a time: two would take two off each second.
        if (AppLeaving >= 1 && !countingDown)
            StartRoutine(WaitForShopClosed());
    }

    private static IEnumerator<Wait> WaitForShopClosed()
    {
        countingDown = true;
        // The step comes before the wait, so a value of 3 reaches 0 after about two seconds and
        // the loop ends a second later. A value raised meanwhile is simply counted down as well.
        while (AppLeaving > 0)
        {
            AppLeaving--;
            yield return Wait.Seconds(1);
        }

        countingDown = false;
    }

    private static IEnumerator<Wait> ClearBannerOpened()
    {
        yield return Wait.Seconds(OpenedFlagLife);
        BannerOpened = false;
    }
}
