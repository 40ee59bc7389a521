/*
 * Plays the rating popup from the home screen and checks what one rating leads to: whether a store
 * address is opened, and that play goes on either way. A wrapper put in the place of the current
 * device records the addresses, so it must be installed before the first tap.
 */
using Tenfold.Game.Screens.Popups.Settings;
using Tenfold.Platform;
using Tenfold.Platform.Device;

namespace Tenfold.Tests.Game.Screens.Home;

public sealed class RatingTests
{
    private const string Store = "https://store.example/details?id=";

    [Theory]
    [InlineData(Store, 5, 1)]
    [InlineData(Store, 4, 1)]
    [InlineData(Store, 3, 0)]
    [InlineData("", 5, 0)]
    public void OnlyAGoodRatingOpensTheStoreAndEveryRatingResumesPlay(string address, int stars, int opened)
    {
        using var game = HomeSide.Start(
            files: [("remote-config.json", new() { ["game_play_level_pass_to_rate"] = 3 }), ("settings.json", new() { ["StoreAddress"] = address })]);
        var browser = new Browser(OutsideServices.Current.Device);
        OutsideServices.Current.Device = browser;

        // The star buttons count from zero, so five stars taps stars[4].
        game.Do("UIHome.playBtn", $"PopupRate.stars[{stars - 1}]");
        game.Hammer("PopupRate.rateBtn");

        // With opened at 0 the expected list is empty, which rules out a stray address too.
        Assert.Equal(Enumerable.Repeat(Store + "tenfold", opened), browser.Opened);
        Assert.Equal(1, PopupRate.IsRated);
        Assert.True(game.CanMove);
    }

    private sealed class Browser(IDevice device) : IDevice
    {
        public List<string> Opened { get; } = [];

        public Reachability Reachability => device.Reachability;

        public int SystemMemoryMegabytes => device.SystemMemoryMegabytes;

        public string DeviceId => device.DeviceId;

        public bool HasType(string fullName) => device.HasType(fullName);

        public bool OpenAddress(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
