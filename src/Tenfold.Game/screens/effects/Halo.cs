namespace Tenfold.Game.Screens.Effects;

/// <summary>Light on the mask behind a popup: a sea-blue glow, and for a celebration turning rays.</summary>
public sealed class Halo : Image
{
    public Halo(float size, bool hasRays = true)
        : base("fx/glow")
    {
        (Size, Color) = (new Vector2(size), Palette.Lagoon.WithAlpha(hasRays ? 0.8f : 0.45f));
        if (hasRays)
            AddChild(new Sunburst(size) { Color = Color.Hex(0x8FE0FF, 0.6f) });
    }
}
