/*
 * Switches the game between a level, Home and Build, and brings lights, banner, swipe buttons and
 * board view into line with the state. On start, Init picks the first state from the player's
 * level and the builder's stage and stock. Every later switch goes through the GameState setter,
 * which runs EnterLevel or EnterIslands and then raises the event. Other singletons are used
 * directly on the way, so they must exist before the first state is set.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Core.State;

/// <summary>Owns the game's state: a level, Home or Build. The screens follow its one event.</summary>
public sealed class GameManager : SingletonBase<GameManager>
{
    public required Node ingameLight;
    public required Node buildLight;
    public required Camera camUI;
    public required Camera cam3D;
    public required ScreenSpaceSizeTest boardView;

    /// <summary>The screen's name for analytics and for ad placements.</summary>
    public EScreen eScreen;

    public event EventHandler? OnChangeStateAction;

    public GameState GameState
    {
        get;
        set
        {
            // Setting the current state again does nothing: the entry steps and the event run only
            // on a change.
            if (field == value)
                return;

            // Stored before the entry steps, so that code they call, such as OnBannerShow, already
            // sees the new state.
            field = value;
            PopupManager.Instance.PrePopup.Clear();
            if (value == GameState.Ingame)
                EnterLevel();
            else if (value != GameState.None)
                EnterIslands(isHome: value == GameState.Home);
            // Raised last, when lights, banner and board view already fit the new state.
            OnChangeStateAction?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>Writing it switches the input blocker.</summary>
    public bool IsBusy
    {
        get;
        set
        {
            // There is no check for an equal value, so each write raises the mask event again.
            field = value;
            PopupManager.OnSetInteractableMask.Raise(value);
        }
    }

    /// <summary>
    /// Looked up at each use. Without an ads service it is null, and the calls made through it are
    /// skipped.
    /// </summary>
    private static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    /// <summary>
    /// Builds the manager on a node of its own. The level light is created here, switched off,
    /// while the build light and both cameras belong to the scene passed in.
    /// </summary>
    public static GameManager Create(BoardScene board, Node buildLight)
    {
        var root = new Node("Game");
        return root.Attach(new GameManager
        {
            ingameLight = root.AddChild(new Light { Active = false }),
            buildLight = buildLight,
            camUI = board.OverlayCamera,
            cam3D = board.Camera,
            boardView = board.View,
        });
    }

    public static long GetUnixTimeSec() => DeviceClock.UtcNow.ToUnixTimeSeconds();

    public static void CheckShowBanner()
    {
        bool isDue = BannerRoom.IsDueAt(PlayerData.Instance.currentLevel);
        UIManager.Instance.SetBannerAds(isDue);
        if (isDue)
            Ads?.ShowBanner();
        else
            Ads?.HideBanner();
    }

    public void LoadRemoteConfig()
    {
        // Saturating keeps a value too large for an int at the nearest limit instead of wrapping
        // it round.
        GameDefine.start_level_show_ad_break = int.CreateSaturating(RemoteConfigHelper.GetValueInt("start_level_show_ad_break"));
        GameDefine.time_ad_break = int.CreateSaturating(RemoteConfigHelper.GetValueInt("time_ad_break"));
    }

    public void TurnOnIngameLight() => SwitchLights(forLevel: true);

    public void TurnOnBuildLight() => SwitchLights(forLevel: false);

    public Camera GetCamUI() => camUI;

    public Camera GetCam3D() => cam3D;

    public void Quit() => Run.RequestQuit();

    protected override void OnStart()
    {
        Init();
        // PlayerData makes this call in its own start as well. Repeating it is harmless, because a
        // stored first day is read back and not replaced.
        PlayerData.Instance.CheckFirstTimePlay();
    }

    protected override void OnDestroy() => Ads?.onBannerShow.Action -= OnBannerShow;

    private static void ShowSwipeButtons(bool isShown) => Helper.SetActiveAll(BuilderRoot.Instance.builderUi?.swiftButtons ?? [], isShown);

    private void Init()
    {
        // The handler and the remote values are in place before a first state is entered, since
        // entering a level may already show a banner.
        Ads?.onBannerShow.Action += OnBannerShow;
        LoadRemoteConfig();

        var builder = BuilderRoot.Instance;
        // A player at level 1 goes straight into the level, with the home screen hidden and the
        // islands switched off.
        if (PlayerData.Instance.currentLevel == 1)
        {
            GameState = GameState.Ingame;
            UIManager.Instance.UIHome.HideUIImmediately(true);
            builder.Node.Active = false;
        }
        else if (builder.IsOutOfStage() || builder.CurrentStock() <= 0)
        {
            GameState = GameState.Home;
        }
        else
        {
            UIManager.Instance.ShowBuild();
            GameState = GameState.Build;
            ShowSwipeButtons(false);
        }
    }

    private void OnBannerShow(bool isShown)
    {
        // A banner can report itself shown after the player has left the level, so it is hidden
        // again here.
        if (isShown && GameState != GameState.Ingame)
            Ads?.HideBanner();
    }

    private void EnterLevel()
    {
        ZelvoTracking.SetCurrentScreenName(EScreen.Ingame);
        CheckShowBanner();
        ShowSwipeButtons(false);
        SoundManager.Instance.StopAreaSound();
        TurnOnIngameLight();
        boardView.ShowBoard(true);
        UIManager.Instance.SetBannerAds(true);
    }

    private void EnterIslands(bool isHome)
    {
        ZelvoTracking.SetCurrentScreenName(isHome ? EScreen.Home : EScreen.Build);
        Ads?.HideBanner();
        ShowSwipeButtons(isHome);
        // The level's background and its losing warning would otherwise stay on over the islands.
        GameplayManager.Instance.backgroundInGame.Active = false;
        GameplayManager.Instance.redWarningLose.IsWarning = false;
        TurnOnBuildLight();
        boardView.ShowBoard(false);
        UIManager.Instance.SetBannerAds(false);
    }

    private void SwitchLights(bool forLevel)
    {
        // One of the two lights is on at a time, and the area light effect goes with the build
        // light.
        ingameLight.Active = forLevel;
        buildLight.Active = !forLevel;
        EffectManager.Instance.ActiveLightArea(!forLevel);
    }
}
