/*
 * Runs the daily prize wheel from opening to reward. OnEnable gives the button one of two
 * handlers: AskForVideo, which leads through Spin to the Turn routine, or Refuse when no spin is
 * left. Turn picks and grants the reward first, then plays the animation towards that slot, hides
 * the popup and shows the result. isResultPending links Turn with OnDisable, which settles the
 * counters if the popup goes away early. Init has to run for the slots to show their rewards.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Spin;

/// <summary>The wheel: a rewarded video pays for each of the day's spins, and the slot it stops on is granted at once.</summary>
public sealed partial class PopupSpin : PopupForce
{
    /// <summary>
    /// Seconds between the wheel's stop and the closing of the popup.
    /// </summary>
    private const float ResultWait = 2;

    public required Slider progressBar;

    /// <summary>Told whether the spin button has its ready look.</summary>
    public required IReadOnlyList<ToggleScript> toggleImage;

    /// <summary>Told whether the spin button stands raised; the first one is nudged when a spin is refused.</summary>
    public required IReadOnlyList<ToggleScriptPos> togglePos;
    public required Button spinBtn;
    public required Button closeBtn;
    public required IReadOnlyList<UISpinReward> rewards;
    public required RectNode wheel;
    public required SpinRewardSO spinRewardSO;
    public required Rig titleAnim;
    public required Label guideText;
    public required Func<float, float> curve;

    /// <summary>
    /// Game time at which the popup was last enabled; OnDisable logs the time spent from it.
    /// </summary>
    private float timeTracking;

    /// <summary>From the grant until the result is shown; a close during the turn skips the result, so the counters are matched then.</summary>
    private bool isResultPending;

    private float timeRotate => spinRewardSO.timeRotate;

    private int numberCircleRotate => spinRewardSO.numberCircleRotate;

    public void Init() => LoadRewards();

    public override void Show(bool isFadeMask, bool isAuto, bool isSetPause)
    {
        isAutoOpened = isAuto;
        // The pause is requested whatever the caller passed in isSetPause.
        Show(isFadeMask, isSetPause: true);
        titleAnim.Alpha = 1;
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        base.Hide(isSetPlaying, isKeepingMask, isFade);
        titleAnim.Alpha = 0;
    }

    /// <summary>
    /// Does not check for a spin left or block the button; AskForVideo does the blocking before it
    /// calls this.
    /// </summary>
    public void Spin()
    {
        SoundManager.Instance.PlaySound(KeySound.Spin_Rolling);
        StartRoutine(Turn());
    }

    protected override void OnCreate() => closeBtn.Clicked += () => Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);

    protected override void OnEnable()
    {
        wheel.LocalEuler = Vector3.Zero;
        StartRoutine(PlayTitle());
        // Runs at each opening, so the previous handler is removed first. Otherwise handlers would
        // pile up and one click would ask for several videos.
        spinBtn.RemoveClickListeners();
        spinBtn.Interactable = true;
        closeBtn.Active = true;

        var player = PlayerData.Instance;
        bool isReady = player.IsReadySpin();
        Look(isReady);
        progressBar.Active = false;
        if (isReady)
        {
            int left = player.GetTimesSpin();
            spinBtn.Clicked += AskForVideo;
            guideText.Text = $"You have {left} spin time{(left > 1 ? "s" : "")}";
        }
        else
        {
            // The button stays clickable without a spin, so that a tap can explain the refusal.
            spinBtn.Clicked += Refuse;
            guideText.Text = "Not enough Spin! Come back tomorrow";
        }

        Raise(true);
        closeBtn.KillTweens();
        closeBtn.LocalScale = Vector3.Zero;
        closeBtn.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.4f).OnComplete(() => closeBtn.LocalScale = Vector3.One);
        timeTracking = Time.Game;
    }

    protected override void OnDisable()
    {
        ZelvoTracking.LogSpentTime("spin", "spin", "home", Time.Game - timeTracking);
        if (!isResultPending)
            return;

        // Reached when the popup is closed during the turn or the wait after it. The reward has
        // been granted without updating the coin text, so the counters are brought into line here.
        isResultPending = false;
        PlayerData.Instance.MatchCoins();
        UIManager.Instance.UISpin.ResetProgress();
    }

    private void LoadRewards()
    {
        // Stops at the shorter of the two lists. Slots are spread evenly: with 8 of them, slot 2
        // stands at 2 * 360 / 8 = 90 degrees.
        for (int slot = 0; slot < rewards.Count && slot < spinRewardSO.rewards.Count; slot++)
        {
            var entry = spinRewardSO.rewards[slot];
            rewards[slot].SetRewardInfo(entry.icon, entry.reward.amount);
            rewards[slot].Node.LocalEuler = new Vector3(0, 0, slot * 360f / rewards.Count);
        }
    }

    private void AskForVideo() => ZelvoTracking.PlayVideoAds("spin", () =>
    {
        // Blocked before the turn starts, so that a second tap cannot begin another one.
        spinBtn.Interactable = false;
        Look(false);
        Raise(false);
        SoundManager.Instance.PlaySound(KeySound.Click);
        Spin();
    }, "spin", "spin wheel");

    private void Refuse()
    {
        PopupManager.Instance.ShowNotiAlert("Run of out spin times today!!!");
        var nudged = togglePos[0].rectTransform;
        nudged.KillTweens();
        // Drops the face from its raised height of 22 to 11 for a tenth of a second. Both numbers
        // match the positions that the layout gives the face.
        nudged.AnchoredPosition = new Vector2(0, 11);
        Tween.After(this, 0.1f, () => nudged.AnchoredPosition = new Vector2(0, 22));
    }

    private void Look(bool isReady)
    {
        foreach (var toggle in toggleImage)
            toggle.OnChanged(isReady);
    }

    private void Raise(bool isRaised)
    {
        foreach (var toggle in togglePos)
            toggle.OnChanged(isRaised);
    }

    private IEnumerator<Wait> PlayTitle()
    {
        titleAnim.Stop();
        titleAnim.Play("Appear");
        // Lets the entrance finish, plus a short pause, before the idle loop replaces it.
        yield return Wait.Seconds(titleAnim.DurationOf("Appear") + 0.2f);
        titleAnim.Play("Idle", loop: true);
    }

    private IEnumerator<Wait> Turn()
    {
        float start = wheel.LocalEuler.Z;
        // The result is settled before anything moves; the animation only leads to it.
        int slot = spinRewardSO.Pick(Helper.NextDouble());
        var reward = spinRewardSO.rewards[slot].reward;
        Grant(reward);
        PlayerData.Instance.CompleteSpin();
        isResultPending = true;

        // Full circles plus the slot's own angle, turned backwards so that the slot ends under the
        // pointer. With 5 circles, 8 slots, slot 2 and a start of 0, it is 1800 + 90 = 1890, and
        // -1890 is the same angle as -90, which cancels the slot's 90.
        float total = numberCircleRotate * 360 + 360f / rewards.Count * slot - start;
        for (float t = 0; t < timeRotate;)
        {
            yield return Wait.EndOfFrame;
            // Capped at timeRotate so that the last step gives the curve exactly 1 and the wheel
            // stops on the slot, however long the frame was.
            t = MathF.Min(t + Time.Delta, timeRotate);
            wheel.LocalEuler = new Vector3(0, 0, start - total * curve(t / timeRotate));
        }

        SoundManager.Instance.PlaySound(KeySound.Spin_Confetti);
        EffectManager.Instance.PlayCompleteSpinEffect();
        EffectManager.Instance.PlayConfettiSpinEffect();
        yield return Wait.Seconds(ResultWait);

        // Cleared before hiding, because OnDisable would otherwise settle the counters as for an
        // early close. Nothing is awaited after HideImmediate, so the result is still shown from
        // this same step.
        isResultPending = false;
        HideImmediate();
        UIManager.Instance.UISpin.ResetProgress();
        if (reward.rewardType == RewardType.coin)
            PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: false, isSetPlaying: false, isKeepingMask: false);
        else
            UIManager.Instance.UIHome.ClaimBooster(Helper.ConvertRewardTypeToBoosterType(reward.rewardType), reward.amount);
    }

    /// <summary>Granted before the wheel turns, so that quitting during the turn loses nothing.</summary>
    private static void Grant(Reward reward)
    {
        // The coin text is left alone, because a changed counter would give the result away while
        // the wheel turns.
        if (reward.rewardType == RewardType.coin)
            PlayerData.Instance.ChangeCoins(reward.amount, isSetText: false, isTracking: true);
        else if (reward.rewardType is RewardType.hammer or RewardType.swap or RewardType.refresh)
            BoosterManager.Instance.AddBooster(Helper.ConvertRewardTypeToBoosterType(reward.rewardType), reward.amount, true);
    }
}
