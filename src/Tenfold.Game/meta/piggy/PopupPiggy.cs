namespace Tenfold.Game.Meta.Piggy;

// PENDING
public sealed class PopupPiggy : PopupBase
{
    public static PopupPiggy Create() => new PopupRoot("PopupPiggy") is var root ? root.Attach(new PopupPiggy { canvasGroup = root }) : null;
}
