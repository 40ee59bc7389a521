namespace Tenfold.Game.Screens.Popups.Settings;

// PENDING
public sealed class PopupPolicy : PopupBase
{
    public static PopupPolicy Create() => new PopupRoot("PopupPolicy") is var root ? root.Attach(new PopupPolicy { canvasGroup = root }) : null;
}
