namespace Tenfold.Game.Meta.Leaderboard;

// PENDING
public sealed class UILeaderboard : Component
{
    public static UILeaderboard Create() => new Image("backgrounds/deep") { Place = At.Fill(), Active = false }.Attach(new UILeaderboard());
    public void Active(bool isActive) => Node.Active = isActive;
}
