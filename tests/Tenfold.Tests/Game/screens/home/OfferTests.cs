/*
 * Plays the real game to check when shop offers open by themselves, what buying them changes and
 * when their buttons disappear. HomeSide.Start settles the game at Home on level 3, and the
 * display-rule tests also plant a remote configuration file there. Taps go through Do, which lets
 * the game settle after each one, and the results are read from open popups, stored progress or
 * the log. One test starts from a staged level instead, to buy from inside play.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Popups.Offers;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Core.Gameplay;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Screens.Home;

public sealed class OfferTests
{
    /// <summary>
    /// Level 3 satisfies levelStart in the well-formed rules, so parsing alone decides. An unknown
    /// member is ignored, but a missing, null or wrongly typed one voids the rule, as does text
    /// that is cut off or is no object.
    /// </summary>
    [Theory]
    [InlineData("""{"levelStart":3,"appOpen":true,"order":1,"interval":-1,"daily":-1,"unknown":1}""", true)]
    [InlineData("""{"levelStart":3,"appOpen":true,"order":1,"daily":-1}""", false)]
    [InlineData("""{"levelStart":3,"appOpen":true,"order":1,"interval":null,"daily":-1}""", false)]
    [InlineData("""{"levelStart":"soon","appOpen":true,"order":1,"interval":-1,"daily":-1}""", false)]
    [InlineData("{\"appOpen\":true,", false)]
    [InlineData("[]", false)]
    [InlineData("null", false)]
    public void AnOfferOpensByItselfOnlyByARuleThatParses(string rule, bool opens)
    {
        // The rule is stored as a string inside the file's JSON, so even a broken rule leaves the
        // file itself readable.
        using var game = HomeSide.Start(files: ("remote-config.json", new() { ["level_show_pop_up_no_ads"] = rule }));
        Assert.Equal(opens, game.Popups.Any());

        // A void rule stops only the automatic opening. The button still brings up the same popup,
        // so both cases can close it below.
        if (!opens)
            game.Do("UIHome.noAdsBtn");
        game.Do("PopupNoAds24h.closeBtn");
        game.AssertNothingInTheWay();
    }

    [Theory]
    [InlineData("levelStart")]
    [InlineData("appOpen")]
    [InlineData("order")]
    [InlineData("interval")]
    [InlineData("daily")]
    public void ARuleThatLacksAMemberIsNoRuleAndSaysSo(string member)
    {
        // Complete, this rule is one that opens the offer, so the removed member is the only cause
        // of the refusal.
        var rule = new JsonObject { ["levelStart"] = 3, ["appOpen"] = true, ["order"] = 1, ["interval"] = -1, ["daily"] = -1 };
        rule.Remove(member);
        using var game = HomeSide.Start(files: ("remote-config.json", new() { ["level_show_pop_up_no_ads"] = rule.ToJsonString() }));

        Assert.Null(PopupManager.Instance.popupNoAds24h.Config);
        Assert.Contains($"level_show_pop_up_no_ads is no display rule", GameLog(game));
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void ARulesNumbersBelowWhatTheyCanMeanAreBroughtToTheNearestThatMeansTheSameEachWithALine()
    {
        const string rule = """{"levelStart":-5,"appOpen":true,"order":-2,"interval":-9,"daily":-4}""";
        using var game = HomeSide.Start(files: ("remote-config.json", new() { ["level_show_pop_up_no_ads"] = rule }));
        var offer = PopupManager.Instance.popupNoAds24h;
        string log = GameLog(game);

        // levelStart rises to 0 and interval and daily to −1, while order keeps its −2. The rule
        // still holds afterwards, so the offer opens.
        Assert.Equal((0, -2, -1, -1), (offer.Config!.levelStart, offer.Config.order, offer.Config.interval, offer.Config.daily));
        Assert.All(["levelStart was -5", "interval was -9", "daily was -4"], line => Assert.Contains($"display rule's {line} and is brought", log));
        Assert.Single(game.Popups);
    }

    [Fact]
    public void TheStarterPackIsGrantedOnceAndThenNoLongerOffered()
    {
        using var game = HomeSide.Start();
        // The expected total is worked out before buying and from the pack's own reward, so a
        // change to the pack's size does not break the test.
        int coins = Progress.coins + UIManager.Instance.UIShop.GetShopPackData(ShopItemKey.StarterPack)!.GetRewardAmount(Tenfold.Game.Core.Definitions.RewardType.coin);
        game.Do("WidgetStarterPack.btn");
        game.Hammer("PopupStarter.getBtn");

        // Hammer clicks three times, so a second grant would push the stored coins above this
        // total.
        Assert.Equal(coins, Stored.coins);
        Assert.Empty(game.Run.Scenes.FindAll<WidgetStarterPack>());
        game.AssertNothingInTheWay();
    }

    [Fact]
    public void TheNoAdsButtonOffersADayThenForeverThenLeaves()
    {
        using var game = HomeSide.Start();
        game.Do("UIHome.noAdsBtn", "PopupNoAds24h.getBtn");
        Assert.True(UIManager.AreAdsOff);

        // With the day pass running, the same button leads to the permanent offer.
        game.Do("UIHome.noAdsBtn", "PopupNoAds.getBtn");
        // Two days outlast the day's pass, so ads that are still off after the restart must be
        // owed to the permanent purchase.
        game.Clock.Advance(2 * 86400);
        game.Restart();
        Assert.True(UIManager.AreAdsOff);
        Assert.False(UIManager.Instance.UIHome.noAdsBtn.Active);

        game.Do("UIHome.settingBtn");
        // Tap is used instead of Do so that the message is looked for before the game settles.
        game.Tap("PopupSetting.noadsBtn");
        game.Expect("You've already purchased this!");
    }

    [Fact]
    public void APassThatRunsOutIsEndedOnce()
    {
        using var game = HomeSide.Start();
        game.Do("UIHome.noAdsBtn", "PopupNoAds24h.getBtn");
        // This is one second more than the 86,400 of a day, so the pass has just run out.
        game.Clock.Advance(86401);
        game.Start();
        List<string> log = [];
        // Listening begins after Start has returned, so the one expiry line has to come while the
        // level is entered.
        game.Run.Logged += (_, line) => log.Add(line);
        game.EnterLevel();

        Assert.Single(log, "NoAds24h was Expired");
        Assert.False(UIManager.AreAdsOff);
        Assert.Null(Stored.timeBuyNoAds24h);
    }

    [Fact]
    public void RemovingAdsInALevelTakesItsButtonAwayAndResumesPlay()
    {
        using var game = Stage("R||");
        game.Do("UIIngame.noAdsBtn", "PopupNoAds.getBtn");

        // No restart comes between the purchase and this check, so the button has to go while the
        // level is running.
        Assert.False(UIManager.Instance.UIIngame.noAdsBtn.ActiveInHierarchy);
        Assert.True(game.CanMove);
    }

    [Fact]
    public void TheStreakTutorialCanBeClosedOnceItsPicturesAreUp()
    {
        using var game = HomeSide.Start();
        PopupManager.Instance.ShowTutWinStreak(isAuto: true);
        // This moment falls between two animations: the third picture has reached full size and
        // the close button is still at scale zero. A change to the popup's timing means adjusting
        // this wait and the next.
        game.Wait(2.1);
        var tutorial = Assert.IsType<PopupTutWinStreak>(Assert.Single(game.Popups));
        Assert.Equal((Vector3.One, Vector3.Zero), (tutorial.img3.LocalScale, tutorial.closeBtn.LocalScale));

        game.Wait(0.5);
        game.Do("PopupTutWinStreak.closeBtn");
        game.AssertNothingInTheWay();
    }

    private static string GameLog(Session game)
    {
        // Flushing first brings lines that are still waiting into the file. The cast requires a
        // run that keeps its files in memory.
        game.Run.Data.Flush();
        return ((MemoryFileSystem)game.Run.Data.Files)["data/game.log"]!;
    }
}
