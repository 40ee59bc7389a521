/*
 * Builds the leaderboard tab's node tree and wires its components together. Create makes the
 * scrolling list, the player's fixed row and three podium stands, then hands them with the data
 * process to a UILeaderboard on the root node. Row and Podium each return a component whose labels
 * and picture start as placeholders and are filled later through UpdateRankUI. One avatar list is
 * shared by them all.
 */
using Tenfold.Game.Meta.Profile;
using UI.Tool;

namespace Tenfold.Game.Meta.Leaderboard;

public sealed partial class UILeaderboard
{
    /// <summary>
    /// Rows are 140 high, so this pitch leaves a gap of 16 between them.
    /// </summary>
    private const float RowPitch = 156;
    private const int RowsCached = 11;
    /// <summary>
    /// Added to the bottom distances of the list, its inset and the player's row, so that all three
    /// move together.
    /// </summary>
    private const float TabBar = 180;

    public static UILeaderboard Create()
    {
        var avatars = AvatarSO.Load();
        var process = new UserRanksDataProcess { userRanksDataInGame = UserRanksDataInGame.Load(), myInfo = PlayerAvatarSo.Instance, avatar = avatars };
        var content = new RectNode("Rows");
        var list = new ScrollView { Place = At.Fill(0, 630, 0, TabBar + 190), Content = content };
        var loop = list.Attach(new ScrollViewLoop { contentContainer = content, numberContentCache = RowsCached, offset = RowPitch, _width = 1000 });
        // The same kind of row as in the list, but kept out of the scrolling content. The cast
        // holds because Row attaches its component to a RectNode.
        var mine = Row(avatars);
        ((RectNode)mine.Node).Place = At.Bottom(0, TabBar + 95, 1000, 140);
        // In order of display, left to right: second, first, third.
        var podium = new[] { Podium(avatars, 1), Podium(avatars, 0), Podium(avatars, 2) };
        var sign = new Card(Tone.Wood)
        {
            Size = new Vector2(560, 136),
            SliceScale = 0.85f,
            Children =
            [
                new Icon("icons/ranks", 130) { Place = At.Left(40, 6, 130, 130) },
                new Headline("Leaderboard", TextSize.Large + 6) { Place = At.Fill(100, 0, 24, 20), Style = Lettering.On(Tone.Wood) },
            ],
        };
        // The root starts inactive, and the board is loaded only when the tab is activated.
        var root = new RectNode("UILeaderboard")
        {
            Place = At.Fill(),
            Active = false,
            Children =
            [
                Backdrop.Behind(Backdrop.Lagoon()),
                new Image("fx/rays") { Place = At.Top(0, 380, 1400, 900), Alpha = 0.35f },
                new Well(390, 1000) { Place = At.Top(0, 395, 1000, 390), Children = [.. podium.Select(place => place.Node)] },
                new Image("kit/inset") { Place = At.Fill(30, 610, 30, TabBar + 176) },
                list,
                mine.Node,
                new RectNode { Place = At.TopLeft(330, 110, 560, 136), Children = [sign] },
            ],
        };
        // The podium is put back into order of rank here, because InitLeaderBoard fills it by
        // index. Attaching the data process to the root ties its saving in OnDestroy to the life
        // of this node.
        return root.Attach(new UILeaderboard
        {
            rankUINormal = () => Row(avatars),
            myRankUI = mine,
            topRankUI = [podium[1], podium[0], podium[2]],
            userRanksData = root.Attach(process),
            scrollRankUI = loop,
        });
    }

    /// <summary>A row of the list: the place, the avatar, the name and the level.</summary>
    private static NormalRankUI Row(AvatarSO avatars)
    {
        var place = new Badge("", Tone.Navy) { Place = At.Left(76, 0, 96, 96) };
        var picture = new Portrait(avatars.SpriteOf(0), 112) { Place = At.Left(204, 0, 112, 112) };
        var name = new Label { Place = At.Left(520, 4, 400, 64), Style = Lettering.Body, FontSize = TextSize.Body, Align = Align.Left };
        var level = new Headline("", TextSize.Body) { Place = At.Right(110, 2, 150, 64) };
        var star = new Icon("icons/star", 84) { Place = At.Right(220, 4, 84, 84) };
        var card = new ListRow { Place = At.Fill(), Children = [place, picture, name, star, level] };
        var row = new RectNode("RankRow") { Size = new Vector2(1000, 140), Children = [card] };
        // The place badge serves twice: its label shows the rank, and its tone is the one that
        // changes for the player's row. The level headline keeps its own look.
        return row.Attach(new NormalRankUI
        {
            userName = name,
            level = level,
            avatar = picture.Picture,
            avatarList = avatars,
            rank = place.Label,
            backGroundImage = card,
            backGroundLevelImage = place,
        });
    }

    /// <summary>A place on the podium: the winner stands in the middle and higher.</summary>
    private static RankUI Podium(AvatarSO avatars, int place)
    {
        // Places count from 0 and must stay within the three medals. The side stands shift by 320,
        // which is also their width.
        float x = place switch { 0 => 0, 1 => -320, _ => 320 };
        // The medal, name and level hang from this size: the name sits at 256 for the winner and
        // at 216 for the others.
        float size = place == 0 ? 200 : 160;
        string[] medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];
        var picture = new Portrait(avatars.SpriteOf(0), size) { Place = At.Top(0, size / 2 + 10, size, size) };
        var medal = new Icon(medals[place], 86) { Place = At.Top(size / 2 - 8, size - 4, 86, 86) };
        var name = new Headline("", 40) { Place = At.Top(0, size + 56, 300, 56) };
        var level = new Tag("", place == 0 ? Tone.Yellow : Tone.Navy) { Place = At.Top(0, size + 112, 190, 56) };
        var stand = new RectNode($"Place{place + 1}")
        {
            Place = At.Top(x, place == 0 ? 215 : 245, 320, 440),
            Children = [picture, medal, name, level],
        };
        return stand.Attach(new RankUI { userName = name, level = level.Label, avatar = picture.Picture, avatarList = avatars });
    }
}
