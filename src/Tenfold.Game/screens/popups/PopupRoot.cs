namespace Tenfold.Game.Screens.Popups;

/// <summary>
/// The node of a popup, which is also what fades: it covers the screen, stops the pointer and starts hidden. Its parts
/// stand in a 9:16 column in the middle, so that a popup keeps its shape on a taller screen rather than stretching.
/// </summary>
public sealed class PopupRoot : RectNode
{
    public PopupRoot(string name, params Node[] parts)
        : base(name)
    {
        (Place, Active, Pointer) = (At.Fill(), false, PointerMode.Stop);
        var column = AddChild(new RectNode("Column") { Place = At.Centre(Screen.Portrait.X, Screen.Portrait.Y) });
        foreach (var part in parts)
            column.AddChild(part);
    }

    /// <summary>
    /// Parts that lie under the column and cover all of the screen, however tall it has grown, and on a canvas that bleeds
    /// out to a wide window's sides: a popup's own dark ground, or a tap anywhere to go on.
    /// </summary>
    public IReadOnlyList<Node> Covers
    {
        init
        {
            foreach (var (index, cover) in value.Index())
                AddChild(cover).SiblingIndex = index;
        }
    }

    /// <summary>
    /// Parts that keep to the top of the screen, however tall it has grown, where a screen's own counters stand: a coin bar
    /// that rewards fly to belongs with the counters at the window's top, not with the column.
    /// </summary>
    public IReadOnlyList<Node> Tops
    {
        init
        {
            var top = AddChild(new RectNode("Top") { Place = At.TopBar(Screen.Portrait.Y) });
            foreach (var part in value)
                top.AddChild(part);
        }
    }
}
