namespace Tenfold.Game.Screens.Effects;

/// <summary>A sea-blue glow with turning rays, for a celebration on the mask that has no frame to light it.</summary>
public sealed class Halo : Image
{
    public Halo(float size)
        : base("fx/glow")
    {
        (Size, Color) = (new Vector2(size), Palette.Lagoon.WithAlpha(0.7f));
        AddChild(new Sunburst(size)).Color *= Palette.Spray;
    }
}
