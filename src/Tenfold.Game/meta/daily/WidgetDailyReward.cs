using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Meta.Daily;

/// <summary>The daily rewards' way in from Home: how many can be taken now, or the time to the next free one.</summary>
public sealed class WidgetDailyReward : Component
{
    public static readonly RunEvent OnUpdateInfo = new();

    public required Badge notice;
    public required Label amountText;
    public required Label timerText;
    public required Button button;

    public int totalFree;

    private DateTime nextFreeTime;
    private Routine? countdown;
    private long shownSeconds = -1;

    public static WidgetDailyReward Create()
    {
        var disc = WidgetAnimControl.Enliven(new WidgetDisc("icons/gift", "Free"));
        return disc.Attach(new WidgetDailyReward { notice = disc.Badge, amountText = disc.Badge.Label, timerText = disc.Label, button = disc });
    }

    protected override void OnCreate() => button.Clicked += () => PopupManager.Instance.ShowDailyReward(isAuto: false);

    protected override void OnEnable()
    {
        DailyClock.CheckNewDay();
        Recount();
        OnUpdateInfo.Add(Recount);
    }

    protected override void OnDisable() => OnUpdateInfo.Remove(Recount);

    /// <summary>
    /// Counts afresh each time. Adding one when the free reward's hour ends would count it twice, since the free row
    /// raises the same news at that moment.
    /// </summary>
    private void Recount()
    {
        totalFree = DailyClock.CountAvailable();
        nextFreeTime = DailyClock.NextFreeTime;
        notice.Active = totalFree >= 1;
        amountText.Text = $"{totalFree}";
        countdown?.Stop();
        countdown = null;
        shownSeconds = -1;
        SetTimer();
        if (totalFree == 0)
            countdown = StartRoutine(CountDown());
    }

    private void SetTimer()
    {
        if (totalFree >= 1)
        {
            timerText.Text = "Free";
            return;
        }

        long seconds = Countdown.SecondsLeft(nextFreeTime, DailyClock.Now);
        if (seconds != shownSeconds)
            timerText.Text = Countdown.MinutesSeconds(shownSeconds = seconds);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (nextFreeTime > DailyClock.Now)
        {
            SetTimer();
            yield return Wait.NextFrame;
        }

        countdown = null;
        Recount();
    }
}
