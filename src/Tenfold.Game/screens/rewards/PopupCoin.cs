namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class PopupCoin : PopupBase
{
    public static PopupCoin Create() => new PopupRoot("PopupCoin") is var root ? root.Attach(new PopupCoin { canvasGroup = root }) : null;
    public static PopupCoin CreateForPiggy() => Create();
    public void Show(bool isFadeMask, bool isSetPause, bool isSetPlaying, bool isKeepingMask) { }
}
