namespace Tenfold.Game.Screens.Kit;

/// <summary>Stitched sailcloth in a wooden frame. Content keeps 86 from its sides and top, and 104 from its bottom.</summary>
public sealed class Panel : Surface
{
    public Panel() : base("kit/panel")
    {
        Pointer = PointerMode.Stop;
        AddChild(new Image("kit/stitches") { Place = At.Fill(51, 51, 51, 66), Tiled = true, Hollow = true });
    }
}
