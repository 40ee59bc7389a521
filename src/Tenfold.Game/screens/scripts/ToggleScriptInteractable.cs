namespace Tenfold.Game.Screens.Scripts;

/// <summary>Enables or disables the button that it is on.</summary>
public sealed class ToggleScriptInteractable : ToggleScript
{
    public override void OnChanged(bool val) => ((Button)Node).Interactable = val;
}
