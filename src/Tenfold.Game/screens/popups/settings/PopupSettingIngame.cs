namespace Tenfold.Game.Screens.Popups.Settings;

// PENDING
public sealed class PopupSettingIngame : PopupBase
{
    public static PopupSettingIngame Create() => new PopupRoot("PopupSettingIngame") is var root ? root.Attach(new PopupSettingIngame { canvasGroup = root }) : null;
}
