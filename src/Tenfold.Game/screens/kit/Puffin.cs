/*
 * Builds a jointed figure from pictures that share one sheet, and gives it four clips. The
 * constructor makes the joints and parts first, because the tracks hold references to them. Moving
 * a joint carries everything beneath it, and Acting adds to each clip the tracks that hide the
 * expressions it does not use.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>The captain. Each of his clips loops cleanly.</summary>
public sealed class Puffin : Rig
{
    /// <summary>
    /// The constructor takes one of these as the clip to start with, and the clips below are made
    /// under the same names.
    /// </summary>
    public const string Idle = "idle";
    public const string Cheer = "cheer";
    public const string Sad = "sad";
    public const string Wave = "wave";

    /// <summary>How much of him is hidden when he looks over something.</summary>
    public const float BelowLedge = 180;

    /// <summary>
    /// The divisor for the pivots as well as the node's own size, so the two must stay equal.
    /// </summary>
    private static readonly Vector2 Sheet = new(440, 520);

    public Puffin(string clip = Idle)
    {
        (Size, DefaultClip, RealTime) = (Sheet, clip, true);
        // The root of the whole figure: the jump in Cheer moves it. The feet hang from it and not
        // from the body, so they stay still while the body stretches.
        var figure = Joint(this, 220, 510);
        Part(figure, "feet");
        // Pivoted low, at 480 of the sheet's 520, so that scaling its height stretches the puffin
        // upwards from the feet.
        var body = Joint(figure, 220, 480);
        var left = Part(body, "wing-left", 142, 314);
        var right = Part(body, "wing-right", 298, 314);
        Part(body, "body");
        Part(body, "scarf");
        // Eyes, beaks, cap and tear are children of the head, and tilt with it.
        var head = Part(body, "head", 220, 270);
        var open = Part(head, "eyes-open", 220, 166);
        var happy = Part(head, "eyes-happy", 220, 166);
        var sad = Part(head, "eyes-sad", 220, 166);
        var beak = Part(head, "beak");
        var openBeak = Part(head, "beak-open", 220, 214);
        var cap = Part(head, "cap", 220, 105);
        var tear = Part(head, "tear", 298, 186);
        // Parts that not every face shows. A new eye, beak or tear must be listed here, or it will
        // stay visible in the clips that do not name it.
        RectNode[] expressions = [open, happy, sad, beak, openBeak, tear];

        // Tracks end on the value they began with, so that a loop does not jump. The tear is the
        // exception: it ends 52 lower, but transparent by then, and starts again at scale 0.
        Clips =
        [
            Acting(
                Idle,
                [open, beak],
                new Track(body, Channel.ScaleY, (0, 1), (0.8f, 1.025f), (1.6f, 1), (2.4f, 1.025f), (3.2f, 1)),
                new Track(head, Channel.Angle, (0, 0), (0.9f, 3), (2.3f, -3), (3.2f, 0)),
                new Track(left, Channel.Angle, (0, 0), (0.8f, -6), (1.6f, 0), (2.4f, -6), (3.2f, 0)),
                new Track(right, Channel.Angle, (0, 0), (0.8f, 6), (1.6f, 0), (2.4f, 6), (3.2f, 0)),
                new Track(open, Channel.ScaleY, (0, 1), (2, 1), (2.08f, 0.1f), (2.18f, 1))),
            Acting(
                Cheer,
                [happy, openBeak],
                new Track(figure, Channel.Y, (0, 0), (0.1f, 0), (0.35f, 26), (0.6f, 0), (0.8f, 0)),
                new Track(body, Channel.ScaleY, (0, 1), (0.1f, 0.95f), (0.3f, 1.04f), (0.65f, 0.96f), (0.8f, 1)),
                new Track(left, Channel.Angle, (0, -85), (0.35f, -115), (0.8f, -85)),
                new Track(right, Channel.Angle, (0, 85), (0.35f, 115), (0.8f, 85)),
                new Track(head, Channel.Angle, (0, -3), (0.4f, 3), (0.8f, -3)),
                new Track(cap, Channel.Y, (0, 0), (0.25f, 0), (0.48f, 16), (0.68f, 0))),
            Acting(
                Sad,
                [sad, beak, tear],
                new Track(body, Channel.ScaleY, (0, 0.98f), (0.7f, 1.01f), (1.5f, 0.965f), (2.6f, 0.98f)),
                new Track(head, Channel.Angle, (0, -3), (1.3f, -8), (2.6f, -3)),
                new Track(cap, Channel.Angle, (0, -2), (1.5f, -5), (2.6f, -2)),
                new Track(tear, Channel.Scale, (0, 0), (0.5f, 1)),
                new Track(tear, Channel.Y, (0, 0), (0.9f, 0), (2.3f, -52)),
                new Track(tear, Channel.Alpha, (0, 1), (1.9f, 1), (2.3f, 0))),
            Acting(
                Wave,
                [open, openBeak],
                new Track(right, Channel.Angle, (0, 80), (0.25f, 118), (0.5f, 80), (0.75f, 118), (1, 80), (1.25f, 118), (1.5f, 80)),
                new Track(body, Channel.Angle, (0, 1), (0.75f, 3), (1.5f, 1)),
                new Track(head, Channel.Angle, (0, 2), (0.75f, 6), (1.5f, 2)),
                new Track(open, Channel.ScaleY, (0, 1), (1.1f, 1), (1.18f, 0.1f), (1.28f, 1))),
        ];

        // Holds each expression outside the face at alpha 0. Idle keeps the open eyes and the
        // closed beak, so it gets four such tracks: happy eyes, sad eyes, open beak and tear.
        Clip Acting(string name, RectNode[] face, params Track[] moves) =>
            new(name, [.. moves, .. expressions.Except(face).Select(part => new Track(part, Channel.Alpha, (0, 0), (0.1f, 0)))]);
    }

    /// <summary>Every part is drawn on the whole sheet; its pivot is in pixels from the sheet's top left.</summary>
    private static Placement Pivoted(float x, float y) => At.Fill() with { Pivot = new Vector2(x, Sheet.Y - y) / Sheet };

    /// <summary>
    /// An unseen node to turn about. Pivots count from the bottom, so a y of 510 becomes (520 -
    /// 510) / 520, about 0.02.
    /// </summary>
    private static RectNode Joint(RectNode parent, float x, float y) => parent.AddChild(new RectNode { Place = Pivoted(x, y) });

    /// <summary>
    /// The default pivot is the sheet's centre, enough for parts that no track turns or scales by
    /// themselves.
    /// </summary>
    private static Image Part(RectNode parent, string name, float x = 220, float y = 260) =>
        parent.AddChild(new Image($"puffin/{name}") { Name = name, Place = Pivoted(x, y) });
}
