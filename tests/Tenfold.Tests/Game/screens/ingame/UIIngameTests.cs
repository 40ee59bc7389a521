/*
 * Checks the controls shown around a running level: that they return to their places after
 * interrupted slides, ignore taps once the level is won, and leave room for the advertising banner
 * and the holders. Most sessions resume the nearly finished level from LastSlot, while banner
 * tests plant a remote configuration before the start because it decides from which level the
 * banner shows. Heights and Area turn a control's rectangle into coordinates that can be compared
 * across different parents.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Ingame;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Screens.Popups.Offers;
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

        // Each call arrives 0.1 s into the slide before it. A slide that took its half-way
        // position for the resting place would leave the parts shifted, which the comparison with
        // the recorded centres at the end would show.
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
        // Reaching the target by hand and asking for the verdict ends the level without a drop,
        // and the tap follows with no wait between, before the win popup has come up.
        Level.score = Level.TargetScore;
        Level.CheckWinLose();

        game.Tap(button);

        Assert.Empty(game.Popups);
        Assert.False(UIManager.Instance.UIShop.Node.Active);
    }

    // The banner loads at start, but is shown only from a level set remotely; until then no room is kept for it.
    [Theory]
    [InlineData(12, false)]
    [InlineData(2, true)]
    public void The_boosters_stand_clear_of_the_banners_room_and_of_the_holders(int firstBannerLevel, bool shown)
    {
        // The level played is 5, so a first banner level of 12 keeps the banner hidden and one of
        // 2 shows it.
        using var game = Play.InLevel(5, plant: files =>
            files[Path.Combine(Session.DefaultFolder, "remote-config.json")] = $$"""{"start_level_show_banner": {{firstBannerLevel}}}""");
        // Gives the banner time to load, so that in the hidden case it is the level rule that
        // keeps it away and not a late load.
        game.Wait(3);

        Assert.Equal(150, AdsManager.BannerHeight);
        Assert.Equal(shown, Kernel.Resolve<AdsManager>()!.IsBannerShowing());
        Assert.Equal(shown ? 150 : 0, UIManager.Instance.bannerAds.SizeDelta.Y);
        Assert.Equal(shown, UIManager.Instance.bannerAds.RemoveAds.button.ActiveInHierarchy);

        // From the foot of the screen upward the order must be banner, booster row, top of the
        // bottom bar, holders. Without a banner the row may reach down to 0; with one it must
        // begin at 150 or higher.
        var (rowBottom, rowTop) = Heights(Hud.boosterRow);
        var (_, barTop) = Heights(Hud.botTranforms[0]);
        var trays = HolderGenerator.Instance.RowBounds;
        // The trays stand in the 3D world, so their lower edge, the centre less half the height,
        // goes through the camera to be comparable with the screen heights.
        float traysBottom = Camera.Main.WorldToScreen(trays.Centre - Vector3.UnitY * trays.Extents.Y).Y;
        Assert.InRange(rowBottom, shown ? 150 : 0, rowTop);
        Assert.InRange(rowTop, rowBottom, barTop);
        Assert.True(barTop < traysBottom, $"The bar's top at {barTop} reaches the holders at {traysBottom}.");
        Assert.True(rowTop - rowBottom >= 108, "A booster is too small to touch.");
    }

    [Fact]
    public void The_banners_remove_ads_button_stands_on_it_clear_of_the_boosters_and_opens_the_offer()
    {
        using var game = WithBanner();
        var button = UIManager.Instance.bannerAds.RemoveAds.button;

        var (bottom, top) = Heights(button);
        Assert.InRange(bottom, AdsManager.BannerHeight, AdsManager.BannerHeight + 40);
        Assert.True(top - bottom >= 108, "The button is too small to touch.");
        var drawn = Area(button);
        // Only visible buttons, labels and images count. A plain layout node may stretch over the
        // banner's button without drawing anything there.
        var touched = Hud.boosterRow.FindAll<RectNode>().Where(part => part.ActiveInHierarchy && part is Button or Label or Image);
        Assert.DoesNotContain(touched, part => Overlap(Area(part), drawn));

        game.Tap("UIRemoveAdsBannerButton.button");
        game.Settle();
        Assert.IsType<PopupNoAds>(Assert.Single(game.Popups));
    }

    [Fact]
    public void The_banners_remove_ads_button_does_not_answer_between_the_winning_clear_and_the_popup()
    {
        using var game = WithBanner();
        Level.score = Level.TargetScore;
        Level.CheckWinLose();

        game.Tap("UIRemoveAdsBannerButton.button");

        // The tap must open nothing, and once things settle the win popup must be the only one, so
        // the offer was not merely queued behind it.
        Assert.Empty(game.Popups);
        game.Settle();
        Assert.IsType<PopupWin>(Assert.Single(game.Popups));
    }

    /// <summary>
    /// Starts the saved level 10 with the banner allowed from level 2 and waits for it to appear.
    /// Both files have to be planted before the session starts. The caller disposes of the session.
    /// </summary>
    private static Session WithBanner()
    {
        var game = Play.InLevel(10, plant: files =>
        {
            files[Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] =
                File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "saves", "last-slot", DataFolder.PreferencesFile));
            files[Path.Combine(Session.DefaultFolder, "remote-config.json")] = """{"start_level_show_banner": 2}""";
        });
        game.Wait(3);
        return game;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    /// <summary>
    /// Taking the smaller corner and the absolute size keeps the result valid if a transform swaps
    /// the corners: (30, 50) and (10, 20) give a corner at (10, 20) and a size of 20 by 30.
    /// </summary>
    private static Rect Area(RectNode node)
    {
        var (min, max) = (node.ToWorld(node.Rect.Min.WithZ(0)).XY(), node.ToWorld(node.Rect.Max.WithZ(0)).XY());
        return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    /// <summary>How far above the screen's foot a rectangle begins and ends.</summary>
    private static (float Bottom, float Top) Heights(RectNode node) =>
        (node.ToWorld(node.Rect.Min.WithZ(0)).Y, node.ToWorld(node.Rect.Max.WithZ(0)).Y);
}
