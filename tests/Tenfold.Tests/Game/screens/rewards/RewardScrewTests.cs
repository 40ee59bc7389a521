/*
 * Fills the reward popup with chosen rewards on a small staged level and checks when it appears,
 * which widgets it shows and whether play goes on after it. SetRewards has to come before Show,
 * which decides from the list whether there is anything to display.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Screens.Rewards;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Screens.Home;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Screens.Rewards;

public sealed class RewardScrewTests
{
    private static PopupRewardScrew Popup(Session game) => game.Run.Scenes.Current.Find<PopupRewardScrew>(includeInactive: true)!;

    /// <summary>
    /// A list of nothing but noAds keeps the popup hidden and the level playable. One other reward
    /// is enough to show it, and so is an empty list, which must not be mistaken for "only noAds".
    /// </summary>
    [Theory]
    [InlineData(new[] { RewardType.noAds, RewardType.noAds }, false)]
    [InlineData(new[] { RewardType.noAds, RewardType.coin }, true)]
    [InlineData(new RewardType[0], true)]
    public void OnlyTheEndOfAdsLeavesNothingToShow(RewardType[] types, bool isShown)
    {
        using var game = Stage("R||G");
        var popup = Popup(game);
        popup.SetRewards([.. types.Select(type => new Reward(type, 5))]);
        popup.Show();
        game.Settle();

        Assert.Equal(isShown, popup.Node.ActiveInHierarchy);
        Assert.Equal(!isShown, game.CanMove);
    }

    [Fact]
    public void ATapSendsTheGrantedRewardsToTheirCountersAndPlayGoesOnWithNothingInTheWay()
    {
        using var game = Stage("R||G");
        int coins = Progress.coins;
        var popup = Popup(game);
        popup.SetRewards([new Reward(RewardType.coin, 50), new Reward(RewardType.swap, 2), new Reward(RewardType.noAds, 1)]);
        popup.Show();
        game.Settle();

        var (coin, swap, hammer) = (popup.showcase.WidgetOf(RewardType.coin)!, popup.showcase.WidgetOf(RewardType.swap)!, popup.showcase.WidgetOf(RewardType.hammer)!);
        // The hammer was not among the rewards, so its widget stays inactive.
        Assert.Equal((true, true, false), (coin.Node.ActiveInHierarchy, swap.Node.ActiveInHierarchy, hammer.Node.ActiveInHierarchy));
        Assert.False(game.CanMove);

        game.Tap("PopupRewardScrew.tapBtn");
        game.Settle();

        Assert.False(popup.Node.ActiveInHierarchy);
        game.AssertNothingInTheWay();
        Assert.True(game.CanMove);
        // The popup only displays rewards that are already granted: 50 coins fly to the counter,
        // yet the saved sum must not change.
        Assert.Equal(coins, Progress.coins);
    }
}
