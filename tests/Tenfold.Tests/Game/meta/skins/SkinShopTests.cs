/*
 * Runs the skin shop inside a started game and checks unlocking by level, purchase, wearing and
 * the stored record behind them. A test seeds the player's level and the preferences, lets the
 * game start read them, then acts through the shop controller and looks at its record, its screen
 * or the level's background. Progress is the player's level less a stored offset, so most tests
 * pin that offset to 0 to make levels and item ranges line up. Purchases finish only after the
 * game settles, and a restart shows what was really stored.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Home;
using Tenfold.Tests.Game.Core.Gameplay;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Skins;

public sealed class SkinShopTests
{
    /// <summary>
    /// Read through Instance at each use, so that lines after a restart see the controller in place
    /// then.
    /// </summary>
    private static ShopSkinController Shop => ShopSkinController.Instance;

    // The levels before the first read do not count, rounded up to a whole ten, so a player under way starts a fresh bar.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(37, 40)]
    [InlineData(40, 40)]
    [InlineData(41, 50)]
    public void The_offset_is_fixed_at_the_first_start_from_the_level_then(int level, int offset)
    {
        // The level itself is rounded, so 41 gives 50. Level 1 is a case of its own: rounding up
        // would give 10, but a new player must start at 0.
        using var game = HomeSide.Start(record => record.currentLevel = level);
        Assert.Equal(offset, Shop.OffsetLevelSkinProgress);

        // A level 25 higher would give another offset if it were worked out again, 70 in place of
        // 40 for level 37, so the same value after the restart proves that the stored one is used.
        PlayerData.Instance.savePlayerData.currentLevel = level + 25;
        PlayerData.Instance.Save();
        game.Restart();
        Assert.Equal(offset, Shop.OffsetLevelSkinProgress);
    }

    [Theory]
    [InlineData("\"x\"", null, 40)]
    [InlineData("-5", null, 0)]
    [InlineData("-5", 20, 20)]
    public void An_offset_that_play_cannot_make_is_mended_with_a_line(string stored, int? inCopy, int offset)
    {
        // A value that is no number is worked out anew from level 37, giving 40. A negative one
        // becomes 0, unless the backup copy of the preferences holds a usable value, which then
        // wins.
        var prefs = new JsonObject { [ShopSkinController.OffsetLevelKey] = JsonNode.Parse(stored) };
        (string, JsonObject)[] copy = inCopy is { } kept ? [(DataFolder.PreferencesFile + ".bak", new JsonObject { [ShopSkinController.OffsetLevelKey] = kept })] : [];
        using var game = HomeSide.Start(record => record.currentLevel = 37, prefs, copy);
        // The log is read from the file system below, so what is pending must be written out
        // first.
        game.Run.Data.Flush();

        Assert.Equal(offset, Shop.OffsetLevelSkinProgress);
        // Exactly one line may name the key; the space after it keeps longer keys with the same
        // beginning from matching.
        Assert.Single(((MemoryFileSystem)game.Run.Data.Files)["data/game.log"]!.Split('\n'), static line => line.Contains($"preference {ShopSkinController.OffsetLevelKey} ", StringComparison.Ordinal));
    }

    // The second skin fills its bar over levels 1 to 10 of progress and is earned by passing the tenth.
    [Theory]
    [InlineData(0, 10, false, 80, 90, false)]
    [InlineData(0, 11, true, 90, 100, true)]
    [InlineData(40, 50, false, 80, 90, false)]
    [InlineData(40, 51, true, 90, 100, true)]
    public void An_item_unlocks_when_the_player_passes_the_end_of_its_range(int offset, int level, bool unlocked, float previous, float current, bool isReward)
    {
        // Only finished levels count: at level 10 with offset 0 nine of ten are done, so the bar
        // goes from 80 to 90 and the item stays locked. Level 11 completes it. With offset 40 the
        // same happens at 50 and 51.
        using var game = HomeSide.Start(record => record.currentLevel = level, new JsonObject { [ShopSkinController.OffsetLevelKey] = offset });
        var item = Item(ItemType.Skin, 1);

        Assert.Equal(unlocked, item.isUnlock);
        Assert.Equal(previous, Shop.GetPreviousPercent(), 0.01f);
        Assert.Equal(current, Shop.GetCurrentPercent(), 0.01f);
        // With no reward to show the call gives null, which counts as not being this item.
        Assert.Equal(isReward, Shop.GetCurrentSkinReward()?.Equals(item) ?? false);
    }

    [Fact]
    public void A_skin_won_by_a_video_is_worn_and_stays_free_after_a_restart()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 60, new JsonObject { [ShopSkinController.OffsetLevelKey] = 0 });
        // The skin must start out as a video reward, or finding it free later would prove nothing.
        Assert.Equal(TypePurchase.Reward, Item(ItemType.Skin, 2).typePurchase);
        bool isDone = false;

        Shop.PurchaseByData(2, ItemType.Skin, () => isDone = true);
        game.Settle();

        Assert.True(isDone);
        Assert.Equal((2, TypePurchase.Free), (Shop._skinData.curSkinChoose.id, Item(ItemType.Skin, 2).typePurchase));
        game.Restart();
        // Item searches the list again, so this reads the record loaded by the restart and not the
        // object changed before it.
        Assert.Equal((2, TypePurchase.Free), (Shop._skinData.curSkinChoose.id, Item(ItemType.Skin, 2).typePurchase));
    }

    // The level draws the scene that the shop's postcard and name promise: Reef, not the one that follows it in the scenery.
    [Fact]
    public void An_equipped_background_is_the_scene_that_the_shop_showed()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 301, new JsonObject { [ShopSkinController.OffsetLevelKey] = 0 });

        Shop.PurchaseByData(2, ItemType.Background, null);
        game.Settle();

        // The shop's picture and the level's sprite are looked up separately, so both are checked
        // against the same id.
        Assert.Equal("Reef", Shop.skinImage.SkinImageAt(ItemType.Background, 2)?.name);
        Assert.Equal("backgrounds/reef", BackgroundController.Instance.realBg.Sprite?.Name);
    }

    // The last skin sits in the grid's third row, below the view's first sight of it.
    [Fact]
    public void The_shop_opens_with_the_worn_skin_in_sight()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 301, new JsonObject { [ShopSkinController.OffsetLevelKey] = 0 });
        int last = Shop._skinData.listSkinItems.Where(item => item.type == ItemType.Skin).Max(item => item.id);
        Shop.PurchaseByData(last, ItemType.Skin, null);
        game.Settle();

        UIManager.Instance.ShowShopSkin();
        game.Settle();

        var view = UIManager.Instance.uiShopSkin.scrollSkinContent;
        // The grid's last child is taken to be the cell of the skin with the highest id, the one
        // worn above.
        var cell = (RectNode)view.Content.Children[^1];
        // The content moves inside the view as it scrolls, so the cell's lower left corner goes
        // through world space to be compared with the view's own edges.
        float cellBottom = view.ToLocal(cell.ToWorld(cell.Rect.Min.WithZ(0))).Y;
        // A scroll above 0 shows that the view really moved to reach the cell. The range below
        // allows half a unit for rounding.
        Assert.True(view.Scroll > 0);
        Assert.InRange(cellBottom, view.Rect.Y - 0.5f, view.Rect.Top);
    }

    [Fact]
    public void A_locked_or_unknown_item_does_nothing()
    {
        // At level 5 skin 6 is still locked, and background 99 does not exist. In both cases the
        // callback must stay uncalled and the worn items unchanged.
        using var game = HomeSide.Start(record => record.currentLevel = 5, new JsonObject { [ShopSkinController.OffsetLevelKey] = 0 });
        bool isDone = false;

        Shop.PurchaseByData(6, ItemType.Skin, () => isDone = true);
        Shop.PurchaseByData(99, ItemType.Background, () => isDone = true);
        game.Settle();

        Assert.False(isDone);
        Assert.Equal((0, 0), (Shop._skinData.curSkinChoose.id, Shop._skinData.curBgChoose.id));
    }

    /// <summary>
    /// The records are, in turn: no JSON at all, nulls for the list and both choices, a null entry
    /// with choices that lack their ranges, a worn skin with an id that does not exist, and a
    /// background stored as the worn skin.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("{\"listSkinItems\":null,\"curSkinChoose\":null,\"curBgChoose\":null}")]
    [InlineData("{\"listSkinItems\":[null],\"curSkinChoose\":{\"type\":0,\"id\":0},\"curBgChoose\":{\"type\":1,\"id\":0}}")]
    [InlineData("{\"listSkinItems\":[],\"curSkinChoose\":{\"type\":0,\"id\":99,\"rangeLevelProcess\":{\"start\":0,\"end\":0}},\"curBgChoose\":{\"type\":1,\"id\":0,\"rangeLevelProcess\":{\"start\":0,\"end\":0}}}")]
    [InlineData("{\"listSkinItems\":[],\"curSkinChoose\":{\"type\":1,\"id\":0,\"rangeLevelProcess\":{\"start\":0,\"end\":0}},\"curBgChoose\":{\"type\":1,\"id\":0,\"rangeLevelProcess\":{\"start\":0,\"end\":0}}}")]
    public void A_stored_record_that_cannot_be_used_gives_way_to_the_defaults_and_leaves_the_player_alone(string stored)
    {
        using var game = HomeSide.Start(record => (record.currentLevel, record.coins) = (40, 321), new JsonObject { [ShopSkinController.KeyData] = stored, [ShopSkinController.OffsetLevelKey] = 0 });

        Assert.Equal((0, 0), (Shop._skinData.curSkinChoose.id, Shop._skinData.curBgChoose.id));
        Assert.Equal(Shop.skinData.SkinItemAmount, Shop.ShopItems.Count);
        // Offset 0 and level 40 still count after the reset, so the default items are unlocked by
        // the player's progress.
        Assert.True(Item(ItemType.Background, 1).isUnlock);
        Assert.Equal(321, PlayerData.Instance.savePlayerData.coins);
    }

    /// <summary>
    /// Single throws when the pair of type and id is missing or occurs twice, so each lookup also
    /// checks that the list holds it once.
    /// </summary>
    private static SkinItemData Item(ItemType type, int id) =>
        Shop._skinData.listSkinItems.Single(item => item.type == type && item.id == id);
}
