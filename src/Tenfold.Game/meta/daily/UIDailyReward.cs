/*
 * Runs one reward row in either of two ways, chosen by isFree. A free row goes through CheckFree,
 * which reads the next free time and either opens the button or starts a countdown. A video row
 * compares its index with the saved rewardCollected in UpdateButtonState. Both pay through
 * DailyClock.Grant and save the record before raising the events that make the popup and the Home
 * widget read it again.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Meta.Daily;

/// <summary>A row of the daily rewards: the hourly free one, or one of the day's four paid by a video, taken in order.</summary>
public sealed partial class UIDailyReward : Component
{
    /// <summary>
    /// Raised when a reward is taken and when the free one comes back, as either can change which
    /// row is highlighted.
    /// </summary>
    public static readonly RunEvent OnUpdateStateAction = new();

    public required PushButton buttonImg;
    public required Node collectText;
    public required Node adsText;
    public required Label timerText;
    public required Button button;
    public required Node tick;

    /// <summary>The highlight of the row that can be taken now.</summary>
    public required ToggleScript toggleBg;
    public Tone btnGreen = Tone.Green;
    public Tone btnGray = Tone.Grey;
    public Tone btnYellow = Tone.Yellow;
    public required bool isFree;
    public required Reward reward;

    /// <summary>1 to 4 for the video rows.</summary>
    public int index;

    private DateTime nextFreeTime;
    private long shownSeconds = -1;
    /// <summary>
    /// The type and name of the reward as passed to the video call; set only for video rows.
    /// </summary>
    private (string Type, string Id) item;

    private static DailyReward Record => PlayerData.Instance.savePlayerData.dailyReward;

    /// <summary>
    /// rewardCollected is the index of the next row to take. At 2, row 1 is ticked, row 2 is open,
    /// and rows 3 and 4 are grey; at 5 all four are ticked.
    /// </summary>
    public void UpdateButtonState()
    {
        int next = Record.rewardCollected;
        button.Active = index >= next;
        tick.Active = index < next;
        if (index == next)
        {
            (buttonImg.Tone, button.Interactable) = (btnYellow, true);
            // The open video row is highlighted only while the free reward is not available, so
            // the highlight points to one row at a time.
            toggleBg.OnChanged(!PlayerData.Instance.IsFreeDailyCoin());
        }
        else
        {
            toggleBg.OnChanged(false);
            if (index > next)
                (buttonImg.Tone, button.Interactable) = (btnGray, false);
        }
    }

    protected override void OnCreate()
    {
        if (isFree)
        {
            adsText.Active = false;
            button.Clicked += CollectFree;
            return;
        }

        (timerText.Active, collectText.Active, adsText.Active) = (false, false, true);
        item = reward.rewardType switch
        {
            RewardType.coin => ("currency", "coin"),
            RewardType.unlimitedLives => ("other_source", "unlimitedLives"),
            _ => ("", ""),
        };
        button.Clicked += () =>
        {
            SoundManager.Instance.PlaySound(KeySound.Click_Home);
            // The reward is handed over as a callback, so the click itself pays nothing.
            ZelvoTracking.PlayVideoAds(item.Id, TakeVideoReward, item.Type, "daily_reward");
        };
    }

    protected override void OnEnable()
    {
        if (isFree)
            CheckFree();
        else
            UpdateButtonState();
    }

    private void TakeVideoReward()
    {
        // The count is raised and saved before the events, because their listeners work from the
        // record. The first video of a day takes it from 1 to 2.
        DailyClock.Grant(reward);
        int before = Record.rewardCollected++;
        PlayerData.Instance.Save();
        Log.Info($"daily reward {before} -> {Record.rewardCollected}");
        OnUpdateStateAction.Raise();
        PopupDailyReward.OnActiveTimer.Raise(true);
        WidgetDailyReward.OnUpdateInfo.Raise();
    }

    private void CollectFree()
    {
        SoundManager.Instance.PlaySound(KeySound.Click_Home);
        DailyClock.Grant(reward);
        Waiting(true);
        // The time must be stored before CheckFree, which derives the next free time from it and
        // starts the hour's countdown.
        Record.timeCollectFree = Helper.DateToString(DailyClock.Now);
        PlayerData.Instance.Save();
        CheckFree();
        WidgetDailyReward.OnUpdateInfo.Raise();
        OnUpdateStateAction.Raise();
    }

    private void CheckFree()
    {
        // Ends a countdown that may still be running, so that two never write to the same label.
        StopAllRoutines();
        nextFreeTime = DailyClock.NextFreeTime;
        bool isWaiting = DailyClock.Now < nextFreeTime;
        Waiting(isWaiting);
        if (isWaiting)
            StartRoutine(CountDown());
    }

    private void Waiting(bool isWaiting)
    {
        (buttonImg.Tone, button.Interactable) = (isWaiting ? btnGray : btnGreen, !isWaiting);
        (timerText.Active, collectText.Active) = (isWaiting, !isWaiting);
        toggleBg.OnChanged(!isWaiting);
    }

    private IEnumerator<Wait> CountDown()
    {
        shownSeconds = -1;
        while (nextFreeTime > DailyClock.Now)
        {
            long seconds = Countdown.SecondsLeft(nextFreeTime, DailyClock.Now);
            // The loop runs every frame, but the text changes only once a second.
            if (seconds != shownSeconds)
                timerText.Text = Countdown.MinutesSeconds(shownSeconds = seconds);
            yield return Wait.NextFrame;
        }

        Waiting(false);
        // The hour is over: the widget counts the free reward again, and the open video row gives
        // up its highlight.
        WidgetDailyReward.OnUpdateInfo.Raise();
        OnUpdateStateAction.Raise();
    }
}
