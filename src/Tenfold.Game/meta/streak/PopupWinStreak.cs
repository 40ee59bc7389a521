namespace Tenfold.Game.Meta.Streak;

// PENDING
public sealed class PopupWinStreak : PopupBase
{
    public static PopupWinStreak Create() => new PopupRoot("PopupWinStreak") is var root ? root.Attach(new PopupWinStreak { canvasGroup = root }) : null;
}
