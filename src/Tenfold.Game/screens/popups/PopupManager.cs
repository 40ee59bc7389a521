using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Meta.Piggy;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Popups.Boosters;
using Tenfold.Game.Screens.Popups.Offers;
using Tenfold.Game.Screens.Popups.Settings;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Popups;

/// <summary>Holds every popup, the mask, the input blocker, the toast, the return stack and the automatic queue.</summary>
public sealed partial class PopupManager : SingletonBase<PopupManager>
{
    public required PopupLose popupLose;
    public required PopupWin popupWin;
    public required PopupNoAds popupNoAds;
    public required PopupNoAds24h popupNoAds24h;
    public required PopupNotiLevel popupNotiLevel;
    public required PopupSettingIngame settingIngame;
    public required PopupSetting settingHome;
    public required PopupReplay popupReplay;
    public required PopupMoreBooster popupMoreBooster;
    public required PopupMoreLive popupMoreLive;
    public required PopupTutBooster popupTutBooster;
    public required PopupPolicy popupPolicy;
    public required PopupCoin popupCoin;
    public required PopupCoin popupReceivePiggy;
    public required PopupUnlockBooster popupUnlockBooster;
    public required PopupPiggy popupPiggy;
    public required PopupDailyReward popupDailyReward;
    public required PopupSpin popupSpin;
    public required PopupRecieveGift popupReceiveGift;
    public required PopupTutWinStreak popupTutWinStreak;
    public required PopupWinStreak popupWinStreak;
    public required PopupReward popupReward;
    public required PopupAvatar popupAvatar;
    public required PopupRace popupRace;
    public required PopupRaceLoading popupRaceLoading;
    public required PopupRaceStart popupRaceStart;
    public required PopupRate popupRate;
    public required PopupStarter popupStarter;
    public required Canvas popupCanvas;

    private readonly List<PopupBase> openPopups = [];

    /// <summary>Play was to resume while another popup held it paused; that popup's close resumes it.</summary>
    private bool isResumeDue;

    public PopupWin PopupWin => popupWin;

    public bool IsWinning => popupWin.Node.Active && GameManager.Instance.GameState == GameState.Ingame;

    /// <summary>Popups to open again when the shop or the more-lives popup closes; the last one is on top.</summary>
    public List<PopupBase> PrePopup { get; } = [];

    private static int CurrentLevel => PlayerData.Instance.currentLevel;

    /// <summary>Lets play run, unless the level has ended. Under a popup that paused it, play waits for that popup's close.</summary>
    public void ResumePlay()
    {
        var level = GameplayManager.Instance;
        isResumeDue = !level.HasEnded && openPopups.Exists(popup => popup.HoldsPause);
        if (!level.HasEnded && !isResumeDue)
            level.GameplayState = GameplayState.Playing;
    }

    /// <summary>Opens the popup on top of the return stack, if there is one; opening takes it off.</summary>
    public bool ShowPrePopup()
    {
        if (PrePopup.Count == 0)
            return false;

        Log.Info($"{PrePopup.Count - 1}");
        PrePopup[^1].Show(isFadeMask: true, isSetPause: true);
        return true;
    }

    public void CheckPrePopup(PopupBase popup)
    {
        if (PrePopup.Count > 0 && PrePopup[^1] == popup)
            PrePopup.Remove(popup);
    }

    /// <summary>Leaves the level behind the curtain: for Home, or with false for a screen that the caller has chosen.</summary>
    public void GoHome(bool isShowUI) => StartRoutine(LeaveLevel(isShowUI));

    internal void ResumePlayIfDue()
    {
        if (isResumeDue)
            ResumePlay();
    }

    internal void NoteOpened(PopupBase popup)
    {
        if (!openPopups.Contains(popup))
            openPopups.Add(popup);
    }

    internal void NoteClosed(PopupBase popup) => openPopups.Remove(popup);

    protected override void OnCreate()
    {
        OnSetBlackMask.Add(this, SetBlackMask);
        OnSetInteractableMask.Add(this, SetInteractableMask);
        OnFadeOutBlackMask.Add(this, FadeOutBlackMask);
        OnFadeInBlackMask.Add(this, FadeInBlackMask);
        popupLose.OnFade += TapToFade;
        GameManager.Instance.OnChangeStateAction += OnChangeState;
        popupSpin.Init();
        LoadConfig();
    }

    private IEnumerator<Wait> LeaveLevel(bool isShowUI)
    {
        var screens = UIManager.Instance;
        isResumeDue = false;
        screens.UIIngame.HideUI(isSlide: false);
        screens.PlayTransitionAnim();
        yield return Wait.Seconds(1);

        BuilderRoot.Instance.Node.Active = true;
        GameplayManager.Instance.ResetAll();
        if (!isShowUI)
            yield break;

        GameManager.Instance.GameState = GameState.Home;
        yield return Wait.Seconds(1);

        screens.UIHome.ShowUI();
    }
}
