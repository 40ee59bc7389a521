/*
 * Gives callers one method per popup, which prepares the popup, logs the opening where it has an
 * event, and then shows it. Most calls end in Open, which uses the two-flag Show of PopupBase, or
 * in OpenForce, which uses the Show of PopupForce that also records whether the opening was
 * automatic. Data such as a booster, a lose cause or a list of rewards is handed over before Show,
 * because Show makes the popup active. Both helpers ask for the mask and for a pause, which the
 * popup holds until it closes.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Screens.Popups;

// What goes with opening each popup: its flags, its sound and its analytics event.
public sealed partial class PopupManager
{
    /// <param name="eLoseCause">Why the level was lost.</param>
    /// <param name="isBack">Whether the player comes back to the popup, which then keeps the cause it had.</param>
    public void ShowLose(ELoseCause eLoseCause, bool isBack)
    {
        SoundManager.Instance.PlaySound(KeySound.Lose);
        ZelvoTracking.SetCurrentScreenName(EScreen.Lose);
        UIManager.Instance.UIIngame.HideUI(isSlide: true);
        if (!isBack)
            popupLose.SetLoseCause(eLoseCause);
        Open(popupLose, "Lose", "Ingame", isAuto: true);
    }

    public void ShowWin()
    {
        SoundManager.Instance.PlaySound(KeySound.Win);
        ZelvoTracking.SetCurrentScreenName(EScreen.Win);
        Open(popupWin, "Win", "Ingame", isAuto: true);
    }

    /// <summary>
    /// Level 1 opens the popup at once, and other levels open it after a delay of 1. The level is
    /// tested at the call, not when the delay ends.
    /// </summary>
    public void ShowNotiLevel()
    {
        // A replay starts a level without a change of game state, which is what otherwise empties the return stack.
        PrePopup.Clear();
        BoosterManager.Instance.LoadData();
        if (CurrentLevel == 1)
            Open(popupNotiLevel);
        else
            Tween.After(this, 1, () => Open(popupNotiLevel));
    }

    /// <summary>
    /// Hands over from the settings popup to the replay popup. The mask is kept so that it does not
    /// fade out and in between them. With isSetPlaying true, the end of the settings fade would
    /// call ResumePlay, which would find the replay popup holding the pause and leave a resume due
    /// for its close.
    /// </summary>
    public void ShowReplay(PopupReplay.PreState state)
    {
        HideSettingIngame(isSetPlaying: false, isKeepingMask: true, isFade: true);
        UIManager.Instance.UIIngame.HideUI(isSlide: true);
        popupReplay.SetPreState(state);
        Open(popupReplay, "replay", Tracking.CurrentScreen);
    }

    /// <summary>
    /// The opening is passed to Tracking.Click as a callback, so the popup and its open event wait
    /// until that runs it.
    /// </summary>
    public void ShowSettingIngame() =>
        Tracking.Click("settings", "ingame", () => Open(settingIngame, "settings", "Ingame"));

    public void HideSettingIngame(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        Tracking.ClosedByUser("settings", "Ingame");
        settingIngame.Hide(isSetPlaying, isKeepingMask, isFade);
    }

    public void ShowSettingHome() =>
        Tracking.Click("settings", "Home", () => Open(settingHome, "settings", "Home"));

    public void ShowNoAds() => Open(popupNoAds, "no_ads", Tracking.CurrentScreen);

    public void ShowMoreBooster(EBoosterType type)
    {
        Log.Info("ShowMoreBooster");
        popupMoreBooster.SetBooster(type);
        Open(popupMoreBooster, "more_booster", "Ingame");
    }

    /// <summary>
    /// Uses the Open without a name, so no opening event is logged here.
    /// </summary>
    public void ShowMoreLives() => Open(popupMoreLive);

    public void ShowTutBooster(EBoosterType eBoosterType) => popupTutBooster.LoadTut(eBoosterType);

    public void HideTutBooster() => popupTutBooster.Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);

    /// <summary>
    /// Unless the popup overrides it, this skips the fade and resumes play only when a resume is
    /// already due, whereas HideTutBooster asks for play to resume.
    /// </summary>
    public void HideTutBoosterImmediate() => popupTutBooster.HideImmediate();

    public void ShowPolicy() => Open(popupPolicy, "policy", "Home");

    public void ShowPopupCoin(bool isFadeMask, bool isSetPause, bool isSetPlaying, bool isKeepingMask) =>
        popupCoin.Show(isFadeMask, isSetPause, isSetPlaying, isKeepingMask);

    /// <summary>
    /// Uses the second PopupCoin instance, the one built by CreateForPiggy, so its state is apart
    /// from that of popupCoin.
    /// </summary>
    public void ReceivePiggy(bool isFadeMask, bool isSetPause, bool isSetPlaying, bool isKeepingMask) =>
        popupReceivePiggy.Show(isFadeMask, isSetPause, isSetPlaying, isKeepingMask);

    public void ShowUnlockBooster(EBoosterType type)
    {
        GameManager.Instance.IsBusy = true;
        popupUnlockBooster.SetBooster(type);
        Open(popupUnlockBooster, "unlock_booster", "Home", isAuto: true);
    }

    public void ShowPiggy() => Open(popupPiggy, "piggy_bank", "Home");

    public void ShowDailyReward(bool isAuto)
    {
        LogOpen("daily_reward", "Home", isAuto);
        OpenForce(popupDailyReward);
    }

    public void ShowTutWinStreak(bool isAuto)
    {
        LogOpen("tut_win_streak", "Home", isAuto);
        OpenForce(popupTutWinStreak);
    }

    public void ShowSpin(bool isAuto)
    {
        LogOpen("spin", "Home", isAuto);
        OpenForce(popupSpin);
    }

    // Posted under the spin popup's name on purpose: the win streak has no show-UI name of its own.
    public void ShowWinStreak(bool isAuto) => Open(popupWinStreak, "spin", "Home", isAuto);

    /// <summary>
    /// An automatic opening sets isShowNoads24h, which makes CheckShowNoAds24h refuse further
    /// automatic ones. An opening by the player leaves the flag as it was, since true |= false
    /// stays true.
    /// </summary>
    public void ShowNoAds24h(bool isAuto)
    {
        LogOpen("no_ads_24h", "Home", isAuto);
        OpenForce(popupNoAds24h, isAuto);
        isShowNoads24h |= isAuto;
    }

    public void ShowStarterPack(bool isAuto)
    {
        LogOpen("starter_pack", "Home", isAuto);
        OpenForce(popupStarter, isAuto);
    }

    /// <param name="rewards">What the gift holds.</param>
    /// <param name="skeletonGraphic">Makes the ribbon above the gift; without it there is none.</param>
    /// <param name="nameSkin">The ribbon's skin.</param>
    /// <param name="callback">Runs when the player taps the gift.</param>
    public void ShowPopupGift(List<Reward> rewards, Func<Rig>? skeletonGraphic, string nameSkin, Action? callback)
    {
        popupReceiveGift.Init(rewards, skeletonGraphic, nameSkin, callback);
        // Play pauses, but without the mask flag the gift does not count in IsMaskHeld. A mask
        // that is already up can therefore go while the gift is still open.
        popupReceiveGift.Show(isFadeMask: false, isSetPause: true);
    }

    public void HidePopupGift() => popupReceiveGift.ClickTabButton();

    public void ShowReward(List<Reward> rewards, bool isGranted = false)
    {
        popupReward.SetData(rewards, isGranted);
        Open(popupReward);
    }

    public void ShowAvatar() => Open(popupAvatar);

    public void ShowRace() => OpenForce(popupRace);

    public void ShowRaceLoading() => Open(popupRaceLoading);

    public void ShowRaceStart() => OpenForce(popupRaceStart);

    public void ShowRate() => Open(popupRate);

    public void RescueLose() => popupLose.Rescue();

    public void ShowDebugLog() => Kernel.AddOnScreenDebugLog();

    /// <summary>
    /// PopupForce.Hide uses this too, so opening and closing events share the same two words.
    /// </summary>
    internal static string OpenBy(bool isAuto) => isAuto ? "auto" : "user";

    private static void LogOpen(string name, string placement, bool isAuto) =>
        ZelvoTracking.LogShowUI(OpenBy(isAuto), CurrentLevel, name, placement, "open");

    private static void Open(PopupBase popup) => popup.Show(isFadeMask: true, isSetPause: true);

    /// <summary>
    /// The event is logged before the popup shows. Here isAuto goes into the event alone and does
    /// not reach the popup.
    /// </summary>
    private static void Open(PopupBase popup, string name, string placement, bool isAuto = false)
    {
        LogOpen(name, placement, isAuto);
        Open(popup);
    }

    /// <summary>
    /// PopupForce stores isAuto, and its Hide later reports the close as "auto" or "user" from it.
    /// When the argument is left out, the close counts as the user's.
    /// </summary>
    private static void OpenForce(PopupForce popup, bool isAuto = false) => popup.Show(isFadeMask: true, isAuto, isSetPause: true);
}
