namespace Tenfold.Game.Meta.Race;

// PENDING
public sealed class PopupRaceLoading : PopupBase
{
    public static PopupRaceLoading Create() => new PopupRoot("PopupRaceLoading") is var root ? root.Attach(new PopupRaceLoading { canvasGroup = root }) : null;
}
