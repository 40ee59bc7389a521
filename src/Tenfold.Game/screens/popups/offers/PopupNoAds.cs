namespace Tenfold.Game.Screens.Popups.Offers;

// PENDING
public sealed class PopupNoAds : PopupBase
{
    public static PopupNoAds Create() => new PopupRoot("PopupNoAds") is var root ? root.Attach(new PopupNoAds { canvasGroup = root }) : null;
}
