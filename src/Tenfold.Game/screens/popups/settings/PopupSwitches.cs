/*
 * Builds the settings frame with its switch rows and the two buttons a subclass passes in, and
 * drives the switches. The values live in the managers, the player data and the notification
 * controller: Flip runs a toggle there, then LoadSetting reads them all back, so a switch shows
 * the resulting value and not merely the tap. Enabling the popup does the same read. The placement
 * tags the tracking and decides whether closing resumes play.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tenfold.Game.Screens.Popups.Settings;

/// <summary>What both settings popups are: four switches that hold no state of their own, above two buttons.</summary>
public abstract class PopupSwitches : PopupBase
{
    public readonly Button closeBtn = new CloseButton();
    public readonly Button musicBtn;
    public readonly Button soundBtn;
    public readonly Button vibrateBtn;
    public readonly Button notiBtn;
    public readonly IReadOnlyList<ToggleScript> toggleMusic;
    public readonly IReadOnlyList<ToggleScript> toggleSound;
    public readonly IReadOnlyList<ToggleScript> toggleVibrate;
    public readonly IReadOnlyList<ToggleScript> toggleNoti;

    private readonly string placement;

    /// <summary>
    /// The attribute turns off the compiler's check of required members, so the body must set
    /// canvasGroup itself. A subclass constructor that chains to this one must carry the attribute
    /// too.
    /// </summary>
    [SetsRequiredMembers]
    protected PopupSwitches(string placement, Sprite illustration, Button left, Button right)
    {
        this.placement = placement;
        var frame = new PopupFrame("Settings") { Crest = new Image(illustration), Close = closeBtn };
        frame.Body.Spacing = 22;
        (musicBtn, toggleMusic) = AddSwitch("icons/music", "Music");
        (soundBtn, toggleSound) = AddSwitch("icons/sound", "Sound");
        (vibrateBtn, toggleVibrate) = AddSwitch("icons/vibration", "Vibration");
        (notiBtn, toggleNoti) = AddSwitch("icons/bell", "Notifications");
        frame.Body.AddChild(new Strip(left, right) { Size = new Vector2(PopupFrame.ContentWidth, 168) });
        // GetType gives the runtime type, so the root is named after the subclass being built.
        canvasGroup = new PopupRoot(GetType().Name, frame);
        canvasGroup.Attach(this);

        (Button, ToggleScript[]) AddSwitch(Sprite icon, string text)
        {
            var toggle = frame.Body.AddChild(new ToggleRow(icon, text)).Switch;
            return (toggle, [toggle.Script]);
        }
    }

    /// <summary>
    /// Notifications count as on unless a controller says they are disabled: with no controller the
    /// left side is null, and null != true holds.
    /// </summary>
    private static bool AreNotificationsOn => Kernel.Resolve<FireBaseController>()?.IsNotificationDisable() != true;

    public void LoadSetting()
    {
        Helper.OnChanged(toggleMusic, MusicManager.Instance.IsVolumeOn);
        Helper.OnChanged(toggleSound, SoundManager.Instance.IsVolumeOn);
        Helper.OnChanged(toggleVibrate, VibrateManager.Instance.isOn);
        Helper.OnChanged(toggleNoti, AreNotificationsOn);
    }

    protected override void OnCreate()
    {
        // The state is read inside each lambda, at the tap, so it is current however long ago the
        // popup was created.
        musicBtn.Clicked += () => Flip("music", MusicManager.Instance.IsVolumeOn, MusicManager.Instance.ToggleVolume);
        soundBtn.Clicked += () => Flip("sound", SoundManager.Instance.IsVolumeOn, SoundManager.Instance.ToggleVolume);
        vibrateBtn.Clicked += () => Flip("vibrate", VibrateManager.Instance.isOn, VibrateManager.Instance.ToggleVibrate);
        notiBtn.Clicked += () => Flip("noti", AreNotificationsOn, PlayerData.Instance.ToggleNoti);
        closeBtn.Clicked += () =>
        {
            Tracking.Click("exit_settings", placement);
            Tracking.ClosedByUser("settings", placement);
            // Only the placement "Ingame" resumes play; from "Home" the popup just closes.
            Hide(isSetPlaying: placement == nameof(EScreen.Ingame), isKeepingMask: false, isFade: true);
        };
    }

    protected override void OnEnable() => LoadSetting();

    /// <summary>
    /// isOn is the state before the tap, so the event names the new one: music that is on gives
    /// "music_off". The toggle must run before the reload, or the switches would show the old
    /// value.
    /// </summary>
    private void Flip(string setting, bool isOn, Action toggle) => Tracking.Click(setting + (isOn ? "_off" : "_on"), placement, () =>
    {
        toggle();
        LoadSetting();
    });
}
