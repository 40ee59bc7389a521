using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Ingame;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Startup;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Ingame;

public sealed class UIIngameTests
{
    private static UIIngame Hud => UIManager.Instance.UIIngame;

    [Fact]
    public void Slides_that_are_cut_short_leave_everything_in_its_place()
    {
        using var game = Playing();
        RectNode[] parts = [Hud.settingBtn, Hud.noAdsBtn, Hud.scoreObj, Hud.boosterRow];
        var places = Array.ConvertAll(parts, part => part.ScreenCentre);

        Hud.HideUI(isSlide: true);
        game.Wait(0.1);
        Hud.ShowUI();
        game.Wait(0.1);
        Hud.HideUI(isSlide: false);
        game.Wait(1);
        Assert.DoesNotContain(parts, part => part.ActiveInHierarchy);

        Hud.ShowUI();
        game.Wait(1);
        Assert.Equal(places, Array.ConvertAll(parts, part => part.ScreenCentre));
    }

    [Theory]
    [InlineData("UIIngame.settingBtn")]
    [InlineData("UIIngame.noAdsBtn")]
    [InlineData("UIIngame.coinBar.moreBtn")]
    public void No_button_answers_between_the_winning_clear_and_the_popup(string button)
    {
        using var game = Playing();
        Level.score = Level.TargetScore;
        Level.CheckWinLose();

        game.Tap(button);

        Assert.Empty(game.Popups);
        Assert.False(UIManager.Instance.UIShop.Node.Active);
    }

    // The banner loads at start, but is shown only from a level set remotely; until then it takes no room.
    [Theory]
    [InlineData(12, false)]
    [InlineData(2, true)]
    public void Only_a_banner_on_screen_takes_room_from_the_boosters(int firstBannerLevel, bool shown)
    {
        using var game = Play.InLevel(5, plant: files =>
            files[Path.Combine(Session.DefaultFolder, "remote-config.json")] = $$"""{"start_level_show_banner": {{firstBannerLevel}}}""");
        game.Wait(3);

        Assert.Equal(150, AdsManager.BannerHeight);
        Assert.Equal(shown, Kernel.Resolve<AdsManager>()!.IsBannerShowing());
        Assert.Equal(shown ? 150 : 0, UIManager.Instance.bannerAds.SizeDelta.Y);
        Assert.Equal(shown ? 0.72f : 1, Hud.boosterRow.LocalScale.X);
    }
}
