namespace Tenfold.Game.Meta;

/// <summary>A feature's way in from Home that shows its progress on a small bar across the foot of its disc.</summary>
public static class GaugedDisc
{
    public static (WidgetDisc Disc, ProgressBar Gauge) Create(Sprite icon, Tone tone)
    {
        var disc = new WidgetDisc(icon, "");
        disc.Tag.Active = false;
        var gauge = disc.Face.AddChild(new ProgressBar(tone) { Place = At.Bottom(0, 26, 176, 54) });
        gauge.Label.Place = At.Fill(12, 0, 12, 2);
        return (disc, gauge);
    }
}
