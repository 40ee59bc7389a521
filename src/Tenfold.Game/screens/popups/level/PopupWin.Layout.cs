/*
 * Builds the node tree of the win popup and fits it to what the level brought. Create makes the
 * reward tiles, the two button groups, the item's well and the title, then hands them to the
 * popup's fields, which the reveal reads and moves. Tile and Title each wrap their pictures in a
 * Rig whose clip is named by Entrance, so the reveal can start them alike. FitPanel relies on the
 * title and the bottom group being placed already, and FitItem on the item's sprite and size being
 * set.
 */
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Popups.Level;

public sealed partial class PopupWin
{
    public required RectNode panel;
    public required RectNode tiles;
    public required RectNode itemStand;
    public required Image itemShadow;
    public required Label itemCaption;
    public required Slider progressBar;

    /// <summary>From the title's anchored position down to the panel's top edge.</summary>
    private const float TitleDrop = 290;

    /// <summary>The room in the well for the picture of a skin or a background.</summary>
    private static readonly Vector2 ItemRoom = new(260, 236);

    public static PopupWin Create()
    {
        // The coin and piggy amounts are constants and are written here, while the brick's label
        // stays empty until OnEnable fills it with the score.
        var (coin, coinAnim) = Tile("icons/coin", $"+{GameDefine.COIN_PER_WIN}");
        var (brick, hexAnim) = Tile("icons/brick", "");
        var (piggy, piggyAnim) = Tile("icons/piggy", $"+{GameDefine.PIGGYCOIN_PER_WIN}");
        var tiles = new Strip(coin, brick, piggy) { Place = At.Bottom(0, 0, PopupFrame.ContentWidth, 204) };
        var next = new PushButton("Next");
        var video = new PushButton("x2", Tone.Yellow, "icons/video");
        // Both buttons start out in the row and the column starts empty; SetBtnLayout puts them
        // into whichever group the layout calls for.
        var sideBySide = new Row { Place = At.Bottom(0, 157, PopupFrame.ContentWidth, 152), Spacing = 28, Children = [next, video] };
        var stacked = new Column { Place = At.Bottom(0, 231, PopupFrame.ContentWidth, 300), Spacing = 18 };
        // The tiles and both button groups hang from this one node, so moving its Y in SetLayout
        // carries them all.
        var bottom = new RectNode("Bottom") { Place = At.Bottom(0, 0, 0, 0), Children = [tiles, sideBySide, stacked] };

        var rays = new Image("popups/rays-skin");
        var shadow = new Image { Color = Color.Hex(0x6474AE) };
        var item = new Image { FillMode = FillMode.Vertical };
        // The shadow comes before the item, so that the item covers it as its fill grows. Both
        // share the stand, whose scale FitItem sets.
        var stand = new RectNode { Place = At.Top(0, 142, 0, 0), Children = [shadow, item] };
        var caption = new BodyText(lines: 2) { Place = At.TopLeft(126, 142, 210, 110), FontSize = 42 };
        var percent = new Headline("", 68) { Place = At.TopRight(122, 142, 200, 90), Style = Lettering.Gold };
        var bar = new ProgressBar { Place = At.Bottom(0, 68, 660, 76) };
        var well = new Well { Place = At.Top(0, 338, PopupFrame.ContentWidth, 382), Children = [rays, stand, caption, percent, bar] };
        stand.AddChild(Particles.Twinkles(380, 320));

        var sparkles = well.AddChild(new ParticleSystem(Particles.Glints(200, 12)));
        var leftPopper = new ParticleSystem(Particles.Confetti(26, 1500, (40, 85))) { LocalPosition = new Vector3(-380, 150, 0) };
        var rightPopper = new ParticleSystem(Particles.Confetti(26, 1500, (95, 140))) { LocalPosition = new Vector3(380, 150, 0) };
        var panel = new RectNode("Frame")
        {
            Children = [new Halo(1700) { Place = At.Top(0, -170, 1700, 1700) }, new Panel { Place = At.Fill() }, well],
        };
        var title = Title();
        var root = new PopupRoot("PopupWin", panel, title, bottom, leftPopper, rightPopper) { Tops = [UICoin.Create().Node] };
        // The rays sprite is given twice: as the image's first picture and as bgSkin, to which
        // ShowItem returns after a background has used bgMap. The gift ribbon is passed as a
        // function, so each call makes a new one.
        return root.Attach(new PopupWin
        {
            canvasGroup = root,
            nextBtn = next,
            watchAdsBtn = video,
            hexGet = brick.Label,
            coinGet = coin.Label,
            piggyBankGet = piggy.Label,
            horizontalBtnGroup = sideBySide,
            verticalBtnGroup = stacked,
            botPanel = bottom,
            titleAnim = title,
            piggyAnim = piggyAnim,
            hexAnim = hexAnim,
            coinAnim = coinAnim,
            effect1 = sparkles,
            effect2 = leftPopper,
            effect3 = rightPopper,
            rewardObj = well,
            iconImage = item,
            iconProgress = percent,
            bgImage = rays,
            bgSkin = "popups/rays-skin",
            bgMap = "popups/rays-background",
            skeletonGraphic = () => new GiftRibbon("Congratulations!"),
            panel = panel,
            tiles = tiles,
            itemStand = stand,
            itemShadow = shadow,
            itemCaption = caption,
            progressBar = bar,
        });
    }

    /// <summary>
    /// Makes a reward tile whose picture can drop in on its own. The icon moves from the tile into
    /// a Rig, while the label stays outside it, because the reveal shows the pictures first and the
    /// amounts later.
    /// </summary>
    private static (RewardTile Tile, Rig Picture) Tile(Sprite icon, string amount)
    {
        var tile = new RewardTile(icon, amount);
        var picture = tile.Icon;
        // Each key is a time and a value: the scale goes from 0 to 1.3 at 0.25 s, dips to 0.94 and
        // rests at 1 from 0.65 s. The angle settles last, at 0.8 s.
        var drop = new Clip(
            Entrance,
            new Track(picture, Channel.Scale, (0, 0), (0.25f, 1.3f), (0.5f, 0.94f), (0.65f, 1)),
            new Track(picture, Channel.Y, (0, 0), (0.25f, 46), (0.5f, -4), (0.65f, 0)),
            new Track(picture, Channel.Angle, (0, -24), (0.3f, 12), (0.55f, -5), (0.8f, 0)));
        var rig = tile.AddChild(new Rig { Place = At.Fill(), Children = [picture], Clips = [drop] });
        // The rig was added after the label, so the label is added again and put last to keep the
        // amount in front of the picture.
        tile.AddChild(tile.Label).SiblingIndex = tile.ChildCount;
        return (tile, rig);
    }

    /// <summary>The ribbon unfurls, the captain jumps up behind it and the stars pop. Skin "2" has room for two more.</summary>
    private static Rig Title()
    {
        var puffin = new Puffin(Puffin.Cheer) { Place = At.Bottom(0, 150, 440, 520) };
        // The ledge clips its children, so the puffin is cut off at its edge while it climbs from
        // -430 instead of showing below the title.
        var ledge = new RectNode { Place = At.Centre(0, 70, 700, 680), ClipsChildren = true, Children = [puffin] };
        // The ribbon hangs 20 below the line where FitPanel starts the panel, so it stays with the
        // panel's top edge wherever the title is placed.
        var ribbon = new Ribbon("Level Complete!") { AnchoredPosition = new Vector2(0, -TitleDrop - 20) };
        Icon[] stars = [Star(-330, -140, 160), Star(330, -140, 160), Star(-260, 50, 104), Star(260, 50, 104)];
        // Each star starts 0.12 s after the one before: the first pops from 0.45 to 0.8 s, the
        // fourth from 0.81 to 1.16 s.
        var starPops = stars.Select((star, i) =>
            new Track(star, Channel.Scale, (0.45f + 0.12f * i, 0), (0.65f + 0.12f * i, 1.3f), (0.8f + 0.12f * i, 1)));
        var entrance = new Clip(
            Entrance,
            [
                new Track(ribbon, Channel.ScaleX, (0, 0.2f), (0.3f, 1.05f), (0.45f, 1)),
                new Track(puffin, Channel.Y, (0.2f, -430), (0.55f, 30), (0.75f, 0)),
                .. starPops,
            ]);
        // The ribbon is the last child, in front of the stars and the puffin. The skins switch
        // only the two small upper stars, by their places 2 and 3 in the array, so its order
        // matters.
        return new Rig("Title")
        {
            Place = At.Top(0, 0, 0, 0),
            Children = [.. stars, ledge, ribbon],
            Clips = [entrance],
            Skins =
            {
                ["1"] = () => stars[2].Active = stars[3].Active = false,
                ["2"] = () => stars[2].Active = stars[3].Active = true,
            },
        };

        // The tilt follows from the side: x = -330 gives 15 degrees and x = 330 gives -15, so the
        // pairs lean as mirror images.
        static Icon Star(float x, float up, float size) =>
            new("icons/star", size) { AnchoredPosition = new Vector2(x, up), LocalEuler = new Vector3(0, 0, -x / 22) };
    }

    /// <summary>Stretches the panel from the title to the bottom group, whose buttons stand in a row or in a column.</summary>
    private void FitPanel(bool haveReward)
    {
        // Splits what a width of 912 leaves over: on a screen 1080 wide each side gets 84.
        float side = (Screen.Width - 912) / 2;
        // With a reward the title is at -250 and the bottom group at 358, so the insets are 540
        // above and 335 below. Without one, -400 and 480 give 690 and 457.
        panel.Place = At.Fill(side, TitleDrop - titleAnim.AnchoredPosition.Y, side, botPanel.AnchoredPosition.Y - 23);
        tiles.AnchoredPosition = new Vector2(0, haveReward ? 363 : 503);
        // Sizes depend on the group and on how many buttons it will show. Two in the column take
        // 140 + 18 + 140 = 298 of its 300, and two in the row take 356 + 28 + 356 = 740; a button
        // alone grows into the free room.
        nextBtn.Size = watchAdsBtn.Size = (haveReward, OffersVideo) switch
        {
            (true, true) => new Vector2(356, 152),
            (true, false) => new Vector2(560, 152),
            (false, true) => new Vector2(520, 140),
            (false, false) => new Vector2(580, 204),
        };
    }

    /// <summary>Scales the item into its well, over a dark copy that shows what is still to earn.</summary>
    private void FitItem(bool isBackground)
    {
        // The smaller ratio wins, so the picture keeps its shape and fits both ways: a skin of 357
        // by 326 gives 0.728 and 0.724, and is scaled by 0.724.
        var fit = ItemRoom / iconImage.Size;
        itemStand.LocalScale = new Vector3(MathF.Min(fit.X, fit.Y));
        (itemShadow.Sprite, itemShadow.Size) = (iconImage.Sprite, iconImage.Size);
        itemCaption.Text = isBackground ? "New\nscenery" : "New\nskin";
    }
}
