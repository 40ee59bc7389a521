/*
 * Runs the popup shown after a lost level, where the player revives it or gives up. SetLoseCause
 * has to come before the popup is enabled, because OnEnable picks the texts and Revive picks the
 * remedy from the stored cause. Coins, video and rescue pack each give back the failed attempt
 * first and then meet in Revive, which helps the board, clears the loss and resumes play. Giving
 * up leads on to the replay popup.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Screens.Popups.Level;

/// <summary>Tells why a level was lost and offers to revive it. Holding a finger on it lets the player look at the board.</summary>
public sealed partial class PopupLose : PopupBase
{
    public required Label titleText;
    public required Label remainScore;
    public required Label bonusCoinText;
    public required Label bonusAdsText;
    public required Label bonusRescueText;
    public required Button playOnBtn;
    public required Button watchAdsBtn;
    public required Button rescueBtn;
    public required Button closeBtn;
    public required OnImageHoldScript onImageHoldScript;

    private ELoseCause _eLoseCause;

    /// <summary>Raised every frame with whether a finger holds the popup, and with what is to fade.</summary>
    public event Action<bool, RectNode>? OnFade;

    /// <summary>The names are posted to analytics.</summary>
    public enum ReviveBy
    {
        coin = 0,
        video_rewarded = 1,
        rescue = 2,
    }

    public void SetLoseCause(ELoseCause eLoseCause) => _eLoseCause = eLoseCause;

    /// <summary>Revives a lost level as a video would.</summary>
    public void Rescue()
    {
        // The popup can be hidden while the level is still lost, as when ReviveWithCoins has sent
        // the player to the shop, and a rescue must work then too. It is ignored only when the
        // popup is closed and no level is lost.
        if (!IsOpen && !GameplayManager.Instance.isLose)
            return;

        // ReviveWithCoins may have put the popup on PrePopup; it must not stay there once the
        // level goes on.
        PopupManager.Instance.PrePopup.Remove(this);
        GiveBackAttempt();
        Revive(ReviveBy.rescue);
    }

    public void Retry()
    {
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        PlayerData.Instance.UseLive();
        // Waits as long as the mask takes to fade before the level banner is shown.
        Tween.After(this, PopupConfig.TIME_FADE_MASK, PopupManager.Instance.ShowNotiLevel);
    }

    /// <summary>
    /// The common end of the three ways to revive. It neither charges nor calls GiveBackAttempt, so
    /// callers must have done both before.
    /// </summary>
    public void Revive(ReviveBy reviveBy)
    {
        var (level, player) = (GameplayManager.Instance, PlayerData.Instance);
        Hide(isSetPlaying: true, isKeepingMask: false, isFade: false);
        // Running out of time is answered with newly generated stacks, and running out of space
        // with slots.
        if (_eLoseCause == ELoseCause.Time)
        {
            HolderGenerator.Instance.ResetAll();
            HolderGenerator.Instance.GenerateStackHexa(true);
        }
        else
        {
            // Only coins get the coin amount. A rescue gets the video amount, which is also what
            // OnEnable promises on the rescue card.
            level.ReviveSlot(reviveBy == ReviveBy.coin ? GameDefine.NUM_REVIVE_SLOT_COIN : GameDefine.NUM_REVIVE_SLOT_ADS);
        }

        level.ResetLose();
        UIManager.Instance.UIIngame.ShowUI();
        ZelvoTracking.LogLevelStart(
            CurrentLevel, player.IsFirstPlay(), StartLevelType.Revive, "revive", player.savePlayerData.numContinue);
        ZelvoTracking.LogSpendCurrency("revive", "booster", 1, "Lose", reviveBy.ToString(), "booster");
        ZelvoTracking.LogUseBooster(CurrentLevel, "revive");
        player.savePlayerData.totalUseBooster++;
    }

    protected override void OnCreate()
    {
        playOnBtn.Clicked += ReviveWithCoins;
        watchAdsBtn.Clicked += ReviveWithVideo;
        // No callback is passed, so the click by itself revives nothing; Rescue is the entry point
        // for that.
        rescueBtn.Clicked += () => IAPManager.Buy(ShopItemKey.RescueOffer, null);
        closeBtn.Clicked += GiveUp;
    }

    protected override void OnEnable()
    {
        var level = GameplayManager.Instance;
        bool isTime = _eLoseCause == ELoseCause.Time;
        remainScore.Text = $"{level.TargetScore - level.score}";
        titleText.Text = isTime ? "Out of Time" : "Out of Space";
        // The 0 format rounds to whole seconds.
        bonusCoinText.Text = isTime ? $"+{GameDefine.TIME_REVIVE_COIN:0}s" : $"+{GameDefine.NUM_REVIVE_SLOT_COIN} slots";
        bonusAdsText.Text = isTime ? $"+{GameDefine.TIME_REVIVE_ADS:0}s" : $"+{GameDefine.NUM_REVIVE_SLOT_ADS} slots";
        bonusRescueText.Text = $"Continue with {bonusAdsText.Text}";
        Illustrate(level.score, level.TargetScore, isTime);
    }

    protected override void OnUpdate()
    {
        // Goes quiet when the popup is not open, so listeners hear nothing while the player is in
        // the shop.
        if (IsOpen)
            OnFade?.Invoke(onImageHoldScript.onHold.Value, canvasGroup);
    }

    /// <summary>Undoes what the loss cost: the failed attempt, the life and the resume marker.</summary>
    private static void GiveBackAttempt()
    {
        PlayerData.Instance.IncreaseTimePlayLevel(false);
        PlayerData.Instance.RevertFakeReset();
    }

    private void ReviveWithCoins()
    {
        var player = PlayerData.Instance;
        Tracking.Click("play_on_coin", "Lose");
        // Checked before anything is given back or charged, so a player who leaves for the shop
        // keeps the loss exactly as it stands.
        if (player.savePlayerData.coins < GameDefine.REVIVE_COST)
        {
            PopupManager.Instance.PrePopup.Add(this);
            Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);
            UIManager.Instance.ShowShop();
            return;
        }

        GiveBackAttempt();
        player.ChangeCoins(-GameDefine.REVIVE_COST, true, true);
        ZelvoTracking.LogBuyShopItem("booster", "revive", 1, "coin", player.IsFirstBuy);
        player.BuyItem();
        // The exchange is logged from both sides: coins spent here, and one revive earned in the
        // next event.
        ZelvoTracking.LogSpendCurrency("coin", "currency", GameDefine.REVIVE_COST, "Lose", "booster", "revive");
        ZelvoTracking.LogEarnCurrency("revive", "booster", 1, "Lose", "non_iap", CurrentLevel, "currency", "coin", false);
        Revive(ReviveBy.coin);
    }

    private void ReviveWithVideo()
    {
        Tracking.Click("play_on_rwd", "Lose");
        ZelvoTracking.PlayVideoAds("revive", OnVideoWatched, "booster", "lose");
    }

    private void OnVideoWatched()
    {
        // The video reports back later. If the popup is no longer open by then, nothing is given
        // back and the level is not revived again.
        if (!IsOpen)
            return;

        GiveBackAttempt();
        string bonus = _eLoseCause == ELoseCause.Time ? "add_time_lose" : "add_space_lose";
        ZelvoTracking.LogEarnCurrency(bonus, "booster", 1, "Lose", "non_iap", CurrentLevel, "video_rewarded", null, false);
        Revive(ReviveBy.video_rewarded);
    }

    private void GiveUp()
    {
        Tracking.Click("close", "Lose");
        Tracking.ClosedByUser("Lose", "Ingame");
        // The mask is kept because the replay popup follows at once and needs it too.
        Hide(isSetPlaying: false, isKeepingMask: true, isFade: false);
        SoundManager.Instance.PlaySound(KeySound.Lose_Giveup);
        PopupManager.Instance.ShowReplay(PopupReplay.PreState.Lose);
    }
}
