/*
 * Shows a skin gift that asks for a video and checks that a tap on tapBtn gets the player out of
 * it with nothing left in the way.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Screens.Popups;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Screens.Rewards;

public sealed class GiftTests
{
    [Fact]
    public void ASkinThatWantsAVideoCanBeLeftByATapBesideIt()
    {
        // Level 51 has just completed the second skin, which is paid for with a video.
        using var game = HomeSide.Start(record => record.currentLevel = 51, new() { [ShopSkinController.OffsetLevelKey] = 0 });
        // Popups already open at the start are dismissed first; Settle runs after each, so one
        // that follows another is caught as well.
        for (; game.Popups.Any(); game.Settle())
            game.Dismiss();

        PopupManager.Instance.ShowPopupGift([new Reward(RewardType.skin, 1)], null, "", null);
        game.Settle();
        Assert.Contains("Get it", game.Texts);

        game.Do("PopupRecieveGift.tapBtn");
        game.AssertNothingInTheWay();
    }
}
