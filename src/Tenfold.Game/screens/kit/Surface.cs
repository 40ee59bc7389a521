namespace Tenfold.Game.Screens.Kit;

/// <summary>One of the kit's pictures that cast a shadow. Its rectangle is its outline; the shadow falls outside.</summary>
public class Surface : Image
{
    private static readonly Margins Shadow = new(20, 8, 20, 36);

    public Surface(Sprite sprite) : base(sprite)
    {
        Overhang = Shadow;
        SetNativeSize();
    }
}
