/*
 * Runs the more-lives popup on its own LivesClock copy of the player's lives. Enabling it loads
 * that copy, paints the hearts and price, and starts RestoreLive, which on every frame refills due
 * lives, saves them and updates the countdown. UpdateTimer also ends the popup once no life is
 * missing. Leaving, buying and filling up each call Hide with different flags, depending on
 * whether a level is showing and whether another popup or the shop takes over.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Lives;

/// <summary>Counts down to the next life and sells the missing ones for coins. It closes itself when lives are full.</summary>
public sealed partial class PopupMoreLive : PopupBase
{
    public required Button closeBtn;
    public required Button buyBtn;
    public required Label coinAmount;
    public required Label liveAmount;
    public required Label timerText;
    public required IReadOnlyList<ToggleScript> toggleLive;

    private readonly LivesClock lives = new();
    /// <summary>
    /// The count now on the label. It starts at -1 so that a first count of 0 is still written.
    /// </summary>
    private long shownSeconds = -1;

    private static bool IsShopOpen => UIManager.Instance.IsShopOpen;

    private static bool IsOverLevel => UIManager.Instance.IsShowingLevel;

    /// <summary>
    /// Follows the missing lives, so it drops as lives refill: three missing cost 3 * LIVE_COST,
    /// and a full set costs 0.
    /// </summary>
    private int Cost => lives.Missing * GameDefine.LIVE_COST;

    public void Load() => lives.Load();

    public void UpdateLives()
    {
        liveAmount.Text = $"+{lives.Missing}";
        coinAmount.Text = $"{Cost}";
        // Slots fill from the left: with 2 lives, indices 0 and 1 are on and the rest are off.
        for (int i = 0; i < toggleLive.Count; i++)
            toggleLive[i].OnChanged(i < lives.currentLives);
    }

    public void UpdateTimer()
    {
        if (lives.IsFull)
        {
            CloseFull();
            return;
        }

        long seconds = LivesClock.SecondsUntil(lives.nextLiveTime);
        // The text is rebuilt only when the whole second changes, not on every frame. 125 seconds
        // read "02m 05s".
        if (seconds != shownSeconds)
            (shownSeconds, timerText.Text) = (seconds, $"{seconds / 60:D2}m {seconds % 60:D2}s");
    }

    /// <summary>Ends as the popup starts to close: its copy of the lives must not overwrite those that were just bought.</summary>
    public IEnumerator<Wait> RestoreLive()
    {
        while (IsOpen)
        {
            // The refill comes before the timer, so the frame that restores the last life also
            // closes the popup.
            if (lives.Refill(DeviceClock.Now))
            {
                lives.Save();
                UpdateLives();
            }

            UpdateTimer();
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += Leave;
        buyBtn.Clicked += Buy;
    }

    protected override void OnEnable()
    {
        Load();
        UpdateLives();
        StartRoutine(RestoreLive());
    }

    private void CloseFull()
    {
        // After a lost level the replay popup follows at once, so the mask stays up and there is
        // no fade. Otherwise play resumes if a level is showing.
        if (IsOverLevel && GameplayManager.Instance.isLose)
        {
            Hide(isSetPlaying: false, isKeepingMask: true, isFade: false);
            PopupManager.Instance.ShowReplay(PopupReplay.PreState.Lose);
        }
        else
        {
            Hide(isSetPlaying: IsOverLevel, isKeepingMask: false, isFade: true);
        }
    }

    private void Leave()
    {
        Tracking.ClosedByUser("more_live", Tracking.CurrentScreen);
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        if (IsOverLevel)
            PopupManager.Instance.GoHome(isShowUI: true);
    }

    private void Buy()
    {
        var (player, popups) = (PlayerData.Instance, PopupManager.Instance);
        // Both are read once, so that the charge, the lives added and the logs agree on the same
        // numbers.
        var (count, cost) = (lives.Missing, Cost);
        if (player.savePlayerData.coins < cost)
        {
            popups.ShowNotiAlert("Not enough coin");
            Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);
            // Queued so that ShowPrePopup can bring this popup back later. It is not queued when
            // the shop was already open.
            if (!IsShopOpen)
                popups.PrePopup.Add(this);
            UIManager.Instance.ShowShop();
            return;
        }

        // If a queued popup takes over, the mask stays, nothing fades and the level does not
        // resume.
        bool hasReturned = !IsShopOpen && popups.ShowPrePopup();
        // Must stay ahead of AddLives, because hiding is what ends RestoreLive and its saves.
        Hide(isSetPlaying: IsOverLevel && !hasReturned, isKeepingMask: hasReturned, isFade: !hasReturned);
        player.ChangeCoins(-cost);
        player.AddLives(count);

        string screen = Tracking.CurrentScreen;
        // IsFirstBuy is read before BuyItem runs, so the log has its value from before that call.
        ZelvoTracking.LogBuyShopItem("other_source", "lives", count, "coin", player.IsFirstBuy);
        player.BuyItem();
        ZelvoTracking.LogSpendCurrency("coin", "currency", cost, screen, "other_source", "live");
        ZelvoTracking.LogEarnCurrency("live", "other_source", count, screen, "non_iap", CurrentLevel, "currency", "coin", false);
    }
}
