using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Meta.AdBreak;

/// <summary>
/// Shows an interstitial at a natural pause of a long play: once enough seconds of a level have been played, the next
/// finished board clear shows it, and the count starts again.
/// </summary>
public sealed class AdBreakController : Component
{
    /// <summary>Seconds the countdown waits after the interval was reached.</summary>
    private const int CountdownSeconds = 5;

    public static readonly RunEvent OnStartShowInter = new();
    public static readonly RunEvent OnLoadLevelData = new();
    public static readonly RunEvent OnStopAdBreak = new();

    /// <summary>Seconds counted after the interval was reached.</summary>
    public float timer;
    public bool isPause;

    /// <summary>Armed: the next finished clear shows the interstitial.</summary>
    public bool waitMatch;

    /// <summary>Seconds of play since the last reset.</summary>
    public float timeAdBreak;

    private Routine? countDown;
    private Routine? playTimeAdBreak;

    public static int start_level_show_ad_break => GameDefine.start_level_show_ad_break;

    public static int time_ad_break => GameDefine.time_ad_break;

    private static int CurrentLevel => PlayerData.Instance.currentLevel;

    private static bool IsNoAds => Kernel.Resolve<AdsManager>()?.IsNoAds() ?? false;

    public void CheckLevel()
    {
        if (CurrentLevel < start_level_show_ad_break)
            return;

        playTimeAdBreak?.Stop();
        playTimeAdBreak = StartRoutine(CountPlayTime());
        OnResetData();
    }

    public void StartShowInters()
    {
        if (!waitMatch)
            return;

        waitMatch = false;
        // The clear that wins the level leaves the ad to the win popup's Next, a moment later, and the next level counts
        // afresh: a break kept for later would come right after that ad, or in a level that shows none.
        if (GameplayManager.Instance.HasEnded)
            return;

        timeAdBreak = 0;
        ZelvoTracking.ShowInterstitial("ingame", OnResetData, 1);
        isPause = false;
    }

    public void StopAdBreak()
    {
        countDown?.Stop();
        playTimeAdBreak?.Stop();
    }

    public void OnResetData()
    {
        (timeAdBreak, timer, isPause, waitMatch) = (0, 0, false, false);
        countDown?.Stop();
        countDown = StartRoutine(CountDown());
    }

    public void CheckShowAdBreak()
    {
        if (IsNoAds || timer < CountdownSeconds)
            return;

        (isPause, waitMatch) = (true, true);
        countDown?.Stop();
    }

    public void StartAdBreak()
    {
        waitMatch = true;
        countDown?.Stop();
    }

    protected override void OnCreate()
    {
        OnStopAdBreak.Add(this, StopAdBreak);
        OnStartShowInter.Add(this, StartShowInters);
        OnLoadLevelData.Add(this, CheckLevel);
    }

    protected override void OnStart() => playTimeAdBreak = StartRoutine(CountPlayTime());

    private IEnumerator<Wait> CountPlayTime()
    {
        if (IsNoAds)
            yield break;

        while (true)
        {
            while (IsNoAds)
                yield return Wait.NextFrame;
            if (CurrentLevel >= start_level_show_ad_break)
                timeAdBreak++;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        if (CurrentLevel < start_level_show_ad_break)
            yield break;

        while (true)
        {
            if (!isPause && timeAdBreak >= time_ad_break)
            {
                timer++;
                CheckShowAdBreak();
            }

            yield return Wait.Seconds(1);
        }
    }
}
