/*
 * Hangs an avatar in the frame's opening by anchors, so that the two keep their proportions at any
 * width.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>An avatar in a golden frame.</summary>
public sealed class Portrait : Surface
{
    public Portrait(Sprite avatar, float size = 144) : base("kit/avatar-frame")
    {
        SlicesFollowHeight = true;
        // The anchors below are fractions of this native size, so it must be read before Size
        // changes.
        var frame = Size;
        Picture = AddChild(new Image(avatar) { Place = At.Fill() });
        (Picture.AnchorMin, Picture.AnchorMax) = (new Vector2(20, 26) / frame, new Vector2(124, 130) / frame);
        Size = frame * size / frame.X;
    }

    public Image Picture { get; }
}
