namespace Tenfold.Game.Screens.Scripts;

/// <summary>Shows an index or a count in a way of its own.</summary>
public abstract class IndexBindingScript : Component
{
    public abstract void OnChanged(int val);
}
