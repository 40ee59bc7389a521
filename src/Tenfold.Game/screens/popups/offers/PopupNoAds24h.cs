namespace Tenfold.Game.Screens.Popups.Offers;

// PENDING
public sealed class PopupNoAds24h : PopupForce
{
    public static PopupNoAds24h Create() => new PopupRoot("PopupNoAds24h") is var root ? root.Attach(new PopupNoAds24h { canvasGroup = root }) : null;
}
