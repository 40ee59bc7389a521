/*
 * Keeps one set of times and counters for the full-screen ad on screen, shared through Instance. A
 * show clears the figures of the last ad, clicks and absences add to them, and the dismissal turns
 * them into an AdMetrics. A show has to come first: before it a click is counted but gets no time,
 * and a dismissal gives zeros.
 */
namespace Tenfold.Game.Services.Ads;

/// <summary>Times one full-screen ad at a time: how long it was on screen, how it was clicked, how long the player was away.</summary>
public sealed class AdDurationTracker
{
    private static readonly RunLocal<AdDurationTracker> OfRun = new(() => new AdDurationTracker());

    public double leaveDuration;
    public int numberOfClicks;
    public DateTime? adShowedTime;
    public DateTime? adDismissedTime;
    public int? adClickedTime;
    public int? adBounceBackTime;
    public DateTime? userLeaveTime;
    public DateTime? userReturnTime;

    public static AdDurationTracker Instance => OfRun.Value;

    public void OnAdShowedFullScreenContent()
    {
        (leaveDuration, numberOfClicks) = (0, 0);
        (adDismissedTime, adClickedTime, adBounceBackTime, userLeaveTime, userReturnTime) = (null, null, null, null, null);
        adShowedTime = DeviceClock.Now;
    }

    public void OnUserClickedAd()
    {
        numberOfClicks++;
        // A click time above zero is kept, so later clicks only raise the count. It is rounded up:
        // a first click 2.1 s after the show gives 3.
        if (adClickedTime > 0 || adShowedTime is not { } shown)
            return;

        adClickedTime = (int)Math.Ceiling((DeviceClock.Now - shown).TotalSeconds);
    }

    public void OnUserLeavesApp() => userLeaveTime = DeviceClock.Now;

    public void OnUserReturnsToApp()
    {
        if (userLeaveTime is not { } left)
            return;

        userReturnTime = DeviceClock.Now;
        double away = (userReturnTime.Value - left).TotalSeconds;
        // Absences add up here, while adBounceBackTime keeps just the latest, cut to whole
        // seconds: 4.6 s and then 3 s away leave 7.6 and 3.
        leaveDuration += away;
        adBounceBackTime = (int)away;
    }

    /// <summary>The show time stays, so a second dismissal measures from the same show.</summary>
    public AdMetrics OnAdDismissedFullScreenContent()
    {
        if (adShowedTime is not { } shown)
            return new AdMetrics(0, 0, null, null);

        adDismissedTime = DeviceClock.Now;
        // Time away does not count as viewing: 30 s from show to dismissal with 7.6 s away gives
        // 22.4, reported as 22.
        double seconds = (adDismissedTime.Value - shown).TotalSeconds - leaveDuration;
        return new AdMetrics((int)Math.Round(seconds, MidpointRounding.ToEven), numberOfClicks, adClickedTime, adBounceBackTime);
    }

    public sealed class AdMetrics(int adDuration, int adClickCount, int? adClickTime, int? adBounceBackTime)
    {
        public int AdDuration { get; } = adDuration;

        public int AdClickCount { get; } = adClickCount;

        public int? AdClickTime { get; } = adClickTime;

        public int? AdBounceBackTime { get; } = adBounceBackTime;
    }
}
