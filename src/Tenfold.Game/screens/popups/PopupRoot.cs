namespace Tenfold.Game.Screens.Popups;

/// <summary>The node of a popup, which is also what fades: it covers the screen, stops the pointer and starts hidden.</summary>
public sealed class PopupRoot : RectNode
{
    public PopupRoot(string name, params Node[] parts)
        : base(name)
    {
        (Place, Active, Pointer) = (At.Fill(), false, PointerMode.Stop);
        foreach (var part in parts)
            AddChild(part);
    }
}
