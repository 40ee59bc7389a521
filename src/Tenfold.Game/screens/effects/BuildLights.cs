using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Effects;

/// <summary>
/// The glints of sunlight that twinkle in the sky and on the sea around the islands on Home and Build. They hang in a
/// plane that faces the islands' camera, in front of the islands, so that a light's x and y are its place on the screen in
/// world units from the middle.
/// </summary>
public static class BuildLights
{
    // Nearer the camera than any island comes; its view is orthographic, so the distance does not change their size.
    private const float FromCamera = 12;

    // Place in world units from the screen's middle (93 pixels each), size in pixels, and the seconds of one twinkle.
    private static readonly (float X, float Y, float Size, float Seconds)[] Lights =
    [
        (-3.9f, 4.4f, 1, 2.6f), (1.9f, 3.9f, 0.7f, 3.1f), (3.6f, 3.3f, 0.85f, 2.2f), (-4.6f, -3.9f, 0.8f, 2.9f), (4.5f, -2.6f, 0.9f, 2.4f),
    ];

    private static readonly Color Sunlight = Color.Hex(0xFFF6D0);

    /// <param name="islands">The camera that shows the islands; it does not move.</param>
    public static Node Create(Camera islands)
    {
        var area = new Node("LightArea")
        {
            LocalRotation = islands.LocalRotation,
            LocalPosition = islands.LocalPosition + islands.Forward * FromCamera,
        };
        foreach (var (index, (x, y, size, seconds)) in Lights.Index())
            area.AddChild(Glint(index, size, seconds)).LocalPosition = new Vector3(x, y, 0);
        return area;
    }

    private static WorldPanel Glint(int index, float size, float seconds)
    {
        var glow = new Image("fx/glow") { Size = new Vector2(190 * size), Color = Sunlight.WithAlpha(0.5f), Blend = Blend.Additive };
        var star = new Image("fx/sparkle") { Size = new Vector2(78 * size), Color = Sunlight };
        var twinkle = new Clip(
            "Twinkle",
            new Track(star, Channel.Scale, (0, 0.3f), (seconds * 0.45f, 1), (seconds * 0.6f, 0.85f), (seconds, 0.3f)),
            new Track(star, Channel.Angle, (0, 0), (seconds, 90)),
            new Track(glow, Channel.Alpha, (0, 0.35f), (seconds * 0.45f, 1), (seconds, 0.35f)));
        return new WorldPanel(BuilderRoot.PixelsPerUnit)
        {
            Name = $"Light {index + 1}",
            Layer = Layers.Islands,
            SortOrder = 3,
            Children = [new Rig { Children = [glow, star], Clips = [twinkle], DefaultClip = twinkle.Name }],
        };
    }
}
