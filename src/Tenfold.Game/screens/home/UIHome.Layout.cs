/*
 * Assembles the Home screen as a tree of nodes and attaches the UIHome component to its root with
 * references into that tree. The widgets are made first, because each is needed twice: as a child
 * in a group, and through the component, which later shows or hides it. The top, bottom and side
 * groups are also handed over as lists, together with the tab bar from outside the tree, and the
 * sliding code moves them as wholes.
 */
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Meta.Piggy;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Home;

public sealed partial class UIHome
{
    /// <param name="tabBar">Slides with the Play button, but stays when another tab's page takes this one's place.</param>
    public static UIHome Create(RectNode tabBar)
    {
        var (daily, spin, race, streak) = (WidgetDailyReward.Create(), UISpin.Create(), UIBoatRace.Create(), UIWinStreakWidget.Create());
        var play = new PushButton("PLAY") { Place = At.Bottom(0, 376, 592, 216), SecondLine = "LEVEL 1", Components = [new Breathing()] };
        var gear = new SquareButton("icons/gear") { Place = At.TopRight(96, 110, 122, 122) };
        var noAds = new WidgetDisc("icons/no-ads", "No Ads");
        var dayTag = noAds.Face.AddChild(new Tag("24h", Tone.Purple) { Place = At.TopLeft(30, 22, 92, 50) });

        // The bar is 220 high, so pieces placed at 110 are centred in it. Its height also decides
        // how far the group slides out.
        var top = new RectNode("Top")
        {
            Place = At.TopBar(220),
            Children =
            [
                Placed(UIAvatar.Create(), At.TopLeft(104, 104, 144, 144)),
                Placed(UILive.Create(hasMore: true), At.Top(-184, 110, 300, 88)),
                Placed(UICoin.Create(hasMore: true), At.Top(168, 110, 320, 88)),
                gear,
            ],
        };
        // The order of the arguments is the order down the column. CheckWidget switches some of
        // these nodes on and off, and the column closes the gaps.
        var left = Side("Left", 0, daily.Node, spin.Node, race.Node, streak.Node);
        var right = Side("Right", 1, UIPiggy.Create().Node, noAds, WidgetStarterPack.Create().Node);
        var bottom = new RectNode("Bottom") { Place = At.BottomBar(500), Children = [Lifebuoy(), play] };
        // Kept outside the sliding groups, so a booster in flight is neither carried along nor
        // hidden with them.
        var flights = new Canvas("Flights", ViewOrder.Rewards);

        var root = new RectNode("UIHome") { Place = At.Fill(), Children = [left, right, top, bottom, flights] };
        // The wobbling rig is made with NOADS_ANIM_NAME because OnEnable plays it by that name.
        // With fadeObjects empty, the fading calls have nothing to act on, while the lists of
        // groups must be filled for the slides to move anything.
        return root.Attach(new UIHome
        {
            settingBtn = gear,
            playBtn = play,
            noAdsBtn = noAds,
            levelText = play.SecondLabel,
            noAdsAnims = noAds.AddChild(Wobble.Of(noAds.Icon, NOADS_ANIM_NAME)),
            rewardPrefab = UIReward.Create,
            uiWinStreakWidget = streak,
            uiBoatRace = race,
            dailyReward = daily.Node,
            spin = spin.Node,
            tagNoAds = dayTag,
            flights = flights,
            topTranforms = [top],
            botTranforms = [bottom, tabBar],
            leftTranforms = [left],
            rightTranforms = [right],

            // No wide glow behind Play: blended over the whole island, a faint one cost Home a seventh of its frame.
            fadeObjects = [],
        });
    }

    /// <summary>A lifebuoy that bobs on the swell beside the Play button.</summary>
    private static Rig Lifebuoy()
    {
        var buoy = new Image("scenery/lifebuoy") { Place = At.Centre(0, 0, 204, 120) };
        // The buoy sinks by 9 and tilts from -3 to 3 in 1.7 seconds, then returns. Both tracks end
        // on their starting values, so a repeat joins without a jump.
        var swell = new Clip(
            "swell",
            new Track(buoy, Channel.Y, (0, 0), (1.7f, -9), (3.4f, 0)),
            new Track(buoy, Channel.Angle, (0, -3), (1.7f, 3), (3.4f, -3)));
        // The rig holds the fixed place beside the button, and the buoy moves inside it; its
        // tracks therefore stay independent of the layout.
        return new Rig("Lifebuoy") { Place = At.Bottom(-418, 470, 204, 120), DefaultClip = swell.Name, Clips = [swell], Children = [buoy] };
    }

    /// <summary>
    /// Places a component's node and returns it, for use inside a list of children. The component
    /// must sit on a RectNode, or the cast throws.
    /// </summary>
    private static RectNode Placed(Component piece, Placement place)
    {
        var node = (RectNode)piece.Node;
        node.Place = place;
        return node;
    }

    /// <summary>A column of widgets in an upper corner. Those that are hidden give up their room.</summary>
    private static RectNode Side(string name, float edge, params Node[] widgets)
    {
        // An edge of 0 gives the upper left corner and 1 the upper right. The same point serves as
        // anchors and pivot, so the group rests in its corner at position zero, as the slides
        // require.
        var corner = new Vector2(edge, 1);
        // The height starts at 0 and grows with the content. The pivot at the top edge makes it
        // grow downward from 236, which leaves 16 below the top bar.
        var column = new Column
        {
            Place = At.Top(0, 236, 168, 0) with { Pivot = new Vector2(0.5f, 1) },
            Spacing = 16,
            FitsContent = true,
            Children = widgets,
        };
        return new RectNode(name) { Place = new(corner, corner, corner, Vector2.Zero, new Vector2(208, 1020)), Children = [column] };
    }
}
