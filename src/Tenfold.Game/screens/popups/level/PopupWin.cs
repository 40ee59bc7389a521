using Tenfold.Game.Analytics;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Skins;

namespace Tenfold.Game.Screens.Popups.Level;

/// <summary>Closes a won level: it shows what was earned, flies the coins and leads on to Build or Home.</summary>
public sealed partial class PopupWin : PopupBase
{
    public required Button nextBtn;
    public required Button watchAdsBtn;

    private const float LeaveDelay = 3;

    /// <summary>A way on has been taken; further presses are ignored.</summary>
    private bool isCoining;
    private DateTime timeOpen;

    /// <summary>The skin or background that is being earned, if any.</summary>
    public SkinImageData? SkinData { get; set; }

    /// <summary>The record has already moved on when the popup opens.</summary>
    private static int WonLevel => CurrentLevel - 1;

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        base.Show(isFadeMask, isSetPause);
        Reveal();
    }

    public void HandleNext()
    {
        ZelvoTracking.LogShowUI("auto", WonLevel, "win", "ingame", "close");
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        EffectManager.Instance.StopFireworkWin();
        bool goesToBuild = !BuilderRoot.Instance.IsOutOfStage() && GameplayManager.Instance.score > 0;
        if (goesToBuild)
            UIManager.Instance.ShowBuild();
        PopupManager.Instance.GoHome(isShowUI: !goesToBuild);
    }

    protected override void OnCreate()
    {
        nextBtn.Clicked += Next;
        watchAdsBtn.Clicked += WatchVideo;
    }

    protected override void OnEnable()
    {
        isCoining = false;
        timeOpen = DeviceClock.Now;
        hexGet.Text = $"+{GameplayManager.Instance.score}";
    }

    protected override void OnDisable()
    {
        foreach (var effect in Effects)
            effect.Stop();
        ZelvoTracking.LogCompleteSceneTime(WonLevel, (int)(DeviceClock.Now - timeOpen).TotalMilliseconds, "win");
    }

    private void Next()
    {
        if (isCoining)
            return;

        isCoining = true;
        ZelvoTracking.ShowInterstitial(Tracking.CurrentScreen, FlyCoinsAndLeave, 0);
    }

    private void WatchVideo()
    {
        if (!isCoining)
            ZelvoTracking.PlayVideoAds("coin", DoubleCoins, "coin", "win");
    }

    private void DoubleCoins()
    {
        if (isCoining)
            return;

        isCoining = true;
        FlyCoinsAndLeave();
        PlayerData.Instance.ChangeCoins(GameDefine.COIN_PER_WIN, false, true);
        ZelvoTracking.LogEarnCurrency("coin", "currency", GameDefine.COIN_PER_WIN, "ingame", "non_iap", WonLevel, null, null, false);
    }

    private void FlyCoinsAndLeave()
    {
        PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: true, isSetPlaying: false, isKeepingMask: true);

        // The piggy coins keep no mask: should their flight outlast the popup, it would stay up over the next screen.
        PopupManager.Instance.ReceivePiggy(isFadeMask: true, isSetPause: true, isSetPlaying: false, isKeepingMask: false);
        StartRoutine(LeaveLater());
    }

    private IEnumerator<Wait> LeaveLater()
    {
        yield return Wait.Seconds(LeaveDelay);
        HandleNext();
    }
}
