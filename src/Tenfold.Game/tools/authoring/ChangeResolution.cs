namespace Tenfold.Game.Tools.Authoring;

public enum ScreenOrientation
{
    Portrait = 0,
    Landscape = 1,
}

/// <summary>The scene key: M swaps the game and the level editor, so that the levels as saved can be played.</summary>
public sealed class ChangeResolution : SingletonBase<ChangeResolution>
{
    public const Key SwitchKey = Key.M;

    public ScreenOrientation orientation;

    // Each scene declares its own screen size, so there is nothing to change here.
    public void ChangeScreenOrientation(ScreenOrientation orientation)
    {
    }

    public void SetResolution(int width, int height)
    {
    }

    protected override void OnUpdate()
    {
        // A key typed into a field never reaches WasPressed, but a field may still hold the focus while M is pressed elsewhere.
        if (!AuthoringMode.IsOn || Run.Keyboard.Focus is not null || !Run.Keyboard.WasPressed(SwitchKey))
            return;

        string? next = Run.Scenes.Current.Name switch
        {
            GameScenes.Ingame => GameScenes.Tool,
            GameScenes.Tool => GameScenes.Ingame,
            _ => null,
        };
        // The editor has work to keep, and may have to ask first.
        if (next == GameScenes.Ingame && Map_ToolManager.Instance is { } editor)
            editor.Leave(next);
        else if (next is not null)
            Run.Scenes.Load(next);
    }
}
