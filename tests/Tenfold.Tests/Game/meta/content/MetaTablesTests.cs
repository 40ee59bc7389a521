/*
 * Checks the shipped tables of rivals, wheel, shop, daily rewards, streaks, leaderboard and skins
 * for the properties that other code counts on. Each test opens a TestRun, loads the real table
 * and asserts over its entries, so it fails when someone edits the data badly and not only when
 * code changes. The last two tests go on to the artwork: they read the SVG files as XML and
 * compare their geometry with the screen's constants.
 */
using System.Globalization;
using System.Xml.Linq;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Meta.Streak;
using Tool.RaceLogic;
using PieceSkins = Tenfold.Game.Core.Pieces.Skins;

namespace Tenfold.Tests.Game.Meta.Content;

/// <summary>The authored tables that the meta features' rules rely on.</summary>
public sealed class MetaTablesTests
{
    [Fact]
    public void Rivals_have_forty_names_and_an_avatar_for_every_id_and_a_model_that_covers_every_race()
    {
        using var run = new TestRun();
        var names = run.Run.Content.Table("rival-names", RecordJson.Default.StringArray);
        Assert.True(names.Distinct().Count() >= 40);
        Assert.True(AvatarSO.Load().avatars.Count > 8);

        var model = RaceLogicUpLevel.Load().raceLogicUpLevelData;
        Assert.True(model.IsSound());
        Assert.Equal(4, model.listDefaultDynamicRate.Count);
        // Odds are percentages of one draw, so each player's list must sum to 100, here to three
        // decimals.
        Assert.All(model.listDefaultDynamicRate.SelectMany(set => set.playersRate), odds => Assert.Equal(100, odds.amountLevelUpRate.Sum(), 3));
        // The rates in use must start out equal to the first default set, list by list.
        Assert.Equal(model.listDefaultDynamicRate[0].playersRate.Select(odds => odds.amountLevelUpRate), model.dynamicRate.playersRate.Select(odds => odds.amountLevelUpRate));
        Assert.Equal((5, 5), (model.rankingPointBefore1.rankingPoint.Count, model.rankingPointBefore2.rankingPoint.Count));
    }

    [Fact]
    public void The_wheel_pays_coins_and_three_boosters_by_chances_that_sum_to_one()
    {
        using var run = new TestRun();
        var wheel = SpinRewardSO.Load();

        // The chances are widened to double before adding, so rounding in float does not build up;
        // the sum may differ from 1 only past the fifth decimal.
        Assert.Equal(1, wheel.rewards.Sum(slot => (double)slot.chance), 5);
        Assert.All(wheel.rewards, slot => Assert.Contains(slot.reward.rewardType, (RewardType[])[RewardType.coin, RewardType.hammer, RewardType.swap, RewardType.refresh]));
        Assert.All(wheel.rewards, slot => Assert.True(slot.reward.amount > 0 && run.Run.Content.Sprite(slot.icon).Size.X > 0));
    }

    [Fact]
    public void Every_pack_key_has_a_pack_and_the_piggy_pays_for_a_full_bank()
    {
        using var run = new TestRun();
        var catalogue = ShopPackSO.Load();

        // Goes through the enum itself, so a new key without a pack, or with an empty one, fails
        // here.
        Assert.All(Enum.GetValues<ShopItemKey>(), key => Assert.NotEmpty(catalogue.GetShopPackAt(key)!.rewards));
        // Coins may be spread over several rewards of the pack; together they must cover at least
        // a full bank.
        Assert.True(catalogue.GetShopPackAt(ShopItemKey.PiggyBank)!.rewards.Where(reward => reward.rewardType == RewardType.coin).Sum(reward => reward.amount) >= GameDefine.PIGGY_COIN);
    }

    [Fact]
    public void Daily_rows_pay_only_coins_or_unlimited_lives_and_streak_milestones_rise()
    {
        using var run = new TestRun();
        var daily = DailyRewardTable.Load();
        // The table must have as many rows as DailyClock counts, so changing either means changing
        // both.
        Assert.Equal(DailyClock.VideoRows, daily.videos.Count);
        // The two kinds are measured differently: coins by amount and unlimited lives by time. The
        // free reward is held to the same rule as the videos.
        Assert.All(daily.videos.Append(daily.free), reward => Assert.True(reward is { rewardType: RewardType.coin, amount: > 0 } or { rewardType: RewardType.unlimitedLives, time: > 0 }));

        var milestones = WinStreakRewardSO.Load().winStreakMocs;
        Assert.True(milestones.Count >= 6);
        // Sorting and removing duplicates must change nothing, so the list has to rise strictly:
        // 3, 5, 5 would become 3, 5 and fail.
        Assert.Equal(milestones.Select(moc => moc.levelWinRequired).Order().Distinct(), milestones.Select(moc => moc.levelWinRequired));
        Assert.All(milestones, moc => Assert.DoesNotContain(moc.rewards, reward => reward.rewardType == RewardType.freeze));

        var board = UserRanksDataInGame.Load();
        Assert.True(board.numBot > 100);
        // Only the order is checked here, so equal neighbours would pass.
        Assert.Equal(board.rangeUpLevelData.Select(range => range.levelUpRange).Order(), board.rangeUpLevelData.Select(range => range.levelUpRange));
    }

    [Fact]
    public void Skin_ranges_leave_no_gap_and_no_overlap_and_the_defaults_are_free_and_unlocked()
    {
        using var run = new TestRun();
        var skins = SkinData.Load();
        // Items whose range ends below 1 are not won by levels and are left out.
        var ranged = skins.listSkinItems.Where(item => item.rangeLevelProcess.end >= 1).OrderBy(item => item.rangeLevelProcess.start).ToList();

        Assert.Equal(1, ranged[0].rangeLevelProcess.start);
        // Each range must start one level after the one before it ends: after 1 to 10 comes 11. A
        // start of 12 would be a gap and 10 an overlap.
        Assert.All(ranged.Zip(ranged.Skip(1)), pair => Assert.Equal(pair.First.rangeLevelProcess.end + 1, pair.Second.rangeLevelProcess.start));
        Assert.All(ranged, item => Assert.True(item.rangeLevelProcess.start <= item.rangeLevelProcess.end && !item.isUnlock));
        // The skin and the background chosen at first must be in the list themselves, free and
        // unlocked, or a new player would wear something not owned.
        foreach (var chosen in (SkinItemData[])[skins.curSkinChoose, skins.curBgChoose])
            Assert.Contains(skins.listSkinItems, item => item.Equals(chosen) && item is { isUnlock: true, typePurchase: TypePurchase.Free });
        Assert.True(skins.listSkinItems.Count(item => item.type == ItemType.Skin) >= 6);
        Assert.True(skins.listSkinItems.Count(item => item.type == ItemType.Background) >= 6);
    }

    // The shop, the gifts and the level each find an item by its id: a skin among the pieces, a background among the scenes.
    [Fact]
    public void Every_item_has_a_name_and_a_picture_and_a_postcard_shows_the_scene_that_its_background_draws()
    {
        using var run = new TestRun();
        var items = SkinData.Load().listSkinItems;
        var icons = SkinImage.Load();

        // Ids are counted separately for each type and must run from 0 without gaps or repeats, so
        // six skins have exactly 0 to 5.
        foreach (var type in (ItemType[])[ItemType.Skin, ItemType.Background])
            Assert.Equal(Enumerable.Range(0, items.Count(item => item.type == type)), items.Where(item => item.type == type).Select(item => item.id).Order());
        Assert.Equal(items.Count(item => item.type == ItemType.Skin), PieceSkins.All.Count);
        // Names must differ across skins and backgrounds together, and there must be as many as
        // there are items.
        Assert.Equal(items.Count, icons.listImageItems.Select(record => record.name).Distinct().Count());
        Assert.All(items, item =>
        {
            var record = icons.SkinImageAt(item.type, item.id);
            Assert.NotNull(record);
            Assert.NotEmpty(record.name);
            Assert.True(run.Run.Content.Sprite(record.image).Size.X > 0);
            // A skin has no scene to compare, so the check of this item ends here; the others
            // still run.
            if (item.type == ItemType.Skin)
            {
                Assert.Null(record.scene);
                return;
            }

            // The postcard's window frames the middle of the painting, which is what a portrait window shows of it.
            var postcard = XElement.Load(ContentFolder.Shipped.PathOf($"art/{record.image}.svg"));
            // Elements are matched by local name because SVG puts them in a namespace. Single also
            // demands that the postcard has one clip path with one shape in it.
            var window = postcard.Descendants().Single(element => element.Name.LocalName == "clipPath").Elements().Single();
            var painting = postcard.Descendants().Single(element => element.Name.LocalName == "image");
            // SVG writes a decimal point whatever the machine's language, so the numbers are read
            // with the invariant culture.
            float Number(XElement element, string name) => float.Parse(element.Attribute(name)!.Value, CultureInfo.InvariantCulture);
            Assert.Equal($"../{record.scene}.svg", painting.Attribute("href")!.Value);
            // The painting's height on the postcard against the screen's gives the scale for the
            // checks below. At a scale of 0.25, a portrait width of 1080 asks for a window 270
            // wide, within half a unit.
            float scale = Number(painting, "height") / Screen.Portrait.Y;
            Assert.Equal(Screen.Portrait.X * scale, Number(window, "width"), 0.5f);
            Assert.Equal(run.Run.Content.Sprite(record.scene!).Size.X * scale, Number(painting, "width"), 0.5f);
            // The painting reaches past the portrait screen by the bleed on each side, so the
            // window must start one scaled bleed in from its left edge.
            Assert.Equal(Number(window, "x"), Number(painting, "x") + Screen.Bleed * scale, 0.5f);
        });
    }

    [Fact]
    public void Every_backdrop_is_as_high_as_the_screen_and_painted_as_far_past_its_sides_as_a_wide_window_shows()
    {
        using var run = new TestRun();
        var backdrops = run.Run.Content.List("art/backgrounds", ".svg");

        // The bleed is added on both sides, but the height is the portrait screen's own.
        var size = new Vector2(Screen.Portrait.X + 2 * Screen.Bleed, Screen.Portrait.Y);
        // The painting's own coordinates keep the portrait screen at 0 to 1080, so the middle is where it always was.
        string view = string.Create(CultureInfo.InvariantCulture, $"{-Screen.Bleed} 0 {size.X} {size.Y}");

        // Makes sure the listing found something, since the check of all backdrops would pass on
        // an empty list.
        Assert.Contains("lagoon", backdrops);
        Assert.All(backdrops, name =>
        {
            Assert.Equal(size, run.Run.Content.Sprite($"backgrounds/{name}").Size);
            Assert.Equal(view, XElement.Load(ContentFolder.Shipped.PathOf($"art/backgrounds/{name}.svg")).Attribute("viewBox")?.Value);
        });
    }
}
