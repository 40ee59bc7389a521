using System.Diagnostics.CodeAnalysis;
using Tenfold.Game.Analytics;
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Popups.Settings;

/// <summary>The settings in a level. Going home from here keeps the board and costs no life.</summary>
public sealed class PopupSettingIngame : PopupSwitches
{
    private const string Placement = "Ingame";

    public readonly Button homeBtn;
    public readonly Button replayBtn;

    [SetsRequiredMembers]
    private PopupSettingIngame(Button home, Button replay) : base(Placement, "illustrations/settings-level", home, replay) =>
        (homeBtn, replayBtn) = (home, replay);

    public static PopupSettingIngame Create() =>
        new(new PushButton("Home", Tone.Blue, "icons/home"), new PushButton("Replay", Tone.Yellow, "icons/replay"));

    protected override void OnCreate()
    {
        base.OnCreate();
        homeBtn.Clicked += GoHome;
        replayBtn.Clicked += () =>
        {
            Tracking.Click("replay", Placement, () => Hide(isSetPlaying: false, isKeepingMask: true, isFade: false));
            PopupManager.Instance.ShowReplay(PopupReplay.PreState.Setting);
        };
    }

    /// <summary>Pieces that were still flying when it opened can end the level, whose own popup then takes over.</summary>
    protected override void OnUpdate()
    {
        if (IsOpen && canvasGroup.Interactable && GameplayManager.Instance.HasEnded)
            Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
    }

    private void GoHome()
    {
        // The popup stays up until the ad is over, and must not ask for a second one.
        canvasGroup.Interactable = false;
        AdBreakController.OnStopAdBreak.Raise();
        Tracking.Click("home", Placement);
        ZelvoTracking.ShowInterstitial(Placement, Leave, 0);
    }

    private void Leave()
    {
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        PopupManager.Instance.GoHome(isShowUI: true);
        BuilderRoot.Instance.PlayAreaSound(false);
        PlayerData.Instance.SaveCurrent();
    }
}
