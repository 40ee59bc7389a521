/*
 * Builds the two badges a locked slot can wear, one for a score and one marked FREE. Each public
 * factory makes only the tag and hands its label to the caller, while Badge adds the picture, the
 * flash, the clips and the panel. The returned component keeps the rig, and its routines choose
 * clips by the names Idle, Fidget and Open. The panel starts inactive, so nothing plays until the
 * node is switched on and OnEnable starts Idle.
 */
namespace Tenfold.Game.Core.Board;

public sealed partial class AnimSlot
{
    public static AnimSlot ScoreBadge(out Label score)
    {
        var pieces = new Icon("icons/score", 46) { AnchoredPosition = new(-40, 3) };
        var tag = new Tag { Place = At.Centre(0, -36, 150, 62), Children = [pieces] };
        score = tag.Label;
        score.Place = At.Centre(22, 3, 76, 48);
        return Badge("icons/lock", tag);
    }

    public static AnimSlot AdBadge(out Label free)
    {
        var tag = new Tag("FREE", Tone.Green) { Place = At.Centre(0, -36, 134, 62) };
        free = tag.Label;
        return Badge("icons/video", tag);
    }

    private static AnimSlot Badge(string picture, Tag tag)
    {
        var icon = new Image { Sprite = picture, Place = At.Centre(0, 30, 100, 100) };
        var flash = new Image { Sprite = "fx/ring", Place = At.Centre(0, 16, 150, 150), Color = Color.Hex(0xFFF3B0) };
        // Two keys at alpha 0 hold the ring invisible. Idle and Fidget both carry this track,
        // since only Open may show the ring.
        var unlit = new Track(flash, Channel.Alpha, (0, 0), (0.1f, 0));
        // Clip lengths steer the routines: Idle's last key is at 5, matching the 5 second wait in
        // Idling, and Open's last keys are at 0.7, by when the icon and the ring have faded out
        // and Opening can switch the node off.
        var rig = new Rig
        {
            Children = [flash, icon, tag],
            Clips =
            [
                // Mostly still: whenever a badge moves, the stacks around it have to be drawn again.
                new Clip(Idle, unlit, new Track(icon, Channel.Y, (0, 0), (2.2f, 0), (2.5f, 5), (2.8f, 0), (5, 0))),
                new Clip(
                    Fidget,
                    unlit,
                    new Track(icon, Channel.Y, (0, 0), (0.15f, 14), (0.55f, 14), (0.7f, 0)),
                    new Track(icon, Channel.Angle, (0, 0), (0.15f, 13), (0.28f, -12), (0.41f, 9), (0.54f, -5), (0.7f, 0)),
                    new Track(tag, Channel.Scale, (0, 1), (0.6f, 1), (0.72f, 1.08f), (0.85f, 1))),
                new Clip(
                    Open,
                    new Track(tag, Channel.Scale, (0, 1), (0.06f, 1.1f), (0.2f, 0)),
                    new Track(icon, Channel.Angle, (0, 0), (0.07f, 14), (0.14f, -14), (0.21f, 10), (0.3f, 0), (0.7f, -30)),
                    new Track(icon, Channel.Y, (0, 0), (0.25f, -8), (0.7f, 90)),
                    new Track(icon, Channel.Scale, (0, 1), (0.25f, 0.9f), (0.45f, 1.4f), (0.7f, 1.2f)),
                    new Track(icon, Channel.Alpha, (0, 1), (0.45f, 1), (0.7f, 0)),
                    new Track(flash, Channel.Scale, (0, 0.3f), (0.25f, 0.3f), (0.65f, 2)),
                    new Track(flash, Channel.Alpha, (0, 0), (0.25f, 0), (0.32f, 1), (0.65f, 0))),
            ],
        };

        // Brought forward until its foot clears the sand, but still behind the stacks in front of it.
        var panel = new WorldPanel(HexSlot.PixelsPerUnit)
        {
            Active = false,
            DepthTested = true,
            SortOrder = 2,
            LocalPosition = (BoardSpace.TowardsViewer * 0.06f).Rotated(BoardSpace.Lying),
            Children = [rig],
        };
        return panel.Attach(new AnimSlot { anim = rig });
    }
}
