namespace Tenfold.Game.Meta.Race;

// PENDING
public sealed class PopupRace : PopupForce
{
    public static PopupRace Create() => new PopupRoot("PopupRace") is var root ? root.Attach(new PopupRace { canvasGroup = root }) : null;
}
