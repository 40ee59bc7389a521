namespace Tenfold.Game.Screens.Home;

/// <summary>A slanted band of light that sweeps once across the card that it is put on.</summary>
public sealed class Shine : RectNode
{
    private readonly Image band = new("fx/glow") { LocalEuler = new Vector3(0, 0, -20), Alpha = 0.8f, Active = false };

    public Shine()
    {
        (Place, ClipsChildren) = (At.Fill(16), true);
        AddChild(band);
    }

    public void Play()
    {
        var reach = new Vector2((Size.X + Size.Y) / 2, 0);
        band.KillTweens();
        (band.Active, band.Size, band.AnchoredPosition) = (true, new Vector2(200, 4 * Size.Y), -reach);
        band.SlideTo(reach, 0.9f).Eased(Ease.InOutSine).OnComplete(() => band.Active = false);
    }
}
