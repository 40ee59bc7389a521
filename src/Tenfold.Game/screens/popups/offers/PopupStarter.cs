namespace Tenfold.Game.Screens.Popups.Offers;

// PENDING
public sealed class PopupStarter : PopupForce
{
    public static PopupStarter Create() => new PopupRoot("PopupStarter") is var root ? root.Attach(new PopupStarter { canvasGroup = root }) : null;
}
