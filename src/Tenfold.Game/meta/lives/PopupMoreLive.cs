namespace Tenfold.Game.Meta.Lives;

// PENDING
public sealed class PopupMoreLive : PopupBase
{
    public static PopupMoreLive Create() => new PopupRoot("PopupMoreLive") is var root ? root.Attach(new PopupMoreLive { canvasGroup = root }) : null;
}
