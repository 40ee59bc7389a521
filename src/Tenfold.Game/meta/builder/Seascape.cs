namespace Tenfold.Game.Meta.Builder;

/// <summary>The sky and sea behind the islands, with clouds that drift, gulls that flap and waves that come and go.</summary>
public static class Seascape
{
    private const string Drift = "drift";
    private const float Seconds = 24;

    // Sprite, place from the top middle, travel to either side, opacity, and round trips in one loop of the clip.
    private static readonly (string Sprite, float X, float Y, float Travel, float Alpha, int Trips)[] Things =
    [
        ("cloud-1", -250, 560, 50, 1, 1), ("cloud-2", 250, 585, -70, 1, 1),
        ("gull", 150, 520, 40, 1, 2), ("gull", 230, 478, 55, 0.9f, 2),
        ("wave", -470, 830, 14, 0.45f, 4), ("wave", 460, 790, -12, 0.45f, 3), ("wave", -420, 1500, 18, 0.4f, 3),
        ("wave", 440, 1460, -16, 0.4f, 4), ("wave", 330, 1570, 14, 0.35f, 3), ("wave", -470, 1700, -14, 0.35f, 4),
        ("fish", 410, 1530, 50, 0.4f, 2), ("fish", 460, 1600, 36, 0.35f, 2),
    ];

    public static Canvas Create()
    {
        var rig = new Rig("Weather") { Place = At.Fill(), DefaultClip = Drift };
        List<Track> tracks = [];
        foreach (var (sprite, x, y, travel, alpha, trips) in Things)
        {
            var image = rig.AddChild(new Image($"scenery/{sprite}") { Alpha = alpha });
            image.Place = At.Top(x, y, image.Size.X, image.Size.Y);
            tracks.Add(ToAndFro(image, Channel.X, -travel, travel, trips));
            if (sprite == "gull")
                tracks.Add(ToAndFro(image, Channel.ScaleY, 1, 0.35f, 20 + tracks.Count));
        }

        rig.Clips = [new Clip(Drift, [.. tracks])];
        return new Canvas("Seascape", ViewOrder.Backdrop) { Bleeds = true, Children = [new Backdrop("backgrounds/sea"), rig] };
    }

    private static Track ToAndFro(RectNode bone, Channel channel, float from, float to, int trips) =>
        new(bone, channel, [.. Enumerable.Range(0, 2 * trips + 1)
            .Select(key => (Seconds * key / (2 * trips), key % 2 == 0 ? from : to))]);
}
