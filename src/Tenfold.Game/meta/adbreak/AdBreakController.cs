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

    /// <summary>A clear has finished while the break was armed; the ad waits for the board to rest.</summary>
    private Routine? atRest;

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
        if (waitMatch && atRest is not { IsRunning: true })
            atRest = StartRoutine(ShowAtRest());
    }

    public void StopAdBreak()
    {
        countDown?.Stop();
        playTimeAdBreak?.Stop();
        DropPending();
    }

    public void OnResetData()
    {
        DropPending();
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

    /// <summary>
    /// A clear need not be the last thing a move does: the pieces it uncovers can pour and clear again. The ad waits until all
    /// of that is over, so that it neither covers a cascade nor the win or the loss it brings; a move that ends the level
    /// drops the break, since the win popup's Next shows an ad of its own and the next level counts afresh.
    /// </summary>
    private IEnumerator<Wait> ShowAtRest()
    {
        yield return Wait.Until(static () => GameplayManager.Instance is { HasEnded: true } or { IsWaitingForMove: true });
        atRest = null;
        waitMatch = false;
        if (GameplayManager.Instance.HasEnded)
            yield break;

        timeAdBreak = 0;
        ZelvoTracking.ShowInterstitial("ingame", OnResetData, 1);
        isPause = false;
    }

    /// <summary>A break that waits for the board is given up with the level; one only armed keeps, as the count does.</summary>
    private void DropPending()
    {
        if (atRest is not { IsRunning: true })
            return;

        atRest.Stop();
        atRest = null;
        waitMatch = false;
    }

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
