namespace Tenfold.Game.Scenes;

/// <summary>The makers' scene, in which levels are authored.</summary>
public static class ToolScene
{
    public static Scene Build() => new(); // PENDING
}
