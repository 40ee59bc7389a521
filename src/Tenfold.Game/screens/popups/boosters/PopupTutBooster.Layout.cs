/*
 * Builds the booster hint card, its looping demonstration and the PopupTutBooster that plays it.
 * Demonstration puts three scenes in one Rig, registers a skin for each, and moves all their props
 * with a single clip. LoadTut chooses the skin and starts the clip by name, so the names used here
 * must match the strings there. The card stops the pointer while the root ignores it, so only
 * touches beside the card pass through.
 */
namespace Tenfold.Game.Screens.Popups.Boosters;

public sealed partial class PopupTutBooster
{
    /// <summary>
    /// Time of the clip's last keys. Each track ends in the pose it began with, a full turn in the
    /// case of the arrows, so the loop closes without a jump.
    /// </summary>
    private const float Loop = 2;

    /// <summary>The middle of the hammer's grip, in shares of its picture.</summary>
    private static readonly Vector2 Grip = new(0.28f, 0.21f);

    public static PopupTutBooster Create()
    {
        var anim = Demonstration();
        var description = new BodyText(size: 50, lines: 3) { Place = At.Fill(350, 24, 90, 40) };
        var close = new CloseButton { Place = At.TopRight(22, 26, 116, 116) };
        var card = new Card
        {
            Place = At.Top(-8, 164, 980, 240),
            Pointer = PointerMode.Stop,
            Children = [new Well { Place = At.Left(178, 7, 300, 180), Children = [anim] }, description, close],
        };

        // The board beneath must stay within reach.
        var root = new PopupRoot("PopupTutBooster", card) { Pointer = PointerMode.Ignore };
        return root.Attach(new PopupTutBooster { canvasGroup = root, description = description, closeButton = close, anim = anim });
    }

    /// <summary>Three little scenes on one clip; a skin chooses the one that is seen.</summary>
    private static Rig Demonstration()
    {
        // The hammer swings from its grip, which stands clear of the stack, and lands its head on the stack's shoulder.
        var (struck, hammer) = (Prop("icons/score", -60, -20), Prop("icons/hammer", 21, -34));
        hammer.Pivot = Grip;
        var (left, right, hand) = (Prop("icons/score", -72, 0), Prop("icons/skins", 72, 0), Prop("icons/hand", -44, -42));
        var (dealt, arrows) = (Prop("icons/score", -64, 0), Prop("icons/refresh", 64, 0));
        (string Skin, RectNode Scene)[] scenes =
        [
            ("Hammer", new RectNode { Children = [struck, hammer] }),
            ("Glove", new RectNode { Children = [right, left, hand] }),
            ("Shuffle", new RectNode { Children = [dealt, arrows] }),
        ];
        // The tracks of one scene are timed against each other, so move their keys together. The
        // hammer draws back until 0.55 and lands at 0.7, while the stack swells to 1.15 at 0.74
        // and is gone by 0.92. In the swap, X is an offset from the resting place: left goes from
        // -72 by 144 to 72, where right stood, and right goes the other way. Both jump back
        // between 1.7 and 1.71, just when their alpha has reached 0, so the return is not seen.
        var clip = new Clip(
            "Tut",
            new Track(hammer, Channel.Angle, (0, 0), (0.55f, -24), (0.7f, 78), (0.9f, 60), (1.4f, 0), (Loop, 0)),
            new Track(struck, Channel.Scale, (0.68f, 1), (0.74f, 1.15f), (0.92f, 0), (1.5f, 0), (1.8f, 1)),
            new Track(hand, Channel.X, (0.4f, 0), (1.1f, 144), (1.5f, 144), (Loop, 0)),
            new Track(hand, Channel.Scale, (0.1f, 1), (0.3f, 0.85f), (1.1f, 0.85f), (1.3f, 1)),
            new Track(left, Channel.X, (0.4f, 0), (1.1f, 144), (1.7f, 144), (1.71f, 0)),
            new Track(right, Channel.X, (0.8f, 0), (1.2f, -144), (1.7f, -144), (1.71f, 0)),
            new Track(left, Channel.Alpha, (1.5f, 1), (1.7f, 0), (1.9f, 1)),
            new Track(right, Channel.Alpha, (1.5f, 1), (1.7f, 0), (1.9f, 1)),
            new Track(arrows, Channel.Angle, (0.3f, 0), (1.3f, -360)),
            new Track(dealt, Channel.Scale, (0.4f, 1), (0.8f, 0), (1.2f, 1)));
        var rig = new Rig { Children = [.. scenes.Select(each => each.Scene)], Clips = [clip] };
        // Each pass has its own shown, so each delegate keeps its own scene; running it turns that
        // scene on and the other two off.
        foreach (var (skin, shown) in scenes)
            rig.Skins[skin] = () => Array.ForEach(scenes, each => each.Scene.Active = each.Scene == shown);
        return rig;

        static Icon Prop(Sprite sprite, float x, float up) => new(sprite, 116) { AnchoredPosition = new Vector2(x, up) };
    }
}
