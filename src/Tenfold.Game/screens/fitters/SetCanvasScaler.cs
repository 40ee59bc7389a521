namespace Tenfold.Game.Screens.Fitters;

/// <summary>Has a canvas match the height of a wide screen, and the width of a narrow one.</summary>
public sealed class SetCanvasScaler : Component
{
    public required CanvasScaler canvasScaler;

    protected override void OnStart() => canvasScaler.Match = Screen.Aspect >= 0.6f ? 1 : 0;
}
