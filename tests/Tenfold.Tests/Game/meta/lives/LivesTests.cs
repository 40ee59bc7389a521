/*
 * Checks how lives run out, come back and are bought, both in the clock's arithmetic and through
 * the screens. One life returns every 1800 s up to five. The session tests start from a record
 * with lives missing, move the game's clock forward and step or settle the game so that it
 * notices, then compare the stored record with the timer and the open popups. The tests that need
 * a lost level share LostWithTheLastLife, which ends on the popup offering more lives.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Screens.Home;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Meta.Lives;

public sealed class LivesTests
{
    private static string Timer => UIManager.Instance.UILive.timerText.Text;

    /// <summary>
    /// From -3660 s, lives fall due at -3660, -1860 and -60, so three are added and the next is due
    /// in 1740 s. The second row stops at five. A life due exactly now is not yet added, and a full
    /// bar leaves the clock as it was. In the last row the last life was added 600 s ago, so one is
    /// added and the next follows 1800 s after that moment, in 1200 s.
    /// </summary>
    [Theory]
    [InlineData(0, -3660, -9000, 3, 1740)]
    [InlineData(2, -4000, -9000, 5, 1400)]
    [InlineData(3, 0, -9000, 3, 0)]
    [InlineData(5, -9000, -9000, 5, -9000)]
    [InlineData(1, -9000, -600, 2, 1200)]
    public void EveryLifeThatCameDueIsAddedAtOnce(int lives, int next, int lastAdded, int livesAfter, int nextAfter)
    {
        var now = SteppedClock.DefaultStart;
        var clock = new LivesClock { currentLives = lives, nextLiveTime = now.AddSeconds(next), lastAddedTime = now.AddSeconds(lastAdded) };

        Assert.Equal(livesAfter > lives, clock.Refill(now));
        Assert.Equal((livesAfter, now.AddSeconds(nextAfter)), (clock.currentLives, clock.nextLiveTime));
    }

    [Fact]
    public void AClockSetBackLeavesTheNextLifeNoFurtherThanOneRefill()
    {
        // Both stored times lie four years ahead, as if the device's clock had been set back
        // since. The wait must still be cut to at most one refill of 30 minutes.
        var yearsAhead = SteppedClock.DefaultStart.AddYears(4);
        using var game = HomeSide.Start(record => (record.lives.amount, record.lives.nextLiveTime, record.lives.lastAddedTime) =
            (3, Helper.DateToString(yearsAhead), Helper.DateToString(yearsAhead)));
        Assert.StartsWith("29:5", Timer);

        game.Clock.Advance(1800);
        game.Step();
        Assert.Equal(4, Stored.lives.amount);
        Assert.StartsWith("29:5", Timer);
    }

    [Fact]
    public void ALifeSpentWhileTheBarIsShownComesBack()
    {
        using var game = HomeSide.Start();
        PlayerData.Instance.UseLive();
        // The wait lets the timer leave 30:00, so that its text begins with 29:5.
        game.Wait(1.5);
        Assert.StartsWith("29:5", Timer);

        game.Clock.Advance(1800);
        game.Step();
        Assert.Equal((5, "Full"), (Stored.lives.amount, Timer));
    }

    [Fact]
    public void UnlimitedLivesCountDownAndEndFull()
    {
        using var game = HomeSide.Start(record => Short(record, 1));
        // 5400 s reads as 01:29:5x, and the hours disappear from the text below one hour. While it
        // runs, the button for more lives opens nothing, although the record holds a single life.
        PlayerData.Instance.SetUnlimitedLives(5400);
        game.Do("UILive.moreBtn");
        Assert.Empty(game.Popups);
        Assert.StartsWith("01:29:5", Timer);

        game.Clock.Advance(1800);
        game.Step();
        Assert.StartsWith("59:5", Timer);

        game.Clock.Advance(3600);
        game.Step();
        Assert.Equal(("5", "Full"), (UIManager.Instance.UILive.livesText.Text, Timer));
    }

    [Fact]
    public void ThePriceFollowsTheMissingLivesAndIsChargedOnce()
    {
        using var game = HomeSide.Start(record => Short(record, 0).coins = 200);
        game.Do("UIHome.playBtn");
        var price = PopupManager.Instance.popupMoreLive.coinAmount;
        // Five missing lives cost 75 and four cost 60, so each costs 15. The open popup has to
        // lower its price when a life arrives.
        Assert.Equal((GameState.Home, "75"), (GameManager.Instance.GameState, price.Text));

        game.Clock.Advance(600);
        game.Step();
        Assert.Equal("60", price.Text);

        // The button is hit repeatedly, yet the 200 coins must drop by 60 once.
        game.Hammer("PopupMoreLive.buyBtn");
        Assert.Equal((140, 5), (Stored.coins, Stored.lives.amount));
        game.AssertNothingInTheWay();
    }

    [Fact]
    public void ALifeThatComesDueDuringTheFadeDoesNotUndoThePurchase()
    {
        using var game = HomeSide.Start(record => Short(record, 0));
        game.Do("UIHome.playBtn");
        game.Tap("PopupMoreLive.buyBtn");
        // The game is not settled between tap and advance, so the life due in 600 s arrives while
        // the purchase is still playing out. The bar must stay at five.
        game.Clock.Advance(600);
        game.Settle();

        Assert.Equal(5, Stored.lives.amount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FillingUpInALevelThatIsNotLostReturnsToPlay(bool isBought)
    {
        // One life is missing and due in 600 s, so buying and waiting both fill the bar.
        var record = Short(Saved("R||", "K|K|K"), 4);
        using var game = Start(Json(record));
        PopupManager.Instance.ShowMoreLives();
        game.Settle();
        if (isBought)
            game.Tap("PopupMoreLive.buyBtn");
        else
            game.Clock.Advance(600);
        game.Settle();

        game.AssertNothingInTheWay();
        Assert.True(game.CanMove);
    }

    [Fact]
    public void FillingUpAfterALossReturnsToTheReplayQuestion()
    {
        using var game = LostWithTheLastLife();
        // From zero lives, the first is due within 600 s and the other four by 7800 s, so 9000 s
        // is enough to fill the bar.
        game.Clock.Advance(5 * 1800);
        game.Settle();

        Assert.IsType<PopupReplay>(Assert.Single(game.Popups));
        game.Do("PopupReplay.replayBtn");
        Assert.True(game.CanMove);
    }

    [Fact]
    public void WithoutCoinsTheShopLeadsBackAndClosingLeadsHome()
    {
        using var game = LostWithTheLastLife();
        // With no coins the buy button leads to the shop, and going back must show the same popup
        // again.
        PlayerData.Instance.SetCoin(0);
        game.Do("PopupMoreLive.buyBtn", "UIShop.backBtn", "PopupMoreLive.closeBtn");

        Assert.Equal((GameState.Home, 0), (GameManager.Instance.GameState, Stored.lives.amount));
        game.AssertNothingInTheWay();
    }

    /// <summary>
    /// Changes the given record and returns that same object, so calls can be chained. The next
    /// life is due 600 s after the session starts.
    /// </summary>
    private static PlayerDataStatic Short(PlayerDataStatic record, int lives)
    {
        (record.lives.amount, record.lives.nextLiveTime) = (lives, HomeSide.In(600));
        return record;
    }

    /// <summary>
    /// Starts with one life, loses the level with a single drop and asks for a replay, which zero
    /// lives cannot pay for. The caller owns the returned session and has to dispose of it.
    /// </summary>
    private static Session LostWithTheLastLife()
    {
        var game = Start(Json(Short(Saved("R|", "K|K|K"), 1)));
        game.Drop(0, 1);
        game.Settle();
        game.Do("PopupLose.closeBtn", "PopupReplay.replayBtn");
        Assert.IsType<PopupMoreLive>(Assert.Single(game.Popups));
        return game;
    }
}
