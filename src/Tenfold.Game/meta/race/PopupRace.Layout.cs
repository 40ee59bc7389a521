/*
 * Builds the boat race popup: a clock, a podium of three cards and a board with one lane per
 * racer. Place and Lane each return a component attached to its node, so Create can put the nodes
 * in the frame and pass the components to UIMainRace. The result view is made last, since it needs
 * the popup itself. Names, levels and standings start as fillers.
 */
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Race;

public sealed partial class PopupRace
{
    /// <summary>
    /// Used for both the lanes' spacing and the board's height, so the two change together.
    /// </summary>
    private const float LaneHeight = 124;
    private const float LaneEnd = 630;
    private const float MarkerSize = 88;

    /// <summary>
    /// In order of rank: the position plus one is the place whose rewards the card shows.
    /// </summary>
    private static readonly string[] Medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];

    public static PopupRace Create()
    {
        var avatars = AvatarSO.Load();
        var close = new CloseButton();
        var timer = new Headline("", 60) { Place = At.Fill(100, 0, 30, 10), Style = Lettering.Gold };
        var clock = new Surface("kit/toast")
        {
            Size = new Vector2(400, 104),
            SlicesFollowHeight = true,
            Children = [new Icon("icons/clock") { Place = At.Left(26, 4, 118, 118) }, timer],
        };
        var sprites = RewardSO.Load();
        // Kept as a list because it is read three times below. A lazy query would build new cards
        // each time, and the ones updated would not be the ones on screen.
        var places = Medals.Select((medal, index) => Place(medal, RaceEvent.RewardsOf(index + 1), sprites)).ToList();
        // The extra lane is for the player, beside the rivals.
        var lanes = Enumerable.Range(0, RaceEvent.NumberOtherPlayers + 1).Select(index => Lane(avatars, index)).ToList();
        // The 36 is a margin of 18 above and below the lanes. Five lanes would give 5 * 124 + 36 =
        // 656, with the last lane ending at 638.
        var board = new Well(lanes.Count * LaneHeight + 36) { Children = [.. lanes.Select(lane => lane.Node)] };
        var frame = new PopupFrame("Boat Race", Tone.Blue)
        {
            Close = close,
            Rows = [clock, new Strip([.. places.Select(place => (RectNode)place.Node)]), board],
        };
        var root = new PopupRoot("PopupRace", frame);
        var popup = new PopupRace
        {
            canvasGroup = root,
            ribbonAnim = frame.AddChild(RaceMotion.Ribbon((RectNode)frame.Title.Parent!)),
            closeBtn = close,
            mainRace = frame.Attach(new UIMainRace
            {
                timerText = timer,
                topPlayerNames = [.. places.Select(place => (Label)place.userInfo.Children[1])],
                topPlayerButtons = places,
                roads = lanes,
                raceItems = [.. lanes.Select(lane => lane.raceItem)],
            }),
            result = null!,
        };
        // Closes a circle: the result view needs the popup, and the popup requires a result. The
        // null above stands only until this line, which must run before the result's node is added
        // and the popup is attached.
        popup.result = UIRaceResult.Create(popup);
        root.AddChild(popup.result.Node);
        return root.Attach(popup);
    }

    /// <summary>A place on the podium: its medal and holder, or its prizes.</summary>
    private static TopUserInfo Place(Sprite medal, List<Reward> rewards, RewardSO sprites)
    {
        // The order of the children matters: Create takes Children[1] as the label for the
        // holder's name, so the medal must stay first.
        var holder = new RectNode("User")
        {
            Place = At.Fill(),
            Children = [new Icon(medal, 104) { Place = At.Top(0, 70, 104, 104) }, new BodyText("", TextSize.Caption) { Place = At.Bottom(0, 40, 210, 48) }],
        };
        var prizes = new Row
        {
            Name = "Prizes",
            Place = At.Fill(10, 20, 10, 20),
            Spacing = 2,
            ShrinksToFit = true,
            Children = [.. rewards.Select(reward => Prize(reward, sprites))],
        };
        // Holder and prizes fill the same card, one over the other. TopUserInfo gets both, along
        // with the button, to switch between them.
        var card = new SoftButton { Name = "TopUser", Size = new Vector2(232, 184), Shows = [new Well(184, 232) { Place = At.Fill() }, holder, prizes] };
        return card.Attach(new TopUserInfo { toggleBtn = card, userInfo = holder, rewardInfo = prizes });
    }

    private static RectNode Prize(Reward reward, RewardSO sprites) => new()
    {
        Size = new Vector2(80, 140),
        Children =
        [
            new Icon(sprites.GetRewardSprite(reward.rewardType), 80) { Place = At.Top(0, 46, 80, 80) },
            new Headline(RewardLabel.Of(reward), 30) { Place = At.Bottom(0, 24, 110, 44) },
        ],
    };

    /// <summary>A lane: its number, the water that fills behind the boat, the finish flag and the marker.</summary>
    private static RaceRoad Lane(AvatarSO avatars, int index)
    {
        // Places are of centres, from the lane's left edge and its middle.
        const float start = 112, end = LaneEnd, troughY = -18;
        // The trough runs from 112 to 630, so its centre is 371 and its width 518. With a Max of
        // 1, the wake takes a fraction of the way.
        var wake = new ProgressBar(Tone.Blue) { Place = At.Left((start + end) / 2, troughY, end - start, 52), Max = 1 };
        var flag = new Icon("icons/flag", 76) { Place = At.Left(end + 6, troughY + 20, 76, 76) };
        var name = new Headline("", 32) { Place = At.Left(start + MarkerSize + 150, 40, 300, 44), Align = Align.Left };
        var rank = new Badge($"#{index + 1}", Tone.Navy) { Place = At.Left(48, troughY + 6, 80, 80) };
        var levels = new Badge("0", Tone.Yellow) { Place = At.BottomRight(4, 4, 46, 46) };
        // Reaches 34 beyond the marker on each side, and is off until it is wanted.
        var glow = new Image("fx/glow") { Place = At.Fill(-34), Color = Palette.Gold, Active = false };
        var picture = new Portrait(avatars.SpriteOf(0), MarkerSize) { Place = At.Fill() };
        var marker = new RectNode("Marker")
        {
            Place = At.Left(start + MarkerSize / 2, troughY + 4, MarkerSize, MarkerSize),
            Children = [glow, picture, levels],
        };
        // Each lane is placed by its centre: 18 + 62 = 80 for the first, 204 for the second.
        var lane = new RectNode("Lane")
        {
            Place = At.Top(0, 18 + LaneHeight * (index + 0.5f), PopupFrame.ContentWidth - 40, LaneHeight),
            Children = [wake, flag, name, rank, marker],
        };
        // Attached to the marker, yet it also drives the name and the rank badge, which belong to
        // the lane and stay put when the marker moves.
        var item = marker.Attach(new RaceItem
        {
            avatar = picture.Picture,
            nameText = name,
            rankText = rank.Label,
            levelText = levels.Label,
            anim = marker.AddChild(Tinted(rank)),
            bgAvatar = glow,
            playerSO = avatars,
        });
        // Never added to the tree; it only carries a width, the marker's free travel: 630 - 112 -
        // 88 = 430. A marker centred at 156 that covers all of it ends at 586, with its right edge
        // on the trough's end at 630.
        var distance = new RectNode { Size = new Vector2(end - start - MarkerSize, 1) };
        return lane.Attach(new RaceRoad { raceItem = item, laneRect = distance, startX = start + MarkerSize / 2, wake = wake });
    }

    /// <summary>The player's marker is red and the rivals' are yellow.</summary>
    private static Rig Tinted(Badge rank)
    {
        // The skins are callbacks that recolour the lane's rank badge, red for the player and navy
        // for a rival. Each sets the tone outright, so applying one undoes the other.
        var rig = new Rig("Tint");
        rig.Skins[RaceItem.PlayerSkin] = () => rank.Tone = Tone.Red;
        rig.Skins[RaceItem.RivalSkin] = () => rank.Tone = Tone.Navy;
        return rig;
    }
}
