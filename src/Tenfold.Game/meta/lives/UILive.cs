/*
 * Shows the number of lives with a countdown beside it, either to the next life or to the end of
 * unlimited lives. Enabling the bar and each OnUpdateLiveAction lead to Restart, which drops the
 * running routine, reloads the bar's own LivesClock, repaints, and starts the one routine that
 * fits the state. UpdateLives repaints everything when the state changes, while UpdateTimer runs
 * on every frame and touches only the timer text.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Lives;

/// <summary>The lives bar. Lives come back while one is shown, and it catches up when it is shown again.</summary>
public sealed class UILive : UICurrency
{
    private const float FullMargin = 25;

    public required Label timerText;
    public required Label livesText;
    public Node? moreIcon;
    public required ToggleScript liveIcon;

    private readonly LivesClock lives = new();
    private long shownSeconds;

    private bool IsUnlimited => lives.unlimitedTimeEnd > DeviceClock.Now;

    /// <param name="hasMore">Whether a tap on it opens the more-lives popup. A bar in a level has no such button.</param>
    public static UILive Create(bool hasMore)
    {
        var counter = new Counter("icons/heart") { Place = At.Fill() };
        counter.Icon.Place = At.Left(30, -2, 116, 116);
        var number = counter.Icon.AddChild(new Headline("", 52) { Place = At.Fill(20, 10, 20, 18) });
        // Hidden at first. UpdateLives shows it while lives are missing, but only in a bar made
        // with hasMore, since moreIcon is null otherwise and the icon then stays hidden.
        var plus = counter.AddChild(new Icon("icons/plus") { Place = At.Right(38, 0, 84, 84), Active = false });
        var bar = new SoftButton { Name = "UILive", Size = new Vector2(300, 88), TouchMargin = 12, CatchesPointer = hasMore, Shows = [counter] };
        return bar.Attach(new UILive
        {
            valueText = number,
            livesText = number,
            timerText = counter.Label,
            moreBtn = hasMore ? bar : null,
            moreIcon = hasMore ? plus : null,
            liveIcon = counter.Attach(new ToggleScriptSetImage { image = counter.Icon, imageOn = "icons/heart-infinite", imageOff = "icons/heart" }),
        });
    }

    public override void DoMoreAction()
    {
        Tracking.Click("lives", Tracking.CurrentScreen);
        // The tap is tracked in any case, but the popup opens only when there is a life to buy.
        if (lives.IsFull || IsUnlimited)
            return;

        ZelvoTracking.LogShowUI("user", PlayerData.Instance.savePlayerData.currentLevel, "more_live", Tracking.CurrentScreen, "open");
        PopupManager.Instance.ShowMoreLives();
    }

    protected override void OnEnable()
    {
        Restart();
        PlayerData.Instance.OnUpdateLiveAction += OnLivesChanged;
    }

    protected override void OnDisable() => PlayerData.Instance.OnUpdateLiveAction -= OnLivesChanged;

    private void OnLivesChanged(object? sender, EventArgs e) => Restart();

    private void Restart()
    {
        // Without this, each change of lives would leave one more countdown running, with all of
        // them writing to the same label.
        StopAllRoutines();
        lives.Load();
        UpdateLives();
        StartRoutine(IsUnlimited ? CountDownUnlimited() : RestoreLives());
    }

    private IEnumerator<Wait> RestoreLives()
    {
        // When the last life returns, UpdateTimer still runs in that frame and writes "Full"
        // before the loop ends. A full bar has no routine until the next Restart.
        while (!lives.IsFull)
        {
            if (lives.Refill(DeviceClock.Now))
            {
                lives.Save();
                UpdateLives();
            }

            UpdateTimer();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CountDownUnlimited()
    {
        while (IsUnlimited)
        {
            UpdateTimer();
            yield return Wait.NextFrame;
        }

        // Unlimited time ends with a full set, whatever the count was before. It is saved before
        // the repaint, which then finds the lives full and no longer unlimited.
        lives.currentLives = GameDefine.MAX_LIVES;
        lives.Save();
        UpdateLives();
    }

    private void UpdateLives()
    {
        bool isUnlimited = IsUnlimited;
        bool isShort = !isUnlimited && !lives.IsFull;
        livesText.Text = isUnlimited ? "" : $"{lives.currentLives}";
        moreIcon?.Active = isShort;
        liveIcon.OnChanged(isUnlimited);

        float margin = isUnlimited || isShort ? 0 : FullMargin;
        // The first and third insets make room for what stands beside the timer: 88 and 78 with
        // the plus icon, 88 and 20 when short without one, 80 and 20 when unlimited, and 105 and
        // 45 when full.
        timerText.Place = At.Fill(isShort ? 88 : 80 + margin, 0, moreIcon?.Active == true ? 78 : 20 + margin, 8);
        // Forces UpdateTimer to write. The label may still say "Full" or use the other format
        // although the seconds are the same.
        shownSeconds = -1;
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        bool isUnlimited = IsUnlimited;
        if (!isUnlimited && lives.IsFull)
        {
            timerText.Text = "Full";
            return;
        }

        long seconds = LivesClock.SecondsUntil(isUnlimited ? lives.unlimitedTimeEnd : lives.nextLiveTime);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        // Only unlimited time gets an hours part: 7265 seconds read "02:01:05". The wait for a
        // life stays in minutes even beyond an hour, so 3700 seconds read "61:40".
        timerText.Text = isUnlimited && seconds >= GameDefine.SEC_IN_HOUR
            ? $"{seconds / GameDefine.SEC_IN_HOUR:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}"
            : $"{seconds / 60:D2}:{seconds % 60:D2}";
    }
}
