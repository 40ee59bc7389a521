namespace Tenfold.Game.Screens.Popups.Settings;

// PENDING
public sealed class PopupSetting : PopupBase
{
    public static PopupSetting Create() => new PopupRoot("PopupSetting") is var root ? root.Attach(new PopupSetting { canvasGroup = root }) : null;
}
