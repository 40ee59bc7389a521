namespace Tenfold.Game.Screens.Scripts;

/// <summary>Puts a rectangle in one of two places.</summary>
public sealed class ToggleScriptPos : ToggleScript
{
    public required RectNode rectTransform;
    public required Vector2 posOn;
    public required Vector2 posOff;

    public override void OnChanged(bool val) => rectTransform.AnchoredPosition = val ? posOn : posOff;
}
