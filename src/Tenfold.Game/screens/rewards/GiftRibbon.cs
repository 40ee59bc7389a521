namespace Tenfold.Game.Screens.Rewards;

/// <summary>The ribbon that unfurls above a gift. Its skins are named for tones; its clips are "Appear" and "Idle".</summary>
public sealed class GiftRibbon : Rig
{
    public GiftRibbon(string title)
    {
        var ribbon = AddChild(new Ribbon(title));
        Size = ribbon.Size;
        Clips =
        [
            new Clip(
                "Appear",
                new Track(ribbon, Channel.ScaleX, (0, 0), (0.3f, 1.06f), (0.45f, 1)),
                new Track(ribbon, Channel.ScaleY, (0, 0.5f), (0.3f, 0.94f), (0.45f, 1))),
            new Clip("Idle", new Track(ribbon, Channel.Y, (0, 0), (1.2f, 10), (2.4f, 0))),
        ];
        foreach (var tone in (Tone[])[Tone.Red, Tone.Blue, Tone.Green, Tone.Purple, Tone.Yellow])
            Skins[tone.ToString()] = () => (ribbon.Sprite, ribbon.Label.Style) = (tone.Art("ribbon"), Lettering.On(tone));
    }
}
