namespace Tenfold.Game.Scenes;

/// <summary>The one scene in which Home, Build, the levels and every popup live.</summary>
public static class GameScene
{
    public static Scene Build() => new(); // PENDING
}
