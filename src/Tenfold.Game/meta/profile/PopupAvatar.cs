namespace Tenfold.Game.Meta.Profile;

// PENDING
public sealed class PopupAvatar : PopupBase
{
    public static PopupAvatar Create() => new PopupRoot("PopupAvatar") is var root ? root.Attach(new PopupAvatar { canvasGroup = root }) : null;
}
