namespace Tenfold.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stops while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }
}
