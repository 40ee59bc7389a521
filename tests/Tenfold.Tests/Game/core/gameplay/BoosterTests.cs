/*
 * Follows the boosters from unlocking and gifts through arming, use, cancelling and buying to the
 * hint shown in idle play. A test stages a board, usually lifts the session to a level with
 * WithBoostersOf, taps buttons by name and lets the game settle. It then compares live state, from
 * Level and Boosters, with the saved record in Stored. Amounts are read from the record, so a
 * change that was not saved counts as missing. Progress is written to directly to set up coins,
 * levels and amounts.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Gameplay;

public sealed class BoosterTests
{
    /// <summary>
    /// A level for WithBoostersOf at which the hammer, swap and refresh can be used. It must not
    /// drop below the highest unlock level among them.
    /// </summary>
    private const int AllUnlocked = 9;

    private static BoosterManager Boosters => BoosterManager.Instance;

    [Fact]
    public void The_catalogue_unlocks_each_booster_where_Home_announces_it()
    {
        using var t = new TestRun();

        // The expected levels stand in the order of the booster type's values, because the entries
        // are sorted by type. Reordering that enum breaks this check even if the levels are right.
        Assert.Equal(
            [GameDefine.LEVEL_UNLOCK_HAMMER, GameDefine.LEVEL_UNLOCK_REFRESH, GameDefine.LEVEL_UNLOCK_SWAP, GameDefine.LEVEL_UNLOCK_FREEZE],
            BoosterSO.Load().boosters.OrderBy(entry => entry.type).Select(entry => entry.levelUnlock));
    }

    [Fact]
    public void A_locked_button_tells_its_level_and_no_button_acts_while_play_is_paused()
    {
        using var game = Stage("R||G");
        game.Tap("BoosterHammer.button");
        game.Wait(0.3);
        game.Expect("Unlock on level 4");

        Level.GameplayState = GameplayState.Pausing;
        game.Tap("BoosterFreeze.button");
        // The freeze is usable on this staged level, so the untouched amount comes from the pause
        // and not from a lock.
        Assert.Equal((false, false, 1), (Boosters.isUsingBooster, Level.isFreezing, Held("freeze")));
    }

    [Fact]
    public void The_unlock_level_gives_its_booster_once_and_reveals_it_every_time()
    {
        using var game = Stage("R||G");
        for (int visit = 0; visit < 2; visit++)
        {
            game.WithBoostersOf(GameDefine.LEVEL_UNLOCK_HAMMER).Wait(3);
            var hammer = Boosters.boosterHammer;
            // The player starts with one hammer and the gift makes two. The second visit must play
            // the reveal again yet still find two.
            Assert.Equal((2, BoosterBase.UNLOCK_ANIM_NAME), (Held("hammer"), hammer.iconAnim.CurrentClip));
            Assert.False(hammer.amountText.ActiveInHierarchy);

            game.Wait(1);
            Assert.Equal((true, "2"), (hammer.amountText.ActiveInHierarchy, hammer.amountText.Text));
            // Going back to level 1 and saving before the restart makes the next round reach the
            // unlock level anew.
            Progress.currentLevel = 1;
            Boosters.boosterHammer.Save();
            game.Restart();
        }
    }

    // Whether the record is an older one without the memory of the gifts, and whether an older build noted the hammer's
    // gift beside it: a record that starts over gives the gift whatever was noted, an older one keeps what it noted.
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    public void The_memory_of_the_unlock_gifts_goes_with_the_record(bool isOlderRecord, bool isNotedBeside, int hammers)
    {
        var record = JsonNode.Parse(Json(Saved("R||G", "K|K|K")))!.AsObject();
        if (isOlderRecord)
            record.Remove(nameof(PlayerDataStatic.unlockGifts));
        // The record is stored as a string inside the preferences, so it is serialised once by
        // itself and again with the file around it.
        var prefs = new JsonObject { [PlayerPrefsConfig.SavePlayerData] = record.ToJsonString() };
        if (isNotedBeside)
            prefs[PlayerPrefsConfig.UnlockGift(EBoosterType.hammer)] = 1;
        var files = new MemoryFileSystem { [Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] = prefs.ToJsonString() };
        using var game = new Session(new SessionOptions { Files = files });

        for (int visit = 0; visit < 2; visit++)
        {
            game.Restart();
            game.WithBoostersOf(GameDefine.LEVEL_UNLOCK_HAMMER).Wait(0.1);
            Assert.Equal(hammers, Held("hammer"));
            Assert.Equal(["hammer"], Stored.unlockGifts);
            // An older record takes the separate note over into its own list and the key goes
            // away. A record that already has the list ignores the key and leaves it in place.
            Assert.Equal(isNotedBeside && !isOlderRecord, Prefs.HasKey(PlayerPrefsConfig.UnlockGift(EBoosterType.hammer)));
            Progress.currentLevel = 1;
            PlayerData.Instance.Save();
        }
    }

    [Fact]
    public void Out_of_a_booster_its_button_shows_the_price_and_the_plus_with_room_between()
    {
        // Six pixels even where a wide window shows the screen at three eighths of its size.
        const float Room = 16;
        using var game = Stage("RB||G").WithBoostersOf(AllUnlocked);
        Progress.boosters.ForEach(entry => entry.amount = 0);
        // Amounts set directly on the record do not show on the buttons until LoadData reads them,
        // and the step lets the change take effect before anything is measured.
        Boosters.LoadData();
        game.Step();

        foreach (var booster in Boosters.boosterBases)
        {
            var (price, plus) = (Area(booster.toggleBuy[0].Node), Area(booster.toggleBuy[1].Node));
            Assert.All(booster.toggleBuy, part => Assert.True(part.Node.ActiveInHierarchy));
            // Room on one axis is enough: the plus may stand to the right of the price or above
            // it.
            Assert.True(plus.X - price.Right >= Room || plus.Y - price.Top >= Room, $"{booster.eBoosterType}: the price {price} crowds the plus {plus}");
        }

        static Rect Area(Node node)
        {
            var rect = (RectNode)node;
            // Two opposite corners are mapped to world space and sorted by Min and Abs, so a
            // mirrored node still yields a positive size.
            var (min, max) = (rect.ToWorld(rect.Rect.Min.WithZ(0)).XY(), rect.ToWorld(rect.Rect.Max.WithZ(0)).XY());
            return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
        }
    }

    [Fact]
    public void The_hammer_waits_for_a_stack_clears_it_for_no_score_and_then_sells_another_for_coins()
    {
        using var game = Stage("RB||G").WithBoostersOf(AllUnlocked);
        Arm(game, "BoosterHammer");
        // Slot 1 is empty, so the tap must neither spend the hammer nor put it away.
        game.TapCell(1);
        game.Settle();
        Assert.True(Boosters.isUsingBooster);

        game.TapCell(0);
        game.Settle();
        Assert.Equal(("||G", 0, 0, 1), (Slots, Level.score, Held("hammer"), Stored.totalUseBooster));

        game.Tap("BoosterHammer.button");
        Assert.Same(PopupManager.Instance.popupMoreBooster, Assert.Single(game.Popups));

        // Exactly the price is handed over while the popup is already open, so the purchase must
        // use the current coins and leave zero.
        Progress.coins = Boosters.GetBooster(EBoosterType.hammer)!.cost;
        game.Settle();
        game.Tap("PopupMoreBooster.buyBtn");
        game.Settle();
        Assert.Equal((0, 1, 1, true), (Stored.coins, Held("hammer"), Stored.buyCount, Level.IsPlaying));
    }

    /// <summary>
    /// The seven blues are 2 + 1 + 4. Slot 2 has given its four away by the time the blow lands, so
    /// nothing is lost and seven remain. Slot 1 has received them by then, so 1 + 4 = 5 go and two
    /// remain. The hammer is spent in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, "BBBBBBB|||")]
    [InlineData(1, "BB|||")]
    public void A_strike_survives_a_merge_that_empties_or_fills_its_slot_during_the_swing(int struck, string left)
    {
        using var game = Stage("BBRRRRRRRRR||BBBB|", holders: "BR|K|K").WithBoostersOf(AllUnlocked);
        game.Drop(0, 1);
        // Pieces must already be flying, so that the swing overlaps the merge. Striking earlier or
        // after settling would not meet the changing slot.
        game.Await(() => Level.numHexFly > 0);
        Boosters.boosterHammer.Prepare();
        Boosters.boosterHammer.HammerDestroy(Level.hexSlots[struck]);

        game.Settle();
        Assert.True(game.CanMove);
        Assert.Equal((left, false, 0), (Slots, Boosters.isUsingBooster, Held("hammer")));
    }

    [Fact]
    public void A_loss_puts_an_armed_booster_away_unspent()
    {
        using var game = Stage("BRRRRR||G", "YRRRRR|K|K").WithBoostersOf(AllUnlocked);
        // The drop takes the last of three slots, and B, Y and G under the reds share no colour,
        // so the merge frees no slot and the level is lost while the swap is armed.
        game.Drop(0, 1);
        game.Await(() => Level.numHexFly > 0);
        Boosters.boosterSwap.Prepare();

        game.Settle();
        Assert.Same(PopupManager.Instance.popupLose, Assert.Single(game.Popups));
        Assert.Equal((false, 1), (Boosters.isUsingBooster, Held("swap")));
    }

    [Fact]
    public void A_swap_is_free_to_cancel_and_merges_what_it_brings_together()
    {
        using var game = Stage("R|G||RR").WithBoostersOf(AllUnlocked);
        Arm(game, "BoosterSwap");
        game.Tap("PopupTutBooster.closeButton");
        game.Settle();
        Assert.Equal(1, Held("swap"));

        Arm(game, "BoosterSwap");
        game.DragCell(3, 1);
        game.Settle();
        // The RR of slot 3 trades places with the G, lands beside the R of slot 0 and joins it to
        // RRR. Only this completed swap is charged, not the one closed before.
        Assert.Equal(("RRR|||G", 0, true), (Slots, Held("swap"), game.CanMove));
    }

    [Fact]
    public void A_refresh_deals_three_new_stacks_and_saves_them()
    {
        using var game = Stage("R||G", holders: "K||K").WithBoostersOf(AllUnlocked);
        game.Tap("BoosterRefresh.button");
        game.Settle();

        string dealt = Spell(HolderGenerator.Instance.GetDataToSave());
        // The middle holder was empty and is filled as well. K is not among the dealt colours, so
        // no old stack can pass for a new one.
        Assert.Matches(@"^[RB]+\|[RB]+\|[RB]+$", dealt);
        Assert.Equal((dealt, 0), (Spell(Stored.saveMapData.saveHolder.holders), Held("refresh")));
    }

    [Fact]
    public void A_double_click_on_refresh_deals_once_and_a_later_click_deals_again()
    {
        using var game = Stage("R||G", holders: "K||K").WithBoostersOf(AllUnlocked);
        // With two in stock the ignored second click is meaningful: with only one, it would have
        // had nothing to spend.
        Boosters.AddBooster(EBoosterType.refresh, 1, isLog: false);
        game.Tap("BoosterRefresh.button");
        game.Step(2);
        game.Tap("BoosterRefresh.button");
        game.Settle();
        Assert.Equal(1, Held("refresh"));

        game.Tap("BoosterRefresh.button");
        game.Settle();
        Assert.Equal(0, Held("refresh"));
    }

    [Fact]
    public void A_freeze_lasts_twenty_seconds_of_play_and_a_second_click_spends_nothing()
    {
        using var game = Stage("R||G");
        Boosters.AddBooster(EBoosterType.freeze, 1, isLog: false);
        game.Tap("BoosterFreeze.button");
        game.Wait(5);
        game.Tap("BoosterFreeze.button");
        Level.GameplayState = GameplayState.Pausing;
        game.Wait(10);
        Level.GameplayState = GameplayState.Playing;

        // So far 5 + 13 = 18 seconds of play have passed, as the ten paused ones do not count. The
        // next 2.5 bring it to 20.5, past the end. Had the second click restarted the freeze, it
        // would run until 25.
        game.Wait(13);
        Assert.Equal((true, true, 1), (Level.isFreezing, Level.freezeController.bg.Active, Held("freeze")));
        game.Wait(2.5);
        Assert.Equal((false, false), (Level.isFreezing, Level.freezeController.bg.Active));

        Assert.True(Level.CanFreeze());
        // Stopping when nothing is frozen must leave the background hidden, also a second later.
        Level.StopFreeze();
        game.Wait(1);
        Assert.False(Level.freezeController.bg.Active);
    }

    [Fact]
    public void A_booster_that_the_record_has_no_entry_for_is_kept_and_hinted_at_when_play_idles()
    {
        using var game = Stage("R||G");
        Progress.boosters.Clear();
        game.WithBoostersOf(AllUnlocked);
        Boosters.AddBooster(EBoosterType.swap, 2, isLog: false);
        Boosters.AddBooster(EBoosterType.time, 2, isLog: false);

        game.Wait(GameDefine.TIME_TO_NAVIGATION);
        // The swap gets a new entry, while adding the time booster leaves none, so the record
        // holds a single entry.
        Assert.Equal(("swap", 2), (Assert.Single(Stored.boosters).type, Held("swap")));
        var waving = Boosters.boosterBases.Single(booster => booster.iconAnim.CurrentClip == BoosterBase.TUT_ANIM_NAME);
        Assert.Same(Boosters.boosterSwap, waving);
    }

    /// <summary>
    /// Reads the saved record, and Single throws if the type has no entry or more than one.
    /// </summary>
    private static int Held(string type) => Stored.boosters.Single(entry => entry.type == type).amount;

    /// <summary>
    /// Leaves the booster armed and waiting for a target. Nothing is spent until the target is
    /// chosen.
    /// </summary>
    private static void Arm(Session game, string booster)
    {
        game.Tap($"{booster}.button");
        game.Settle();
    }
}
