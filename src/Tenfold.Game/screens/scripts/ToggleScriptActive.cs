namespace Tenfold.Game.Screens.Scripts;

/// <summary>Shows or hides its node.</summary>
public sealed class ToggleScriptActive : ToggleScript
{
    public override void OnChanged(bool val) => Node.Active = val;
}
