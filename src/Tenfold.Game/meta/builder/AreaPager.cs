/*
 * Builds the heading that Home lays over the builder and returns handles to the parts that change.
 * The bar copies the given slider, so its progress needs no setting here. The root carries the
 * swipe and starts inactive, so nothing shows until it is activated; the Appear clip then brings
 * the heading in.
 */
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

/// <summary>What Home shows of the builder: the area's name and progress, and the swipe and arrows that lead to the others.</summary>
public sealed record AreaPager(SwiftButton Swipe, Label Title, Node Progress, Node Tick, Button Previous, Button Next)
{
    public static AreaPager Create(Slider progress)
    {
        Headline title;
        AreaProgressBar bar;
        IconButton previous, next;
        // Made ahead of the tree, since it is both a child of the bar and handed back in the
        // record.
        var tick = new Icon("icons/check") { Place = At.Right(20, 4, 84, 84) };
        var heading = new RectNode("Heading")
        {
            Place = At.Fill(),
            Children =
            [
                title = new Headline("", TextSize.Large) { Place = At.Top(0, 40, 620, 80) },
                bar = new AreaProgressBar("icons/brick") { Place = At.Top(8, 116, 410, 72), Follows = progress, Children = [tick] },
                previous = new IconButton("icons/arrow-left", 80) { Place = At.Top(-285, 116, 80, 80), TouchMargin = 14 },
                next = new IconButton("icons/arrow-right", 80) { Place = At.Top(285, 116, 80, 80), TouchMargin = 14 },
            ],
        };
        // Both tracks move the heading, not the root, so the swipe area keeps its place while the
        // heading fades in and shifts from 40 to 0 over 0.3 s.
        var fade = new Track(heading, Channel.Alpha, (0, 0), (0.3f, 1));
        var drop = new Track(heading, Channel.Y, (0, 40), (0.3f, 0));
        var root = new Rig("AreaPager")
        {
            Place = At.Fill(0, 186, 0, 480),
            Pointer = PointerMode.Stop,
            Active = false,
            Children = [heading],
            Clips = [new Clip("Appear", fade, drop)],
            Components = [new SkeletonAnimQueue { animTracks = [new AnimTrack("Appear", delay: 0.3f)] }],
        };
        return new AreaPager(root.Attach(new SwiftButton()), title, bar, tick, previous, next);
    }
}
