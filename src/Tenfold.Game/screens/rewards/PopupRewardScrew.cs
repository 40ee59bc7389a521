/*
 * Shows a list of rewards and, on closing, sends them to their counters. SetRewards must come
 * before Show, because enabling the popup fills the showcase from that list. Show dims the screen,
 * grows the container and starts the delayed title; a tap runs Hide, which fades both out and
 * turns the node off at the end. OnDisable spaces out the flights and, if a level was being played
 * at the opening, resumes it after them.
 */
namespace Tenfold.Game.Screens.Rewards;

/// <summary>Displays rewards that its caller has already granted. When it is tapped away, each flies to its counter.</summary>
public sealed partial class PopupRewardScrew : PopupBase
{
    public static readonly RunEvent<PopupRewardScrew> OnShowAction = new();
    public static readonly RunEvent<PopupRewardScrew> OnHideAction = new();

    public required Button tapBtn;
    public required Rig titleAnim;
    public required RectNode container;
    public required Image black_mask;
    public required RewardShowcase showcase;

    /// <summary>Where boosters fly to.</summary>
    public required Node end;

    private const float FadeTime = PopupConfig.TIME_FADE_MASK;

    private List<Reward> rewards = [];
    private bool wasPlaying;

    public void SetRewards(List<Reward> rewards) => this.rewards = rewards;

    /// <summary>Whether the rewards are the end of ads and nothing else, which leaves nothing to display.</summary>
    public bool CheckNoAds() => rewards.Count > 0 && rewards.TrueForAll(reward => reward.rewardType == RewardType.noAds);

    public void Show()
    {
        // An empty list does not stop here: TrueForAll is true for it, but CheckNoAds also asks
        // for at least one reward.
        if (CheckNoAds())
            return;

        // Read before Open, which is told to pause and could change the answer.
        wasPlaying = GameplayManager.Instance.IsPlaying;
        Open(isFadeMask: false, isSetPause: true);
        PopupManager.OnSetInteractableMask.Raise(true);
        FadeOutBlackMask();

        // The end of the last fade left the node inactive, so a new showing has to turn it on.
        Node.Active = container.Active = true;
        // Ends a fade still running from Hide, which would otherwise pull alpha back to 0.
        container.KillTweens();
        (container.Alpha, container.LocalScale) = (1, new Vector3(0.7f));
        container.ScaleTo(1, FadeTime).Eased(Ease.OutBack).OnComplete(() => PopupManager.OnSetInteractableMask.Raise(false));
        StartRoutine(IePlayTitleAnim());
        OnShowAction.Raise(this);
    }

    public void Hide()
    {
        Close(isKeepingMask: true);
        // A tap within FadeTime finds the title still waiting, and without this it would appear on
        // a popup that is closing.
        StopAllRoutines();
        titleAnim.Active = false;
        container.FadeTo(0, FadeTime);
        FadeInBlackMask();
        OnHideAction.Raise(this);
    }

    public IEnumerator<Wait> IePlayTitleAnim()
    {
        titleAnim.Active = false;
        yield return Wait.Seconds(FadeTime);

        titleAnim.Active = true;
        titleAnim.Play("animation");
    }

    public void SetBlackMask(bool state) => black_mask.Active = state;

    /// <summary>
    /// Darkens the screen by raising the mask's alpha to FADE_MASK_VALUE; FadeInBlackMask brings it
    /// back to 0.
    /// </summary>
    public void FadeOutBlackMask()
    {
        SetBlackMask(true);
        black_mask.KillTweens();
        black_mask.FadeTo(PopupConfig.FADE_MASK_VALUE, FadeTime);
    }

    public void FadeInBlackMask()
    {
        black_mask.KillTweens();
        // The node goes off only when the fade is complete, since doing it sooner would cut off
        // the container's fade as well.
        black_mask.FadeTo(0, FadeTime).OnComplete(() => black_mask.Active = Node.Active = false);
    }

    protected override void OnCreate() => tapBtn.Clicked += Hide;

    protected override void OnEnable() => showcase.Fill(rewards);

    protected override void OnDisable()
    {
        float delay = 0;
        foreach (var reward in rewards)
        {
            // A reward whose type has no widget is skipped and takes no slot. With two that have
            // one, the flights start at 0 and one ClaimInterval, and play resumes at two.
            if (showcase.WidgetOf(reward.rewardType) is not { } widget)
                continue;

            Tween.After(this, delay, () => Fly(reward, widget.Node));
            delay += RewardStage.ClaimInterval;
        }

        // After the flights have started, so that play waits for the coins.
        if (wasPlaying)
            Tween.After(this, delay, () => PopupManager.Instance.ResumePlay());
    }

    private void Fly(Reward reward, Node from)
    {
        // Coins use the coin popup, which is given no starting node. Unlimited lives fly from
        // their widget to the lives counter, and the rest to end.
        var screens = UIManager.Instance;
        if (reward.rewardType == RewardType.coin)
            PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: true, isSetPlaying: false, isKeepingMask: false);
        else
            screens.ClaimReward(reward, from, reward.rewardType == RewardType.unlimitedLives ? screens.UILive.Node : end, 0.2f);
    }
}
