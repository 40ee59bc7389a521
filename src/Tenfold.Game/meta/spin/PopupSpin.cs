namespace Tenfold.Game.Meta.Spin;

// PENDING
public sealed class PopupSpin : PopupForce
{
    public static PopupSpin Create() => new PopupRoot("PopupSpin") is var root ? root.Attach(new PopupSpin { canvasGroup = root }) : null;
    public void Init() { }
}
