/*
 * Drives the game from outside, by taps, drops and waits on a session, and then reads the live
 * managers to see which screen, tab or popup is up. A test first starts a session, since Screens
 * and the level are read from singletons that belong to the running game. Settle or Await stands
 * between an action and its check wherever an animation has to end or a state has to be reached.
 * The cases run from the loading bar through the home tabs and widgets to the shop and settings
 * opened over a level.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Loading;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Screens.Home;

public sealed class ScreenFlowTests
{
    private static UIManager Screens => UIManager.Instance;

    [Fact]
    public void TheLoadingBarFillsSteadilyBeforeTheGameComesIn()
    {
        using var game = new Session(new SessionOptions());
        game.Start();
        var bar = game.Run.Scenes.Current.Find<UILoading>()!.slider;
        // The ten-second limit turns a load that never ends into a failed assertion below instead
        // of an endless loop.
        for (float before = 0; !game.IsInGameScene && game.Elapsed < 10; game.Step())
        {
            // The bar may stand still but not fall back, and may gain at most 0.7 / 60, about
            // 0.0117, in a step. The tiny extra allows for float rounding.
            Assert.InRange(bar.Value - before, 0, 0.7f / 60 + 1e-5f);
            before = bar.Value;
        }

        Assert.True(game.IsInGameScene);
        Assert.Equal(1, bar.Value);
    }

    /// <summary>
    /// The first curtain is stopped at 1.5 s and a second comes down at once. At 2.5 s a further
    /// call finds it already down and must not prolong it. At 3.4 s the second curtain is 1.9 s old
    /// and still up, although the first one's two seconds ran out long before; at 3.6 s it is 2.1 s
    /// old and must be gone.
    /// </summary>
    [Fact]
    public void TheCurtainLastsTwoSecondsFromWhenItCameDown()
    {
        using var game = HomeSide.Start();
        Screens.PlayTransitionAnim();
        game.Wait(1.5);
        Screens.StopTransitionAnim();
        Screens.PlayTransitionAnim();
        game.Wait(1);
        Screens.PlayTransitionAnim();
        game.Wait(0.9);
        Assert.True(Screens.IsPlayingTransition());

        game.Wait(0.2);
        Assert.False(Screens.IsPlayingTransition());
    }

    [Fact]
    public void EachTabShowsItsOwnViewAlone()
    {
        using var game = HomeSide.Start();
        (Tenfold.Game.Screens.Home.HomeButton Tab, Component View)[] tabs =
        [
            (Screens.shop, Screens.uiShop), (Screens.shopSkin, Screens.uiShopSkin), (Screens.tabCollection, Screens.uiTabCollection),
            (Screens.leaderboard, Screens.uiLeaderboard), (Screens.home, Screens.uiHome),
        ];
        // Home comes last in the list, so its own tap is a real change from the leaderboard and
        // not a tap on the tab already open.
        foreach (var (tab, _) in tabs)
        {
            game.Tap(tab.button);
            game.Settle();
            // Both halves of the pair must agree for all five tabs: the tapped one is selected
            // with its view active, and the other four are neither.
            Assert.All(tabs, other => Assert.Equal((other.Tab == tab, other.Tab == tab), (other.Tab.IsSelecting, other.View.Node.Active)));
            Assert.Equal(tab == Screens.home, Screens.paginator.container.Active);
            Assert.Equal(tab == Screens.home, Screens.BuilderUI.swiftButtons[0].Node.Active);
        }
    }

    [Theory]
    [InlineData(5, 1, false, false)]
    [InlineData(6, 1, true, false)]
    [InlineData(7, 0, true, false)]
    [InlineData(7, 1, true, true)]
    public void WidgetsWaitForTheirLevelAndDay(int level, int daysPlayed, bool hasSpin, bool hasDaily)
    {
        // The stored first day of play is moved back by 86400 seconds for each day played. The
        // cases put the spin at level 6 whatever the day, while the daily reward needs level 7 and
        // a day gone by: level 7 on day 0 still lacks it.
        using var game = HomeSide.Start(record => record.currentLevel = level, new() { ["GAME_START_PLAY"] = HomeSide.In(-86400 * daysPlayed) });

        Assert.Equal((hasSpin, hasDaily), (Screens.UIHome.spin.Active, Screens.UIHome.dailyReward.Active));
    }

    [Fact]
    public void LeavingALevelByItsSettingsKeepsTheBoardAndTheLives()
    {
        using var game = HomeSide.Start();
        game.Hammer("UIHome.playBtn");
        // A move is made first so that the board differs from a freshly dealt one; otherwise a
        // level that restarted could pass for one that was kept.
        game.Drop(0, Level.hexSlots.First(slot => slot.IsEmpty).element.index);
        game.Settle();
        string board = Slots;

        game.Do("UIIngame.settingBtn");
        game.Hammer("PopupSettingIngame.homeBtn");
        game.AssertNothingInTheWay();
        Assert.Equal(GameState.Home, GameManager.Instance.GameState);

        game.EnterLevel();
        Assert.Equal((board, 5), (Slots, Stored.lives.amount));
    }

    [Fact]
    public void TheShopPausesALevelUntilItsBackButton()
    {
        using var game = Stage("R||");
        game.Do("UIIngame.coinBar.moreBtn");
        Assert.False(Level.IsPlaying);
        // Opened from a level, the shop must not mark its home tab as selected.
        Assert.False(Screens.shop.IsSelecting);

        game.Do("UIShop.backBtn");
        Assert.True(game.CanMove);
        Assert.True(Level.backgroundInGame.Active && Screens.UIIngame.settingBtn.ActiveInHierarchy);
        Assert.False(BuilderRoot.Instance.Node.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelWonBehindItsShopOrSettingsLeavesNeitherOpen(bool isShop)
    {
        using var game = Stage("RRRRR||", "RRRRR|K|K", target: 10);
        game.Drop(0, 1);
        // Waiting until pieces are in flight places the shop or popup after the winning drop but
        // before the win is announced, which is the moment under test.
        game.Await(() => Level.numHexFly > 0);
        if (isShop)
            Screens.ShowShop();
        else
            PopupManager.Instance.ShowSettingIngame();
        game.Settle();
        Assert.IsType<PopupWin>(Assert.Single(game.Popups));

        game.Tap("PopupWin.nextBtn");
        game.Await(() => GameManager.Instance.GameState == GameState.Build);
        game.Settle();
        Assert.False(Screens.IsShopOpen);
        game.AssertNothingInTheWay();
    }

    [Theory]
    [InlineData(EBoosterType.hammer)]
    [InlineData(EBoosterType.none)]
    public void AClaimedBoosterMovesTheQueueOnWhetherOrNotItFlies(EBoosterType type)
    {
        using var game = HomeSide.Start();
        int followed = 0;
        // The second action counts how often the queue reaches it. It must be exactly once for
        // both types, although only the hammer blocks input while it flies.
        PopupManager.Instance.ForceShowPopupActions.AddRange(() => { }, () => followed++);
        Screens.UIHome.ClaimBooster(type, 1);
        Assert.Equal(type != EBoosterType.none, game.IsBlocked);

        game.Settle();
        Assert.Equal(1, followed);
    }

    [Fact]
    public void TheSwitchesAreStoredAndShownByBothPopups()
    {
        using var game = HomeSide.Start();
        // Music and notifications are tapped once and end up off, sound is tapped twice and
        // returns to on, and vibration is left alone. The restart then makes the in-level popup
        // show what was stored, not what the home popup still held.
        game.Do("UIHome.settingBtn", "PopupSetting.musicBtn", "PopupSetting.soundBtn", "PopupSetting.soundBtn", "PopupSetting.notiBtn");
        game.Restart();
        game.Do("UIHome.playBtn", "UIIngame.settingBtn");

        var popup = PopupManager.Instance.settingIngame;
        Button[] switches = [popup.musicBtn, popup.soundBtn, popup.vibrateBtn, popup.notiBtn];
        Assert.Equal([false, true, true, false], switches.Select(button => ((Toggle)button).IsOn));

        game.Do("PopupSettingIngame.closeBtn");
        Assert.True(game.CanMove);
    }
}
