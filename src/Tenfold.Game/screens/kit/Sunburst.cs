namespace Tenfold.Game.Screens.Kit;

/// <summary>Rays that turn slowly behind something worth having.</summary>
public sealed class Sunburst : Image
{
    private const float DegreesASecond = -10;

    public Sunburst(float size = 900) : base("fx/rays") => (Size, Color) = (new Vector2(size), Color.White.WithAlpha(0.6f));

    protected override void OnUpdate() => Rotate(Vector3.UnitZ, DegreesASecond * Time.UnscaledDelta);
}
