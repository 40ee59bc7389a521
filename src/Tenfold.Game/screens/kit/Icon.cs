namespace Tenfold.Game.Screens.Kit;

/// <summary>A picture that keeps its proportions in a square.</summary>
public sealed class Icon : Image
{
    public Icon(Sprite sprite, float size = 120) : base(sprite)
    {
        PreserveAspect = true;
        Size = new Vector2(size);
    }
}
