/*
 * Pairs each scene's name with the method that builds it; the list holds the methods themselves,
 * so reading it builds no scene.
 */
namespace Tenfold.Game.Scenes;

/// <summary>The game's scenes in build order.</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Ingame = "Ingame";
    public const string Tool = "Tool";

    public static readonly IReadOnlyList<SceneDefinition> All =
    [
        new(Loading, LoadingScene.Build),
        new(Ingame, GameScene.Build),
        new(Tool, ToolScene.Build) { ScreenSize = Screen.Landscape },
    ];
}
