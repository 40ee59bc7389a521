namespace Tenfold.Game.Screens.Scripts;

/// <summary>Turns an on/off value into a change on screen, so that its caller need not know how the state is drawn.</summary>
public abstract class ToggleScript : Component
{
    public abstract void OnChanged(bool val);
}
