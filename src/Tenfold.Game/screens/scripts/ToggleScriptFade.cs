namespace Tenfold.Game.Screens.Scripts;

/// <summary>Fades its rectangle in or out.</summary>
public sealed class ToggleScriptFade : ToggleScript
{
    public required float duration;

    public override void OnChanged(bool val) => Helper.FadeObject(val, (RectNode)Node, duration, null);
}
