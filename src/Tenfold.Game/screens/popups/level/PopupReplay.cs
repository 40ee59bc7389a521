/*
 * Confirms a restart and carries it out in one of two ways, chosen by preState. SetPreState should
 * run before each showing, since the title, the way back and the handling of lives follow from it.
 * After a loss one remaining life is enough and none is taken here; from the settings two are
 * needed, and one is used up along with the replay.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Screens.Popups.Level;

/// <summary>Asks whether to start the level again. A loss has already cost its life; from the settings it costs one now.</summary>
public sealed partial class PopupReplay : PopupBase
{
    public required Button closeBtn;
    public required Button replayBtn;
    public required Label titleText;
    public required UIIngame uiIngame;

    private PreState preState;

    /// <summary>Where the player came from, and where the close button leads back to.</summary>
    public enum PreState
    {
        Lose = 0,
        Setting = 1,
    }

    private static int Lives => PlayerData.Instance.savePlayerData.lives.amount;

    public void SetPreState(PreState state)
    {
        // A number outside the enum, such as 5, is ignored, and the former state and title stay.
        if (!Enum.IsDefined(state))
            return;

        preState = state;
        titleText.Text = state == PreState.Lose ? "ARE YOU SURE?" : "REPLAY";
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += GoBack;
        // The state is read at the click and not when the handler is wired, so one popup can serve
        // both origins in turn.
        replayBtn.Clicked += () =>
        {
            if (preState == PreState.Lose)
                ReplayAfterLoss();
            else
                ReplayFromSettings();
        };
    }

    private void GoBack()
    {
        Tracking.ClosedByUser("replay", "Ingame");
        if (preState == PreState.Lose)
        {
            // The mask stays up because the lose popup takes this one's place at once.
            Hide(isSetPlaying: false, isKeepingMask: true, isFade: false);
            PopupManager.Instance.ShowLose(ELoseCause.Space, isBack: true);
        }
        else
        {
            Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);
            uiIngame.ShowUI();
        }
    }

    private void ReplayAfterLoss()
    {
        if (Lives >= 1)
        {
            GameplayManager.Instance.Replay();
            Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);
            return;
        }

        Hide(isSetPlaying: false, isKeepingMask: true, isFade: false);
        // With no life left, the popup steps aside for the one that offers lives and puts itself
        // on PrePopup; no replay has started yet.
        PopupManager.Instance.PrePopup.Add(this);
        ZelvoTracking.LogShowUI("auto", CurrentLevel, "more_live", "Ingame", "open");
        PopupManager.Instance.ShowMoreLives();
    }

    private void ReplayFromSettings()
    {
        // The run being dropped uses up one life, and another must remain for the new run: 2 lives
        // become 1 and the replay goes ahead, while 1 is refused.
        if (Lives < 2)
        {
            PopupManager.Instance.ShowNotiAlert("Not enough live");
            return;
        }

        // Before the replay, which resets every figure that the event carries.
        PlayerData.Instance.LogLevelEnd(success: false, "replay", GameplayManager.Instance.moveCount);
        GameplayManager.Instance.Replay();
        PlayerData.Instance.UseLive();
        Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);
    }
}
