using Tenfold.Game.Core.Merging;

namespace Tenfold.Game.Screens.Ingame;

public sealed partial class UIIngame
{
    private const float BoosterBarHeight = 222;

    /// <summary>The booster row's centre above the bottom edge, when no banner is in its way.</summary>
    private const float BoosterRowRise = 118;

    /// <summary>The bar's height above a banner's room, which holds the row scaled down, below the raised pier's holders.</summary>
    private const float BarAboveBanner = 166;

    private const float BoosterScaleAboveBanner = 0.8f;

    public static UIIngame Create(IReadOnlyList<Node> boosterButtons)
    {
        var coins = UICoin.Create(hasMore: true);
        var gear = new SquareButton("icons/gear") { Place = At.TopLeft(98, 110, 122, 122) };
        var level = new Tag { Place = At.Top(-65, 192, 190, 52) };
        var freeze = new ProgressBar(Tone.Blue, "icons/freeze") { Place = At.TopRight(170, 208, 250, 54), Active = false };
        var clock = Clock();
        var time = new Headline("", TextSize.Caption) { Place = At.Fill(56, 0, 16, 6) };
        var timer = new Tag { Place = At.Top(-65, 262, 210, 60), Active = false, Children = [time, clock] };
        var top = new RectNode("Top") { Place = At.TopBar(260), Children = [gear, level, timer, freeze, coins.Node] };

        // The bar slides and grows while the node inside it is punched, so that neither kills the other's tween.
        var score = new ProgressBar(Tone.Yellow, "icons/score") { Name = "Score", Place = At.Fill(-74, -9, -92, -9) };
        var scoreBar = new RectNode("ScoreBar") { SizeDelta = DEFAULT_SCOREBAR_SIZEDELTA, Children = [score] };
        var scoreDock = new RectNode("ScoreDock") { Place = At.Top(-84, -18, 0, 0), Children = [scoreBar] };
        score.Label.Text = "0/0";
        ScoreBarPunch.AttachTo(score.Icon, score);

        var boosters = new Row { Place = At.Bottom(0, BoosterRowRise, 1000, 190), Spacing = 56, Children = boosterButtons };
        var bottom = new RectNode("Bottom")
        {
            Place = At.BottomBar(BoosterBarHeight),
            Pointer = PointerMode.Stop,
            Children = [BarEnds.Of("kit/tab-bar"), new Image("kit/tab-bar") { Place = At.Fill() }, boosters],
        };

        var noAdsAnim = NoAdsSign();
        var noAds = new SoftButton { Place = At.TopLeft(98, 256, 122, 122), Shows = [noAdsAnim] };
        // The button slides with the bars; the node around it goes when ads are switched off.
        var offer = new RectNode("NoAds") { Place = At.Fill(), Children = [noAds] };
        var warning = new Image { Place = At.Fill(), Color = Palette.Of(Tone.Red).Base.WithAlpha(0) };
        var root = new Canvas("UIIngame", ViewOrder.Screens) { Children = [warning, top, scoreDock, offer, bottom] };
        return root.Attach(new UIIngame
        {
            settingBtn = gear,
            noAdsBtn = noAds,
            topTranforms = [top],
            botTranforms = [bottom],
            leftTranforms = [noAds],
            noAdsAnim = noAdsAnim,
            scoreBar = scoreBar,
            freezeBar = freeze,
            freezeFill = freeze.Bar,
            clockIcon = clock,
            coinBar = coins,
            levelText = level.Label,
            boosterRow = boosters,
            timer = timer,
            scoreObj = score.Icon,
            scoreText = score.Label.Attach(new ProgressScriptText { tmp = score.Label }),
            scoreProgress = score,
            timeText = time,
            clockAnim = clock,
            warningTimePanel = warning,
        });
    }

    private static Rig NoAdsSign()
    {
        var sign = new Icon("icons/no-ads", 122);
        var wiggle = new Clip(
            NOADS_ANIM_NAME,
            new Track(sign, Channel.Angle, (3.4f, 0), (3.55f, 10), (3.7f, -9), (3.85f, 5), (4, 0)),
            new Track(sign, Channel.Scale, (3.4f, 1), (3.65f, 1.1f), (4, 1)));
        return new Rig { Children = [sign], Clips = [wiggle] };
    }

    private static Rig Clock()
    {
        var face = new Icon("icons/clock", 84);
        return new Rig
        {
            Place = At.Left(14, 2, 84, 84),
            Children = [face],
            Clips =
            [
                new Clip("Idle", new Track(face, Channel.Angle, (0, -6), (0.5f, 6), (1, -6))),
                new Clip("Ring", new Track(face, Channel.Angle, (0, -14), (0.07f, 14), (0.14f, -14))),
            ],
        };
    }

    /// <summary>
    /// Where room is kept for a banner, the bar reaches down behind it and the row stands above it, a little smaller, so
    /// that the bar is whole whether or not a banner has come.
    /// </summary>
    private void StandBoostersOn(bool keepsBannerRoom, float extra)
    {
        float height = keepsBannerRoom ? BannerRoom.Banner + BarAboveBanner : BoosterBarHeight;
        botTranforms[0].SizeDelta = new Vector2(0, height + extra);
        boosterRow.LocalScale = new Vector3(keepsBannerRoom ? BoosterScaleAboveBanner : 1);
        boosterRow.AnchoredPosition = new Vector2(0, keepsBannerRoom ? BannerRoom.Banner + BarAboveBanner / 2 : BoosterRowRise);
    }
}
