/*
 * Lays out samples of the interface kit in one scene of three columns, each 1080 wide: controls on
 * the left, a celebration popup over a mask in the centre, and popups, cards and a tab bar on the
 * right. Build assembles the node tree from the helpers below it, with fixed texts and values.
 * Pose then works on a run that shows this scene, and brings out the states that need input: a
 * held button, an open drop-down and a focused field.
 */
using Tenfold.Game.Screens.Kit;

namespace Tenfold.Playtest.Sheets;

/// <summary>Every piece of the interface kit side by side, to judge them together.</summary>
internal static class KitSheet
{
    /// <summary>
    /// Pose finds the button by this label, which Controls gives it. Single throws unless exactly
    /// one button on the sheet bears it, so no other may use the same text.
    /// </summary>
    private const string Held = "Pressed";

    /// <summary>
    /// The width is three columns of 1080, so a fourth column would need 4320.
    /// </summary>
    public static readonly SceneDefinition Scene = new("Kit", Build) { ScreenSize = new Vector2(3240, 1920) };

    /// <summary>Lets the sheet settle, with one button held down and the drop-down open.</summary>
    public static void Pose(Run run)
    {
        run.Step(Session.FrameSeconds);
        var picker = run.Scenes.FindAll<Picker>()[0];
        var held = run.Scenes.FindAll<PushButton>().Single(button => button.Label.Text == Held);
        // No release follows, so the button is still held down when the last frame has run.
        run.Send(new InputEvent.Press(held.ScreenCentre));
        run.Step(Session.FrameSeconds);
        ((IClickHandler)picker).OnClick(default);
        // Surfaces makes two text fields; the focus goes to whichever the search returns first, so
        // a field added elsewhere on the sheet can take it.
        run.Scenes.FindAll<TextField>()[0].Focus();
        // Eighty frames at sixty a second give animations about 1.3 seconds to play out.
        for (int frame = 0; frame < 80; frame++)
            run.Step(Session.FrameSeconds);
    }

    private static Scene Build() => new()
    {
        Children =
        [
            new Canvas("Sheet", 0)
            {
                // The background comes first so that the columns lie over it, as the mask comes
                // before the popup. Side columns are placed by their centres: 540 from the edge
                // with a width of 1080 covers 0 to 1080. The centre column clips its children
                // because the popup's sunburst, at 1700, is wider than the column and would spill
                // over its neighbours.
                Children =
                [
                    new Image { Place = At.Fill(), Color = Color.Hex(0x176FC4) },
                    new Column { Place = At.Left(540, 0, 1080, 1920), Spacing = 34, Children = Controls() },
                    new RectNode { Place = At.Centre(1080, 1920), ClipsChildren = true, Children = [Mask(), Celebration()] },
                    new RectNode { Place = At.Right(540, 0, 1080, 1920), Children = Surfaces() },
                ],
            },
        ],
    };

    private static Node[] Controls()
    {
        var coins = new Counter("icons/coin", "1,250") { Size = new Vector2(330, 88) };
        coins.AddPlus();
        var dots = new PageDots();
        dots.Show(1, 3);
        var slider = new SliderBar { Value = 0.4f, Size = new Vector2(400, 56) };
        var paging = new Column { Size = new Vector2(400, 140), Children = [slider, dots] };
        var play = new PushButton("PLAY") { SecondLine = "LEVEL 12", Size = new Vector2(592, 216) };
        // The bar's fill and its label are set separately, so they have to be kept in step by
        // hand: 72 of 120 is 0.6.
        var score = new ProgressBar(Tone.Yellow, "icons/score") { Value = 0.6f, Label = { Text = "72/120" } };
        var gift = new WidgetDisc("icons/gift", "CLAIM", Tone.Green) { Badge = { Active = true } };
        return
        [
            Line(Small("Play", Tone.Green), Small("Bonus", Tone.Yellow), Small("Info", Tone.Blue), Small("Quit", Tone.Red)),
            Line(Small("Offer", Tone.Purple), Small("Shop", Tone.Wood), Small("Later", Tone.Cream), Small("More", Tone.Navy)),
            Line(new PushButton("Disabled") { Interactable = false }, new PushButton(Held), new SquareButton("icons/gear")),
            Line(play, new RoundButton("icons/arrow-right"), new CloseButton()),
            Line(coins, new Badge("3"), new Badge("99", Tone.Green), new Badge("!", Tone.Yellow), new Tag("LEVEL 8")),
            Line(score, new ProgressBar { Value = 0.1f, Size = new Vector2(260, 56) }),
            new ToastPlate("Skin unlocked!", "icons/check"),
            Rank(Tone.Cream, "1", "avatars/07", "Marina", "2,480"),
            Rank(Tone.Green, "2", "avatars/01", "You", "2,115"),
            Line(gift, new WidgetDisc("icons/boat", "2h 14m"), new Portrait("avatars/01"), paging),
        ];

        // Four of these take 944 of the 1040 that Line gives a row, which leaves 96 for the gaps.
        static PushButton Small(string text, Tone tone) => new(text, tone) { Size = new Vector2(236, 116) };
    }

    /// <summary>
    /// Only the place "1" gets a yellow badge; others are grey. The name's insets keep it clear of
    /// its neighbours: the portrait ends at 240 from the left, before 264, and the icon reaches 304
    /// from the right, short of 330.
    /// </summary>
    private static ListRow Rank(Tone tone, string place, Sprite avatar, string name, string score) => new(tone)
    {
        Children =
        [
            new Badge(place, place == "1" ? Tone.Yellow : Tone.Grey) { Place = At.Left(76, 6, 84, 84) },
            new Portrait(avatar) { Place = At.Left(190, 6, 100, 103) },
            new Label(name) { Place = At.Fill(264, 0, 330, 12), Style = Lettering.On(tone), FontSize = 50, Align = Align.Left },
            new Icon("icons/ranks") { Place = At.Right(260, 6, 88, 88) },
            new Label(score) { Place = At.Right(126, 6, 180, 80), Style = Lettering.On(tone), FontSize = 50, Align = Align.Right },
        ],
    };

    private static PopupFrame Celebration() => new("Level Complete!")
    {
        Crest = new Puffin(Puffin.Cheer),
        Behind = [new Sunburst(1700), Star(-330), Star(330)],
        Rows =
        [
            new Well(250)
            {
                // The headline's "60%" and the bar's 0.6 are separate values that must be changed
                // together.
                Children =
                [
                    new BodyText("New skin") { Place = At.TopLeft(150, 76, 240, 110) },
                    new Headline("60%", TextSize.Title) { Place = At.TopRight(150, 76, 240, 100), Style = Lettering.Gold },
                    new ProgressBar { Place = At.Bottom(0, 66, 660, 76), Value = 0.6f },
                ],
            },
            new BodyText("Every level brings the next set of pieces a little closer.", lines: 2),
            new Strip(new RewardTile("icons/coin", "+40"), new RewardTile("icons/brick", "+12"), new RewardTile("icons/piggy", "+20")),
            new Strip(new PushButton("Next"), new PushButton("x2", Tone.Yellow, "icons/video")),
        ],
    };

    /// <summary>
    /// The row of a card and three puffins goes without spacing: 316 and three times 230 make 1006,
    /// which fits the column's 1080.
    /// </summary>
    private static Node[] Surfaces() =>
    [
        new PopupFrame("Settings", Tone.Blue)
        {
            Crest = new Image("illustrations/settings"),
            AnchoredPosition = new Vector2(0, 70),
            Close = new CloseButton(),
            Rows =
            [
                new ToggleRow("icons/sound", "Sound") { Switch = { IsOn = true } },
                new ToggleRow("icons/bell", "Alerts"),
                new TextField { Text = "Captain Puffin" },
                new Strip(new TextField("Your name") { Size = new Vector2(352, 80) }, new Picker { Options = ["Easy", "Hard"] }),
            ],
        },
        new Row
        {
            Place = At.Bottom(0, 380, 1080, 400),
            Spacing = 0,
            Children = [Pack(), Captain(Puffin.Idle), Captain(Puffin.Sad), Captain(Puffin.Wave)],
        },
        new Image("kit/tab-bar")
        {
            Place = At.BottomBar(188),
            Children =
            [
                new Icon("icons/shop") { Place = At.Left(100, 0, 128, 128) },
                new Image("kit/tab-divider") { Place = At.Left(200, 0, 8, 112) },
                new Icon("icons/skins") { Place = At.Left(300, 0, 128, 128) },
                new Image("kit/tab-raised") { Place = At.Bottom(0, 111, 268, 222) },
                new Icon("icons/home") { Place = At.Bottom(0, 168, 190, 190) },
                new Headline("Home", TextSize.Body) { Place = At.Bottom(0, 44, 240, 60) },
            ],
        },
    ];

    /// <summary>
    /// The showcase stops 128 above the card's lower edge to leave room for the button, which is
    /// centred at 74 with a height of 96 and so reaches up to 122.
    /// </summary>
    private static Card Pack() => new()
    {
        Size = new Vector2(316, 384),
        Children =
        [
            new Image("kit/showcase") { Place = At.Fill(20, 20, 20, 128), Children = [new Icon("packs/coins-3", 200)] },
            new Headline("800") { Place = At.Bottom(0, 164, 260, 70) },
            new PushButton("GET") { Place = At.Bottom(0, 74, 264, 96) },
        ],
    };

    /// <summary>
    /// The scale is set on the puffin and not on the node around it, so the row still lays out a
    /// box of 230 by 380.
    /// </summary>
    private static RectNode Captain(string clip) =>
        new() { Size = new Vector2(230, 380), Children = [new Puffin(clip) { LocalScale = new Vector3(0.62f) }] };

    private static Icon Star(float x) => new("icons/star", 150) { AnchoredPosition = new Vector2(x, 60) };

    /// <summary>
    /// Fills its parent, so it covers the centre column and leaves the other two as they are.
    /// </summary>
    private static Image Mask() => new() { Place = At.Fill(), Color = Palette.Mask };

    /// <summary>
    /// The row is as tall as its tallest item: 216 for the one with the play button. Sizes are read
    /// here, so an item must have its size before it is passed in, and at least one item is needed,
    /// since Max throws on an empty list.
    /// </summary>
    private static Strip Line(params RectNode[] items) => new(items) { Size = new Vector2(1040, items.Max(item => item.Size.Y)) };
}
