/*
 * Builds the popup for a lost level and words its score display. Create assembles a frame with the
 * missing points, a progress bar and two revive offers, adds the rescue card and a hint, and
 * attaches the PopupLose that drives them. Offer makes each revive card, and Illustrate, called
 * from OnEnable, sets the bar and the icons and takes its phrases from Words. Labels left empty in
 * Create get their text each time the popup is enabled.
 */
namespace Tenfold.Game.Screens.Popups.Level;

public sealed partial class PopupLose
{
    public required ProgressBar scoreBar;
    /// <summary>
    /// The three icons of the coin offer followed by the two of the video offer, in one list so
    /// that Illustrate can change them in one pass.
    /// </summary>
    public required IReadOnlyList<Icon> bonusIcons;

    /// <summary>The words before and after the points still missing, which depend on how far off the target the level ended.</summary>
    public required Label leadText;
    public required Label toGoText;

    public static PopupLose Create()
    {
        var close = new CloseButton();
        var remaining = new Headline("", TextSize.Hero) { Style = Lettering.Gold, FitsText = true };
        var toGo = new BodyText("") { Wraps = false, FitsText = true };
        var lead = new BodyText("") { Place = At.Top(0, 16, 560, 56) };
        var bar = new ProgressBar(Tone.Yellow) { Size = new Vector2(700, 76) };
        // Shows the same constant that ReviveWithCoins checks and charges, so label and price stay
        // in step.
        var pay = new PushButton($"{GameDefine.REVIVE_COST}", Tone.Green, "icons/coin");
        var video = new PushButton("FREE", Tone.Yellow, "icons/video");
        // The icons are fixed at three and two and do not follow the NUM_REVIVE_SLOT constants, so
        // a change to those does not change the pictures.
        Icon[] three = [Slot(-92, 180), Slot(0, 134), Slot(92, 180)];
        Icon[] two = [Slot(-46, 134), Slot(46, 180)];
        var (coinOffer, coinBonus) = Offer(three, pay);
        var (videoOffer, videoBonus) = Offer(two, video);
        var frame = new PopupFrame("", Tone.Blue)
        {
            Crest = new Puffin(Puffin.Sad),
            Close = close,
            Rows =
            [
                new RectNode
                {
                    Size = new Vector2(PopupFrame.ContentWidth, 150),
                    Children =
                    [
                        lead,
                        new Row
                        {
                            Place = At.Bottom(0, 44, 700, 120),
                            Spacing = 18,
                            Children = [new Icon("icons/score", 108), remaining, toGo],
                        },
                    ],
                },
                bar,
                new Strip(coinOffer, videoOffer),
            ],
        };
        frame.AnchoredPosition = new Vector2(0, -10);

        var rescueText = new Headline("", 36) { Place = At.Centre(-6, -32, 420, 50) };
        var rescue = new PushButton("GET") { Place = At.Right(132, 6, 204, 112) };
        var rescueCard = new Card(Tone.Purple)
        {
            Place = At.Bottom(0, 336, 912, 184),
            Children =
            [
                new Icon("packs/rescue") { Place = At.Left(120, 16, 250, 204) },
                new Headline("Rescue Pack", 54) { Place = At.Centre(-6, 34, 420, 66), Style = Lettering.Gold },
                rescueText,
                rescue,
            ],
        };
        var hint = new Row
        {
            Place = At.Bottom(0, 176, 900, 70),
            Spacing = 14,
            Children = [new Icon("icons/eye", 68), new Headline("Hold to see the board", TextSize.Caption) { FitsText = true }],
        };
        var root = new PopupRoot("PopupLose", frame, rescueCard, hint) { Tops = [UICoin.Create().Node] };
        return root.Attach(new PopupLose
        {
            canvasGroup = root,
            titleText = frame.Title,
            remainScore = remaining,
            bonusCoinText = coinBonus,
            bonusAdsText = videoBonus,
            bonusRescueText = rescueText,
            playOnBtn = pay,
            watchAdsBtn = video,
            rescueBtn = rescue,
            closeBtn = close,
            onImageHoldScript = root.Attach(new OnImageHoldScript()),
            scoreBar = bar,
            bonusIcons = [.. three, .. two],
            leadText = lead,
            toGoText = toGo,
        });

        // The offset runs down from the top of the card, so a slot at 134 stands higher than one
        // at 180.
        static Icon Slot(float x, float down) => new("icons/slot-plus") { Place = At.Top(x, down, 116, 116) };
    }

    /// <summary>
    /// Returns the bonus label along with the card, because its text depends on why the level was
    /// lost and is written later.
    /// </summary>
    private static (Well Card, Label Bonus) Offer(Icon[] pictures, PushButton button)
    {
        var bonus = new Headline("", 56) { Place = At.Top(0, 278, 320, 70) };
        // The button is made by Create, which also hands it to PopupLose for its click; here it
        // only gets its place in the card.
        button.Place = At.Bottom(0, 86, 316, 132);
        var card = new Well(474, 356)
        {
            Children =
            [
                new Image("fx/glow") { Place = At.Top(0, 160, 350, 280), Alpha = 0.7f },
                new BodyText("Revive") { Place = At.Top(0, 44, 320, 56), FontSize = 40 },
                .. pictures,
                bonus,
                button,
            ],
        };
        return (card, bonus);
    }

    /// <summary>"So close!" only when it is: within a fifth of the target.</summary>
    private static (string Lead, string ToGo) Words(int score, int target)
    {
        int missing = target - score;
        // The tests run from nearest to farthest, since a close score would pass the halfway test
        // too. Whole-number products avoid rounding. With a target of 100, a score of 80 leaves
        // 20, and 20 * 5 = 100 still counts as close; 79 leaves 21, which makes 105, but 79 * 2 =
        // 158 passes as halfway; 49 gives 98 and falls through to the last phrase.
        string lead = missing * 5 <= target ? "So close! Only" : score * 2 >= target ? "Halfway there! Just" : "Not there yet! Still";
        return (lead, missing == 1 ? "point to go" : "points to go");
    }

    private void Illustrate(int score, int target, bool isTime)
    {
        (leadText.Text, toGoText.Text) = Words(score, target);
        // Without the cast the division would be done in whole numbers, and 30 of 100 would give 0
        // instead of 0.3.
        scoreBar.Value = (float)score / target;
        scoreBar.Label.Text = $"{score}/{target}";
        // Set on each showing, because the same popup serves both causes and may still carry the
        // icons of the other one.
        foreach (var icon in bonusIcons)
            icon.Sprite = isTime ? "icons/clock" : "icons/slot-plus";
    }
}
