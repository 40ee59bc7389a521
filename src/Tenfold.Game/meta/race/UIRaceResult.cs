/*
 * Runs the end-of-race panel as a chain in which each step starts the next. Show resets the parts
 * through Init and fades the mask in, StartAction then plays the flag, and the end of its "Out"
 * clip calls ShowOutcome. That method branches on the rewards list: an empty one leads to
 * OnContinue on a tap, a filled one to the gift box and OnClaimReward. Both ways hide the panel,
 * report to RaceEvent and leave the closing to popupRace.
 */
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Race;

/// <summary>The end of a race over the race board: the player's place, and the prize to claim or a tap to go on.</summary>
public sealed partial class UIRaceResult : Component
{
    private const float MaskAlpha = 0.9f;
    /// <summary>
    /// Spaces the grants: three rewards get delays of 0, 0.2 and 0.4.
    /// </summary>
    private const float GrantGap = 0.2f;

    public required Image black_mask;
    public required Rig ribbonAnim;

    /// <summary>Red celebrates a place on the podium; blue consoles.</summary>
    public Ribbon? ribbon;
    public required Rig giftAnim;
    public required Rig finishAnim;
    public required RectNode rewardObj;
    public required Node noRewardObj;
    public required Node tapObj;
    public required Button tapBtn;
    public required Label rankText;
    public required PopupRace popupRace;
    public required Node currencyGroup;
    public required Node boosterGroup;
    public required UIReward coin;
    public required UIReward liveInfi;
    public required UIReward live;
    public required UIReward refreshBoost;
    public required UIReward swapBoost;
    public required UIReward hammerBoost;

    /// <summary>
    /// Filled by Init and read until the claim; whether it is empty decides the ribbon, the outcome
    /// shown and what a tap does.
    /// </summary>
    private List<Reward> rewards = [];

    /// <summary>
    /// InitRewards hides these before it shows the new prizes, so a widget left out of this list
    /// would stay visible from an earlier race.
    /// </summary>
    private IEnumerable<UIReward> Widgets => [coin, liveInfi, live, refreshBoost, swapBoost, hammerBoost];

    public void Show()
    {
        // The reset comes before the node turns on, so parts left from an earlier result do not
        // show.
        Init();
        Node.Active = true;
        SetBlackMask(true);
        black_mask.Alpha = 0;
        black_mask.FadeTo(MaskAlpha, PopupConfig.TIME_FADE_MASK).OnComplete(StartAction);
    }

    public void Hide(bool isFade)
    {
        // The quick way leaves the mask itself active under the inactive node. The fading way must
        // keep the node on until the fade ends, since the mask is its child.
        if (!isFade)
        {
            Node.Active = false;
            return;
        }

        black_mask.FadeTo(0, PopupConfig.TIME_FADE_MASK).OnComplete(() =>
        {
            SetBlackMask(false);
            Node.Active = false;
        });
    }

    public void Init()
    {
        foreach (var part in (ReadOnlySpan<Node>)[ribbonAnim, giftAnim, finishAnim, tapObj, rewardObj, noRewardObj])
            part.Active = false;
        rewards = RaceEvent.GetRewards();
        if (rewards.Count > 0)
            InitRewards();
        int place = RaceEvent.GetMyRank();
        // Five boats race, so 5 still reads "#5" and only 6 or more reads "Unfinished".
        rankText.Text = place > 5 ? "Unfinished" : $"#{place}";
        if (ribbon is not null)
        {
            // Colour and words depend on whether there is a prize, not on the place number.
            var tone = rewards.Count > 0 ? Tone.Red : Tone.Blue;
            (ribbon.Sprite, ribbon.Label.Style, ribbon.Label.Text) = (tone.Art("ribbon"), Lettering.On(tone), rewards.Count > 0 ? "Well Sailed!" : "Race Over");
        }
    }

    public void InitRewards()
    {
        currencyGroup.Active = boosterGroup.Active = false;
        foreach (var widget in Widgets)
            widget.Node.Active = false;

        foreach (var reward in rewards)
        {
            // Widget and group are chosen together, so the group is null only when the widget is;
            // such a reward is left out of the display.
            var (widget, group) = reward.rewardType switch
            {
                RewardType.coin => (coin, currencyGroup),
                RewardType.live => (live, currencyGroup),
                RewardType.unlimitedLives => (liveInfi, currencyGroup),
                RewardType.hammer => (hammerBoost, boosterGroup),
                RewardType.swap => (swapBoost, boosterGroup),
                RewardType.refresh => (refreshBoost, boosterGroup),
                _ => ((UIReward?)null, (Node?)null),
            };
            if (widget is null)
                continue;

            group!.Active = true;
            widget.Node.Active = true;
            widget.Init(null, reward, isShowAmount: true);
        }
    }

    public void StartAction()
    {
        finishAnim.Active = true;
        finishAnim.Stop();
        finishAnim.Play("In");
        // The end of "Out" is what moves the panel on; without it ShowOutcome would not run and no
        // tap would be wired.
        finishAnim.Queue("Out");
    }

    public void OnClaimReward()
    {
        Hide(isFade: false);
        RaceEvent.OnClaimReward();
        // Read once at the tap, so grants that land later use the state the player claimed in.
        bool isInLevel = GameManager.Instance.GameState == GameState.Ingame;
        for (int i = 0; i < rewards.Count; i++)
        {
            // The delayed call needs its own local: by the time it runs, i has moved on and Init
            // may have replaced the list.
            var reward = rewards[i];
            Tween.After(popupRace, i * GrantGap, () => Grant(reward, isInLevel));
        }

        popupRace.CheckCloseReward();
    }

    public void OnContinue()
    {
        Hide(isFade: false);
        RaceEvent.OnContinue();
        popupRace.EndRace();
    }

    public void SetBlackMask(bool state) => black_mask.Active = state;

    /// <summary>Each reward lands on its own, after the panel has gone; none needs the popup to stay open.</summary>
    private static void Grant(Reward reward, bool isInLevel)
    {
        var player = PlayerData.Instance;
        switch (reward.rewardType)
        {
            case RewardType.coin:
                // The flight lets the mask go when it lands, and play resume in a level: the race popup is closed by then.
                PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: true, isSetPlaying: isInLevel, isKeepingMask: false);
                player.ChangeCoins(reward.amount, isSetText: false, isTracking: true);
                break;
            case RewardType.unlimitedLives:
                player.SetUnlimitedLives((int)reward.time);
                break;
            default:
                var booster = Helper.ConvertRewardTypeToBoosterType(reward.rewardType);
                UIManager.Instance.UIHome.ClaimBooster(booster, reward.amount);
                BoosterManager.Instance.AddBooster(booster, reward.amount, true);
                break;
        }
    }

    protected override void OnCreate()
    {
        finishAnim.Completed += clip =>
        {
            if (clip == "Out")
                ShowOutcome();
        };
        giftAnim.Completed += OnGiftClip;
    }

    private void ShowOutcome()
    {
        ribbonAnim.Active = true;
        ribbonAnim.Stop();
        ribbonAnim.Play("Appear");
        ribbonAnim.Queue("Idle", loop: true);
        // Each result adds a listener, so the earlier one must go first, or one tap would run
        // both.
        tapBtn.RemoveClickListeners();
        if (rewards.Count == 0)
        {
            tapBtn.Clicked += OnContinue;
            noRewardObj.Active = tapObj.Active = true;
            return;
        }

        // A tap claims from here on, although the hint in tapObj appears only after "Open".
        tapBtn.Clicked += OnClaimReward;
        giftAnim.Active = true;
        giftAnim.Stop();
        giftAnim.Play("Appear");
        giftAnim.Queue("Open");
        giftAnim.Queue("Idle", loop: true);
    }

    private void OnGiftClip(string clip)
    {
        if (clip == "Appear")
        {
            // Scale and position are set back first because an earlier result left them at 1 and
            // 153; the prizes then grow and rise together.
            rewardObj.Active = true;
            rewardObj.LocalScale = Vector3.Zero;
            rewardObj.AnchoredPosition = new Vector2(0, 64);
            rewardObj.ScaleTo(1, 0.5f).Delayed(0.3f);
            rewardObj.SlideTo(new Vector2(0, 153), 0.5f).Delayed(0.3f);
        }
        else if (clip == "Open")
        {
            tapObj.Active = true;
        }
    }
}
