using Tenfold.Game.Analytics;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Home;

/// <summary>The screen over the island: the Play button, the counters and the ways into the features.</summary>
public sealed partial class UIHome : Component, IUiScene
{
    public const string NOADS_ANIM_NAME = "animation";

    public required Button settingBtn;
    public required Button playBtn;
    public required Button noAdsBtn;
    public required Label levelText;
    public required Rig noAdsAnims;
    public required Func<UIReward> rewardPrefab;
    public required UIWinStreakWidget uiWinStreakWidget;
    public required UIBoatRace uiBoatRace;
    public required Node dailyReward;
    public required Node spin;
    public required Node tagNoAds;

    /// <summary>Where claimed boosters fly: above the popup that gave them.</summary>
    public required Canvas flights;

    /// <summary>When the player last came to this screen, in game time.</summary>
    public float timeTracking;

    private static int CurrentLevel => PlayerData.Instance.savePlayerData.currentLevel;

    public void ShowUI()
    {
        CheckNoAds();
        UpdateLevelText();
        SlideIn();
        Fade(true);
    }

    public void HideUI()
    {
        SlideOut();
        Fade(false);
    }

    public void Active(bool isActive)
    {
        if (isActive)
        {
            UpdateLevelText();
            CheckWidget();
        }

        Node.Active = isActive;
    }

    public void UpdateLevelText() => levelText.Text = $"LEVEL {CurrentLevel}";

    public void CheckWidget()
    {
        dailyReward.Active = CurrentLevel >= GameDefine.LEVEL_UNLOCK_DAILYREWARD && !PlayerData.Instance.IsFirstDay();
        spin.Active = CurrentLevel >= GameDefine.LEVEL_UNLOCK_SPIN;
        uiBoatRace.Node.Active = !RaceEvent.IsEventFinish();
        WinStreakManager.CheckEvent();
        CheckShowWinStreakWidget();
    }

    public void CheckShowWinStreakWidget() => uiWinStreakWidget.CheckShow();

    /// <summary>The no-ads button offers a day without ads, then no ads for good, and then has nothing left to offer.</summary>
    public void CheckNoAds()
    {
        bool hasPass = IAPManager.IsOwned(ShopItemKey.NoAds24h);
        noAdsBtn.RemoveClickListeners();
        noAdsBtn.Clicked += hasPass ? OfferNoAds : OfferNoAds24h;
        noAdsBtn.Active = hasPass || !UIManager.AreAdsOff;
        tagNoAds.Active = !hasPass;
    }

    /// <summary>Flies a booster to the Play button, and then lets the next automatic popup open. The caller grants it.</summary>
    public void ClaimBooster(EBoosterType type, int amount)
    {
        PopupManager.OnSetInteractableMask.Raise(true);
        if (BoosterManager.Instance.boosterSO.boosters.FirstOrDefault(entry => entry.type == type) is not { } booster)
        {
            Land();
            return;
        }

        var item = rewardPrefab();
        flights.AddChild(item.Node);
        item.Init(booster.bigIcon, amount, isShowAmount: true);
        item.PlayClaimEffect(playBtn, Land);

        static void Land()
        {
            PopupManager.OnSetInteractableMask.Raise(false);
            PopupManager.Instance.CompleteForceAction();
        }
    }

    /// <summary>
    /// The road from Home into the current level: the screen slides away and the curtain runs, and a second into it the
    /// level starts with its board and its HUD.
    /// </summary>
    public void OpenLevel()
    {
        // The level's first check of its board lets the pointer through again.
        PopupManager.OnSetInteractableMask.Raise(true);
        HideUI();
        UIManager.Instance.PlayTransitionAnim();
        UIManager.Instance.CheckNoAds24h();
        StartRoutine(Helper.WaitAndPerformAction(1, () =>
        {
            BuilderRoot.Instance.Node.Active = false;
            GameManager.Instance.GameState = GameState.Ingame;
        }));
    }

    public void BuilderRoot_OnEmptyStockAction(object? sender, EventArgs e)
    {
        Log.Info("uihome: out of stock");
        StartRoutine(ReturnFromBuild());
    }

    protected override void OnCreate()
    {
        settingBtn.Clicked += () =>
        {
            Tracking.Click("settings", "Home");
            PopupManager.Instance.ShowSettingHome();
        };
        playBtn.Clicked += Play;
        RaceEvent.Init();
        WinStreakManager.LoadData();
    }

    protected override void OnEnable()
    {
        noAdsAnims.Play(NOADS_ANIM_NAME, loop: true);
        CheckNoAds();
        BuilderRoot.Instance.OnEmptyStockAction += BuilderRoot_OnEmptyStockAction;
        timeTracking = Time.Game;
    }

    protected override void OnDisable()
    {
        BuilderRoot.Instance?.OnEmptyStockAction -= BuilderRoot_OnEmptyStockAction;
        ZelvoTracking.LogSpentTime("home", "home", "home", Time.Game - timeTracking);
    }

    private static void OfferNoAds()
    {
        Tracking.Click("no_ads", "Home");
        PopupManager.Instance.ShowNoAds();
    }

    private static void OfferNoAds24h()
    {
        Tracking.Click("no_ads_24h", "Home");
        if (PopupManager.Instance.CheckShowNoAds24h(isAuto: false))
            PopupManager.Instance.ShowNoAds24h(isAuto: false);
    }

    private void Play()
    {
        Tracking.Click("start_game", "Home");
        if (PlayerData.Instance.savePlayerData.lives.amount <= 0)
        {
            PopupManager.Instance.ShowMoreLives();
            return;
        }

        OpenLevel();
    }

    private IEnumerator<Wait> ReturnFromBuild()
    {
        yield return Wait.Seconds(1);
        UIManager.Instance.PlayTransitionAnim();
        GameManager.Instance.GameState = GameState.Home;
        yield return Wait.Seconds(1);
        ShowUI();
    }
}
