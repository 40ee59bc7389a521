/*
 * Runs the bars around a level and the start of the level itself. OnStart hides the bars, starts
 * level 1 directly and then listens for later changes to the Ingame state. StartLevel prepares the
 * board, opens the level notice and runs ShowUIExceptScore, which fits the bars to the banner,
 * waits, and slides them in. ShowUI and HideUI move the same bars later through Enter and Leave,
 * which both kill running tweens first, so that a new slide can interrupt an old one.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Screens.Ingame;

/// <summary>The screen over a level. It starts the level when the game enters it, and slides its bars in and out.</summary>
public sealed partial class UIIngame : Component
{
    public const string NOADS_ANIM_NAME = "animation";

    public static readonly Vector2 DEFAULT_SCOREBAR_SIZEDELTA = new(316.58f, 68.27f);
    public static readonly Vector2 DEFAULT_SCOREBAR_POS = new(15, -128);

    public required Button settingBtn;
    public required Button noAdsBtn;
    public required IReadOnlyList<RectNode> topTranforms;
    public required IReadOnlyList<RectNode> botTranforms;
    public required IReadOnlyList<RectNode> leftTranforms;
    public required Rig noAdsAnim;
    public required RectNode scoreBar;
    public required Image freezeFill;
    public required RectNode clockIcon;
    public required UICoin coinBar;
    public required Label levelText;
    public required RectNode boosterRow;
    public required RectNode freezeBar;
    public required RectNode timer;

    // What the level controller writes to.
    public required RectNode scoreObj;
    public required ProgressScriptText scoreText;
    public required Slider scoreProgress;
    public required Label timeText;
    public required Rig clockAnim;
    public required Image warningTimePanel;

    /// <summary>
    /// Seconds for one slide in or out; the score bar's growth has its own time.
    /// </summary>
    public float duration = 0.3f;

    /// <summary>Where the left column rests: a slide that is cut short must not move it for good.</summary>
    private (RectNode Element, Vector2 Home)[] leftColumn = [];

    public RectNode ClockIcon => clockIcon;

    private static int CurrentLevel => PlayerData.Instance.currentLevel;

    private static AdsManager? Ads => Kernel.ResolveDirty<AdsManager>();

    public void ShowUI() => SlideIn(isSlideScore: true);

    public void HideUI(bool isSlide)
    {
        if (isSlide)
        {
            SlideOut();
            return;
        }

        // Positions and tweens are left alone here, since Put sets both right on the next entry.
        foreach (var element in topTranforms.Append(scoreBar).Concat(leftTranforms).Concat(botTranforms))
            element.Active = false;
    }

    /// <summary>Waits for the level banner to leave, then slides the bars in and grows the score bar.</summary>
    public IEnumerator<Wait> ShowUIExceptScore()
    {
        // This comes before the slide because SlideIn takes the bottom bar's starting offset from
        // its height, which is set here.
        CheckBannerHeight();
        // SlideIn(false) skips the score bar, so it stays hidden through the wait until Put
        // switches it on.
        scoreBar.Active = false;
        levelText.Text = $"LEVEL {CurrentLevel}";
        yield return Wait.Seconds(CurrentLevel == 1 ? 1.3f : 2.35f);

        SlideIn(isSlideScore: false);
        // Put must come before the width is set to zero: it kills a growth still running, whose
        // kill handler would set the full width again.
        Put(scoreBar, DEFAULT_SCOREBAR_POS);
        scoreBar.SizeDelta = DEFAULT_SCOREBAR_SIZEDELTA with { X = 0 };
        // A growth that is cut short jumps to full width, so the bar is not left partly grown.
        scoreBar.ResizeTo(DEFAULT_SCOREBAR_SIZEDELTA, 0.4f).OnKill(() => scoreBar.SizeDelta = DEFAULT_SCOREBAR_SIZEDELTA);
    }

    public void CheckBannerHeight()
    {
        float notch = Screen.Height - Screen.SafeArea.Top;
        float banner = AdsManager.BannerHeight;
        Log.Info($"Banner Height: {banner}");
        Log.Info($"Height: {MathF.Max(notch, banner)}");
        // Only a wide screen with a banner gets the extra 20: 3 to 4 gives 0.75 and passes, 9 to
        // 16 gives 0.5625 and does not.
        bool needsRoom = banner != 0 && Screen.Width / Screen.Height > 0.6f;
        StandBoostersOn(GameplayManager.Instance.PierRise > 0, needsRoom ? 20 : 0);

        // A banner is loaded long before it may show, and it is hidden below the level that shows it.
        UIManager.Instance.bannerAds.Fit(Ads?.IsBannerShowing() == true ? banner : 0);
    }

    protected override void OnCreate()
    {
        settingBtn.Clicked += () => WhilePlaying(PopupManager.Instance.ShowSettingIngame);
        noAdsBtn.Clicked += () => WhilePlaying(PopupManager.Instance.ShowNoAds);
        leftColumn = [.. leftTranforms.Select(element => (element, element.AnchoredPosition))];
    }

    protected override void OnStart()
    {
        // Everything is switched off first, so that nothing shows before the first slide in.
        HideUI(isSlide: false);
        CheckBannerHeight();
        // Measures again shortly after a banner shows; without an ads manager nothing is
        // subscribed.
        Ads?.onBannerShow.Action += _ => Tween.After(this, 0.05f, CheckBannerHeight);

        // The game manager has started first, so level 1's change of state went unheard.
        if (CurrentLevel == 1)
            StartLevel();
        GameManager.Instance.OnChangeStateAction += OnChangeState;
    }

    protected override void OnUpdate()
    {
        // Both widgets follow their content on each update, so the level controller shows or hides
        // them by writing a fill or a text. Setting Active elsewhere lasts only until the next
        // update.
        freezeBar.Active = freezeFill.FillAmount > 0;
        timer.Active = timeText.Text.Length > 0;
    }

    /// <summary>
    /// A click while the board is not in play is dropped, not kept for later.
    /// </summary>
    private static void WhilePlaying(Action open)
    {
        if (GameplayManager.Instance.IsPlaying)
            open();
    }

    private static void Put(RectNode element, Vector2 position)
    {
        element.KillTweens();
        element.Active = true;
        element.AnchoredPosition = position;
    }

    private void OnChangeState(object? sender, EventArgs e)
    {
        if (GameManager.Instance.GameState == GameState.Ingame)
            StartLevel();
    }

    private void StartLevel()
    {
        GameplayManager.Instance.Init(false);
        PopupManager.Instance.ShowNotiLevel();
        StartRoutine(ShowUIExceptScore());
    }

    private void SlideIn(bool isSlideScore)
    {
        foreach (var element in topTranforms)
            Enter(element, new Vector2(0, element.Size.Y), Vector2.Zero, Ease.OutBack);
        // With a top bar 260 high the score bar starts at -128 + 260 = 132 and comes down to -128,
        // drifting from X 0 to 15.
        if (isSlideScore)
            Enter(scoreBar, new Vector2(0, DEFAULT_SCOREBAR_POS.Y + topTranforms[0].Size.Y), DEFAULT_SCOREBAR_POS, Ease.OutBack);
        foreach (var element in botTranforms)
            Enter(element, new Vector2(0, -element.Size.Y), Vector2.Zero, Ease.OutQuart);
        // The left column holds only the no-ads button, so with ads off it is not switched on
        // here.
        if (UIManager.AreAdsOff)
            return;

        foreach (var (element, rest) in leftColumn)
        {
            // The start mirrors the resting X across the left edge: 98 would start at -98. The
            // sign's loop begins once the button has arrived.
            Enter(element, rest with { X = -rest.X }, rest, Ease.OutBack)
                .OnComplete(() => noAdsAnim.Play(NOADS_ANIM_NAME, loop: true));
        }
    }

    private void SlideOut()
    {
        foreach (var element in topTranforms)
            Leave(element, Vector2.Zero, new Vector2(0, element.Size.Y + 175));
        Leave(scoreBar, DEFAULT_SCOREBAR_POS, new Vector2(0, BoosterBarHeight + topTranforms[0].Size.Y));
        // The extra 50 carries the bar past its own height: one of 222 ends at -272.
        foreach (var element in botTranforms)
            Leave(element, Vector2.Zero, new Vector2(0, -(element.Size.Y + 50)));
        foreach (var (element, rest) in leftColumn)
            Leave(element, rest, rest with { X = -rest.X });
    }

    private Tween Enter(RectNode element, Vector2 from, Vector2 rest, Ease ease)
    {
        Put(element, from);
        return element.SlideTo(rest, duration).Eased(ease);
    }

    /// <summary>
    /// The element snaps to its rest before leaving, so an interrupted entry still departs from the
    /// right place. Once out, it is switched off and put back at rest.
    /// </summary>
    private void Leave(RectNode element, Vector2 rest, Vector2 to)
    {
        element.KillTweens();
        element.AnchoredPosition = rest;
        element.SlideTo(to, duration).OnComplete(() =>
        {
            element.AnchoredPosition = rest;
            element.Active = false;
        });
    }
}
