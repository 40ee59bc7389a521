/*
 * Plays a level to its win and follows the win popup from there, either out to the building site
 * or through the gift of a finished skin. Won forces the win, and the tests wait six seconds
 * before they touch the popup.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens.Currency;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Popups;

public sealed class PopupWinTests
{
    private static PopupWin Popup => Manager.PopupWin;

    /// <summary>
    /// From 250 coins, nextBtn leads to 255 and watchAdsBtn to 260. The button tapped second must
    /// add nothing, so the saved sum is that of the first alone.
    /// </summary>
    [Theory]
    [InlineData("nextBtn", "watchAdsBtn", 255)]
    [InlineData("watchAdsBtn", "nextBtn", 260)]
    public void The_first_way_on_counts_the_coins_in_and_leads_to_the_building_site(string first, string second, int coins)
    {
        using var game = Won();
        game.Wait(6);
        var counter = Popup.Node.Find<UICoin>()!.valueText;
        Assert.Equal("250", counter.Text);

        game.Tap($"PopupWin.{first}");
        Assert.True(game.WaitUntil(() => counter.Text == $"{coins}" && game.IsWaitingForPlayer, 60));
        game.Tap($"PopupWin.{second}");
        game.Wait(3);
        game.Settle();

        Assert.Equal((coins, GameState.Build), (Saved.coins, GameManager.Instance.GameState));
        Assert.Empty(game.Popups);
        Assert.False(Manager.black_mask.Active);
    }

    [Fact]
    public void A_finished_skin_is_given_first_and_its_gift_leaves_the_popup_its_mask()
    {
        using var game = Won();
        bool isDone = false;
        game.Wait(6);

        Popup.RunningFillProgress(100, () => isDone = true);
        game.Wait(4);
        Assert.True(Manager.popupReceiveGift.IsOpen);
        // The callback is held back while the gift is open and runs only once HidePopupGift has
        // closed it.
        Assert.False(isDone);

        Manager.HidePopupGift();
        game.Settle();
        Assert.True(isDone && Manager.IsShowingMask());
    }

    private static Session Won()
    {
        var game = Playing();
        // Reaching the target score is not enough; CheckWinLose has to run to notice it. The
        // caller disposes the session.
        Level.score = Level.TargetScore;
        Level.CheckWinLose();
        return game;
    }
}
