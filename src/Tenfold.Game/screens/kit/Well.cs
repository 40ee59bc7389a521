namespace Tenfold.Game.Screens.Kit;

/// <summary>A hollow in a cream surface that groups what belongs together.</summary>
public class Well : Image
{
    public Well(float height = 200, float width = PopupFrame.ContentWidth) : base("kit/well") => Size = new Vector2(width, height);
}
