using System.Text.Json.Nodes;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens;
using Tenfold.Tests.Game.Core.Gameplay;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Shop;

public sealed class NoAdsTests
{
    // A pass that ran out two days ago is still stored: the check that ends it has not run since.
    [Theory]
    [InlineData(ShopItemKey.NoAds24h)]
    [InlineData(ShopItemKey.NoAds)]
    [InlineData(ShopItemKey.NoAdsBundle)]
    public void Removing_ads_after_a_pass_ran_out_keeps_them_off(ShopItemKey key)
    {
        using var game = HomeSide.Start(record => record.timeBuyNoAds24h = HomeSide.In(-2 * 86400), new JsonObject { ["NoAds"] = 1 });

        IAPManager.Buy(key, null);

        Assert.True(UIManager.AreAdsOff);
        game.Restart();
        Assert.True(UIManager.AreAdsOff);
    }
}
