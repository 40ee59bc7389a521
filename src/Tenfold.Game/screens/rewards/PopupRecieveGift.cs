/*
 * Runs a gift from the fading mask to the claim. Init must come before Show, since it stores the
 * rewards that Show puts into the widgets and clears the old tap handlers. When the mask has faded
 * in, StartAction chooses the entrance: a message for an empty gift, the rewards at once for a
 * skin, or the box, whose finished "Appear" clip makes OnBoxMoved bring the rewards out. A tap
 * then runs the caller's callback, hides the popup and grants the rewards one by one.
 */
using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>Presents a gift: a box that opens on its rewards, or a new skin. A tap anywhere claims it.</summary>
public sealed partial class PopupRecieveGift : PopupBase
{
    public required RectNode ribbonStand;
    public required Rig giftAnim;
    public required RectNode rewardObj;
    public required Node noRewardObj;
    public required Node tapObj;
    public required Button tapBtn;
    public required Image black_mask;
    public required RewardShowcase showcase;
    public required Node skinGroup;
    public required UIReward skinNew;
    public Rig? ribbonAnim;

    private static readonly Vector2 InTheBox = new(0, 64);
    private static readonly Vector2 OnShow = new(0, 153);

    private List<Reward> _rewards = [];

    /// <param name="rewards">What the gift holds.</param>
    /// <param name="congratulationRib">Makes the ribbon; without it there is none.</param>
    /// <param name="nameSkin">The ribbon's skin.</param>
    /// <param name="callBack">Runs at the tap, before the claim.</param>
    public void Init(List<Reward> rewards, Func<Rig>? congratulationRib, string nameSkin, Action? callBack)
    {
        _rewards = rewards;
        // The last gift's ribbon is destroyed first, so that ribbons do not gather on the stand.
        ribbonAnim?.DestroyNow();
        ribbonAnim = congratulationRib?.Invoke();
        if (ribbonAnim is not null)
        {
            // It stays hidden until StartAction plays it, after the mask's fade.
            ribbonAnim.Active = false;
            ribbonStand.AddChild(ribbonAnim).SetSkin(nameSkin);
        }

        // Until the claim listens too, a tap would run the callback and leave the gift open to run it again.
        tapBtn.Interactable = false;
        // StartAction adds a handler at each showing, so without this the last gift's claim would
        // run again with the new one.
        tapBtn.RemoveClickListeners();
        tapBtn.Clicked += callBack;
    }

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        base.Show(isFadeMask, isSetPause);
        SetBlackMask(true);
        InitRewards();
        // A fade left from an earlier showing would pull against the new one, so it is stopped
        // before alpha goes back to 0.
        black_mask.KillTweens();
        black_mask.Alpha = 0;
        black_mask.FadeTo(PopupConfig.FADE_MASK_VALUE, PopupConfig.TIME_FADE_MASK).OnComplete(StartAction);
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        base.Hide(isSetPlaying, isKeepingMask, isFade);
        // Stops the mask's fade and the rewards' growth and slide, which may still be running when
        // the popup is hidden early.
        black_mask.KillTweens();
        rewardObj.KillTweens();
        ribbonAnim?.Active = false;
        giftAnim.Active = rewardObj.Active = tapObj.Active = noRewardObj.Active = false;
    }

    public void SetBlackMask(bool state) => black_mask.Active = state;

    public void InitRewards()
    {
        showcase.Fill(_rewards);
        // A skin anywhere in the list shows this group, while StartAction looks only at the first
        // reward.
        skinGroup.Active = _rewards.Exists(reward => reward.rewardType == RewardType.skin);
        if (skinGroup.Active)
            skinNew.Init();
    }

    public void StartAction()
    {
        if (ribbonAnim is not null)
            Enter(ribbonAnim, "Appear");

        tapBtn.Interactable = true;
        // Added after the callback from Init, so a tap runs the callback first. The first reward
        // picks the entrance: skin then coin skips the box and appears at full size, coin then
        // skin comes out of the box.
        tapBtn.Clicked += _rewards.Count == 0 ? OnContinue : OnClaimReward;
        if (_rewards.Count == 0)
            noRewardObj.Active = tapObj.Active = true;
        else if (_rewards[0].rewardType == RewardType.skin)
            PlaceRewards(OnShow, 1);
        else
            Enter(giftAnim, "Appear", "Open");
    }

    public void OnClaimReward()
    {
        // Hiding comes first and the grants follow on timers. Skins are filtered out before
        // numbering, so skin, coin, booster puts the coin in slot 0 with no delay and the booster
        // in slot 1, one ClaimInterval later.
        OnContinue();
        foreach (var (slot, reward) in _rewards.Where(reward => reward.rewardType != RewardType.skin).Index())
            Tween.After(this, slot * RewardStage.ClaimInterval, () => Grant(reward));
    }

    public void OnContinue() => Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);

    /// <summary>Taps the gift, unless it has been taken already.</summary>
    public void ClickTabButton()
    {
        // The button is not interactable between Init and StartAction, so a call during the fade
        // does nothing.
        if (IsOpen && tapBtn.Interactable)
            tapBtn.Click();
    }

    protected override void OnCreate() => giftAnim.Completed += OnBoxMoved;

    /// <summary>
    /// Lines up the first clip, an optional second and a looping "Idle", and turns the rig on only
    /// then, so that it does not show before its entrance is set.
    /// </summary>
    private static void Enter(Rig rig, string first, string? second = null)
    {
        rig.Play(first);
        if (second is not null)
            rig.Queue(second);
        rig.Queue("Idle", loop: true);
        rig.Active = true;
    }

    private static void Grant(Reward reward)
    {
        // Types with a branch of their own are handled here; one that maps to no booster falls
        // through to IAPManager.
        var booster = Helper.ConvertRewardTypeToBoosterType(reward.rewardType);
        if (reward.rewardType == RewardType.coin)
        {
            PopupManager.Instance.ShowPopupCoin(isFadeMask: false, isSetPause: true, isSetPlaying: false, isKeepingMask: false);
            PlayerData.Instance.ChangeCoins(reward.amount, isSetText: false, isTracking: true);
        }
        else if (reward.rewardType == RewardType.unlimitedLives)
        {
            // This reward is measured by its time, not its amount.
            PlayerData.Instance.SetUnlimitedLives((int)reward.time);
        }
        else if (booster != EBoosterType.none)
        {
            UIManager.Instance.UIHome.ClaimBooster(booster, reward.amount);
            BoosterManager.Instance.AddBooster(booster, reward.amount, true);
        }
        else
        {
            IAPManager.ClaimReward([reward], "Gift");
        }
    }

    private void OnBoxMoved(string clip)
    {
        // The hint waits for the lid to come off, though taps already count from StartAction on.
        if (clip == "Open")
            tapObj.Active = true;
        if (clip != "Appear")
            return;

        // The rewards start in the box at scale 0. "Open" is queued right after "Appear" and its
        // lid starts at 0.15, so the delay of 0.3 lets the lid leave before the rewards grow and
        // rise from Y 64 to 153.
        PlaceRewards(InTheBox, 0);
        rewardObj.ScaleTo(1, 0.5f).Delayed(0.3f).OnStart(() => SoundManager.Instance.PlaySound(KeySound.Spin_Confetti));
        rewardObj.SlideTo(OnShow, 0.5f).Delayed(0.3f);
    }

    private void PlaceRewards(Vector2 position, float scale)
    {
        (rewardObj.AnchoredPosition, rewardObj.LocalScale) = (position, new Vector3(scale));
        rewardObj.Active = true;
    }
}
