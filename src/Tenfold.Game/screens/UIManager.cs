/*
 * Holds the views, canvases and curtain that Create wires in, and lets changes of the game state
 * decide what is shown. OnCreate hooks up the tabs and the coin bars; OnStart then opens the home
 * tab, applies the ad state and subscribes to GameManager. From then on OnChangeState answers each
 * change. The state is read afresh from GameManager at each use, so no copy here can lag behind.
 */
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens;

/// <summary>Owns the full-screen views of the game scene and switches between them.</summary>
public sealed partial class UIManager : SingletonBase<UIManager>
{
    public required UIIngame uiIngame;
    public required UIHome uiHome;
    public required UIShop uiShop;
    public required UILeaderboard uiLeaderboard;
    public required UIShopSkin uiShopSkin;
    public required UITabCollection uiTabCollection;
    public required UISpin uiSpin;
    public required UILive uiLive;
    public required BuilderUI builderUI;
    public required Paginator3DScript paginator;
    public required Canvas ingameCanvas;
    public required Canvas popupCanvas;
    public required Canvas homeCanvas;
    public required Node transition;

    public UIIngame UIIngame => uiIngame;

    public UIHome UIHome => uiHome;

    public UIShop UIShop => uiShop;

    public UISpin UISpin => uiSpin;

    public UILive UILive => uiLive;

    public BuilderUI BuilderUI => builderUI;

    public Canvas HomeCanvas => homeCanvas;

    private static GameState State => GameManager.Instance.GameState;

    public Canvas GetCanvaIngame() => ingameCanvas;

    public Canvas GetCanvaPopup() => popupCanvas;

    public void ShowBuild()
    {
        GameManager.Instance.GameState = GameState.Build;
        uiHome.HideUIImmediately(isHideBottom: true);
        BuilderRoot.Instance.FocusUnfinishedStage();
        // Runs as a routine, so the panel below shows at once and the area sound call follows 1.1
        // seconds later.
        StartRoutine(Helper.WaitAndPerformAction(1.1f, () => BuilderRoot.Instance.PlayAreaSound(false)));
        builderUI.Show();
    }

    public void HideIngame(bool isSlide) => uiIngame.HideUI(isSlide);

    public void PlayTransitionAnim() => transition.Active = true;

    public void StopTransitionAnim() => transition.Active = false;

    public bool IsPlayingTransition() => transition.Active;

    protected override void OnCreate()
    {
        WireTabs();
        // The flags start false, so ActiveCoins(false) has to record the bars before
        // ActiveCoins(true) can bring them back.
        coins = [.. coinBars.Select(bar => (bar, false))];
    }

    protected override void OnStart()
    {
        uiSpin.Init();
        Init();
        CheckNoAds();
        GameManager.Instance.OnChangeStateAction += OnChangeState;
    }

    /// <summary>
    /// When the state turns to Home with the shop open, the shop closes, the home tab is selected
    /// and the curtain plays; other states leave the curtain alone.
    /// </summary>
    private void OnChangeState(object? sender, EventArgs e)
    {
        bool isHome = State == GameState.Home;
        Helper.SetActiveAll(builderUI.swiftButtons, isHome);

        // A level that ends behind its shop must take the shop with it: there is no level left to go back to.
        if (IsShopOpen)
            SwitchTo(home);
        if (isHome)
            PlayTransitionAnim();
    }
}
