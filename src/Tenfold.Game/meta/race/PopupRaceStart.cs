namespace Tenfold.Game.Meta.Race;

// PENDING
public sealed class PopupRaceStart : PopupForce
{
    public static PopupRaceStart Create() => new PopupRoot("PopupRaceStart") is var root ? root.Attach(new PopupRaceStart { canvasGroup = root }) : null;
}
