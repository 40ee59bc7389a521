/*
 * Keeps the video rows and the reset timer in step with the saved record while the popup is open.
 * After a video is paid, UIDailyReward raises both events subscribed to in OnEnable: one redraws
 * the rows, the other shows the timer. CountDownToNextDay then waits for midnight, resets the
 * record and redraws the rows.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Meta.Daily;

/// <summary>The daily rewards: the free row, the four video rows and the time to the next day's cycle.</summary>
public sealed partial class PopupDailyReward : PopupForce
{
    public static readonly RunEvent<bool> OnActiveTimer = new();

    public required Button closeBtn;
    public required Label resetTimer;
    public required IReadOnlyList<UIDailyReward> rewards;

    private DateTime theNextDay;
    private bool isCoutdowning;
    private float timeTracking;
    /// <summary>
    /// Holds whole minutes, despite its name; -1 matches no real value and so forces the first
    /// write.
    /// </summary>
    private long shownSeconds = -1;

    protected override void OnCreate() => closeBtn.Clicked += () =>
    {
        ZelvoTracking.LogShowUI("user", CurrentLevel, "daily_reward", "home", "close");
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
    };

    protected override void OnEnable()
    {
        OnActiveTimer.Add(ActiveTimer);
        UIDailyReward.OnUpdateStateAction.Add(UpdateRows);
        isCoutdowning = false;
        // The count starts at 1, so above 1 means that at least one video has been taken and there
        // is something to reset.
        ActiveTimer(PlayerData.Instance.savePlayerData.dailyReward.rewardCollected > 1);
        timeTracking = Time.Game;
    }

    protected override void OnDisable()
    {
        OnActiveTimer.Remove(ActiveTimer);
        UIDailyReward.OnUpdateStateAction.Remove(UpdateRows);
        isCoutdowning = false;
        ZelvoTracking.LogSpentTime("daily_reward", "daily_reward", "home", Time.Game - timeTracking);
    }

    private void UpdateRows()
    {
        foreach (var row in rewards)
            row.UpdateButtonState();
    }

    private void ActiveTimer(bool active)
    {
        resetTimer.Active = active;
        // The event comes after every video, so the flag keeps a second countdown from starting
        // beside the first.
        if (!active || isCoutdowning)
            return;

        isCoutdowning = true;
        StartRoutine(CountDownToNextDay());
    }

    private IEnumerator<Wait> CountDownToNextDay()
    {
        theNextDay = DailyClock.Now.Date.AddDays(1);
        shownSeconds = -1;
        while (DailyClock.Now < theNextDay)
        {
            long seconds = Countdown.SecondsLeft(theNextDay, DailyClock.Now);
            // The text is written only when the minute changes: 3725 s gives minute 62, which is
            // shown as 3720 s.
            if (seconds / 60 != shownSeconds)
                resetTimer.Text = "Resets in " + Countdown.HoursMinutes((shownSeconds = seconds / 60) * 60);
            yield return Wait.NextFrame;
        }

        isCoutdowning = false;
        PlayerData.Instance.ResetDailyReward();
        UpdateRows();
    }
}
