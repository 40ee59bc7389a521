namespace Tenfold.Game.Meta.Streak;

/// <summary>The win streak's way in from Home: the wins towards the next milestone, and a dot while a prize waits.</summary>
public sealed class UIWinStreakWidget : Component
{
    public required Label txtValue;
    public required Slider progress;
    public required Node noti;
    public required Button btn;

    public static UIWinStreakWidget Create()
    {
        var (disc, gauge) = GaugedDisc.Create("icons/streak", Tone.Red);
        disc.Badge.Label.Text = "!";
        return disc.Attach(new UIWinStreakWidget { txtValue = gauge.Label, progress = gauge, noti = disc.Badge, btn = disc });
    }

    public void CheckShow()
    {
        bool wasShown = Node.Active;
        Node.Active = WinStreakManager.IsLoaded && WinStreakManager.eventActive;
        if (wasShown && Node.Active)
            SetData();
    }

    public void CheckNoti() => noti.Active = WinStreakManager.RewardAvailable();

    /// <summary>The step towards the next milestone; past the last one, the track is full.</summary>
    public void SetData()
    {
        var required = EventManager.Instance.winStreakReward.winStreakMocs.ConvertAll(static moc => moc.levelWinRequired);
        int current = WinStreakManager.GetCurrentMoc();
        int wins = Math.Min(WinStreakManager.winningInARow.Value, 100);
        if (current >= required.Count)
        {
            (txtValue.Text, progress.Value) = ("Done!", progress.Max);
        }
        else
        {
            int low = current == 0 ? 0 : required[current - 1];
            int high = required[current];
            txtValue.Text = $"{wins - low}/{high - low}";
            progress.Value = (float)(wins - low) / (high - low) * progress.Max;
        }

        CheckNoti();
    }

    protected override void OnCreate()
    {
        WinStreakManager.LoadData();
        WinStreakManager.OnClaimReward.Add(this, CheckNoti);
        btn.Clicked += () => PopupManager.Instance.ShowWinStreak(isAuto: false);
    }

    protected override void OnEnable()
    {
        SetData();
        StartRoutine(CountDownToEnd());
    }

    /// <summary>Ends the event when its time is up, while the widget is shown.</summary>
    private IEnumerator<Wait> CountDownToEnd()
    {
        long remaining = WinStreakManager.timeFinishEvent.Value - DeviceClock.UtcNow.ToUnixTimeSeconds();
        while (remaining > 0)
        {
            yield return Wait.Seconds(1);
            remaining--;
        }

        WinStreakManager.CheckFinishEvent();
        CheckShow();
    }
}
