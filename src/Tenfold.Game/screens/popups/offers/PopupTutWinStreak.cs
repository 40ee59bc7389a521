namespace Tenfold.Game.Screens.Popups.Offers;

// PENDING
public sealed class PopupTutWinStreak : PopupForce
{
    public static PopupTutWinStreak Create() => new PopupRoot("PopupTutWinStreak") is var root ? root.Attach(new PopupTutWinStreak { canvasGroup = root }) : null;
}
