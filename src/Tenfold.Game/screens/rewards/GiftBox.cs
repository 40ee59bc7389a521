/*
 * Assembles a gift box from a glow, a base and a lid, and animates them with clips made of (time,
 * value) keys. The clips are shaped to run as Appear, Open, Idle, each picking up the pose the one
 * before leaves. The lid is a child of the box, so it follows the box's squashes while its own
 * tracks throw it aside.
 */
namespace Tenfold.Game.Screens.Rewards;

/// <summary>A present that drops in ("Appear"), throws off its lid ("Open") and stands open ("Idle").</summary>
public sealed class GiftBox : Rig
{
    /// <summary>
    /// With the 110 added in the clips, the lid comes to rest at X 330, Y -180.
    /// </summary>
    private static readonly Vector2 LidRest = new(330, -290);
    private const float LidTilt = -24;

    public GiftBox()
    {
        Size = new Vector2(460);
        // A pivot near the bottom edge makes the box squash and rock about the ground, not about
        // its middle.
        var onGround = At.Fill() with { Pivot = new Vector2(0.5f, 0.06f) };
        var light = new Image("fx/glow") { Place = At.Centre(0, 90, 760, 620), Color = Palette.Gold };
        var lid = new Image("gifts/box-red-lid") { Place = At.Fill() with { Pivot = new Vector2(0.5f, 0.62f) } };
        var box = new RectNode { Place = onGround, Children = [new Image("gifts/box-red-base") { Place = At.Fill() }, lid] };
        Children = [light, box];
        // In Appear the box lands at 0.35, flattens at 0.4 and then rocks. In Open it crouches
        // until 0.15, when lid and glow start to move. Idle holds the lid with constant tracks
        // that repeat Open's last values, so a change to one needs the same change in the other,
        // and its glow and box begin and end on equal values to loop without a jump.
        Clips =
        [
            new Clip(
                "Appear",
                new Track(light, Channel.Alpha, (0, 0), (0.9f, 0)),
                new Track(box, Channel.Scale, (0, 0), (0.2f, 1)),
                new Track(box, Channel.Y, (0, 420), (0.15f, 380), (0.35f, 0)),
                new Track(box, Channel.ScaleY, (0.3f, 1.1f), (0.4f, 0.84f), (0.52f, 1)),
                new Track(box, Channel.Angle, (0.5f, 0), (0.6f, 7), (0.7f, -7), (0.8f, 5), (0.9f, 0))),
            new Clip(
                "Open",
                new Track(light, Channel.Alpha, (0.15f, 0), (0.35f, 1)),
                new Track(box, Channel.ScaleY, (0, 1), (0.15f, 0.82f), (0.28f, 1.1f), (0.45f, 1)),
                new Track(lid, Channel.X, (0.15f, 0), (0.75f, LidRest.X)),
                new Track(lid, Channel.Y, (0.15f, 0), (0.4f, 230), (0.8f, LidRest.Y + 110)),
                new Track(lid, Channel.Scale, (0.15f, 1), (0.8f, 0.8f)),
                new Track(lid, Channel.Angle, (0.15f, 0), (0.5f, -50), (0.8f, LidTilt))),
            new Clip(
                "Idle",
                new Track(light, Channel.Alpha, (0, 1), (1, 0.6f), (2, 1)),
                new Track(box, Channel.ScaleY, (0, 1), (1, 1.02f), (2, 1)),
                new Track(lid, Channel.X, (0, LidRest.X), (2, LidRest.X)),
                new Track(lid, Channel.Y, (0, LidRest.Y + 110), (2, LidRest.Y + 110)),
                new Track(lid, Channel.Scale, (0, 0.8f), (2, 0.8f)),
                new Track(lid, Channel.Angle, (0, LidTilt), (2, LidTilt))),
        ];
    }
}
