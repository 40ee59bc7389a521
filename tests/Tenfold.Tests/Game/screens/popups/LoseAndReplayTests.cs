/*
 * Follows a lost level through the ways out of it: reviving by coins, advertisement or rescue,
 * replaying, or visiting the shop and coming back. The tests begin from LastSlot, with the level
 * either still in play or already lost, and compare free slots, lives, coins and attempts
 * afterwards. Where a loss needs a certain cause or score, Level.Lose is called directly instead
 * of playing up to it.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Popups;

public sealed class LoseAndReplayTests
{
    [Theory]
    [InlineData("playOnBtn", 3)]
    [InlineData("watchAdsBtn", 2)]
    [InlineData("rescueBtn", 2)]
    public void Every_revive_frees_slots_and_gives_back_the_life_and_the_attempt(string button, int freed)
    {
        using var game = Lost();
        // Exactly the price is in the purse, so paying leaves 0, and any coins left after the
        // other two buttons prove that they charge nothing.
        PlayerData.Instance.SetCoin(GameDefine.REVIVE_COST);
        // The loss has taken one of the three lives and counted one attempt; the revive must undo
        // both.
        Assert.Equal((2, 1), (Saved.lives.amount, Saved.highestTimePlay));

        game.TapAndSettle($"PopupLose.{button}");

        Assert.True(game.CanMove);
        Assert.Equal((freed, 3, 0), (Level.NumEmptyStack(), Saved.lives.amount, Saved.highestTimePlay));
        Assert.Equal(button == "playOnBtn", Saved.coins == 0);

        // Starting again shows that the revived board was saved: the freed slots and the score of
        // 102 come back.
        game.Start();
        game.EnterLevel();
        Assert.Equal((freed, 102), (Level.NumEmptyStack(), Level.score));
    }

    // The level's target is 120.
    [Theory]
    [InlineData(0, "Not there yet! Still", "120", "points to go")]
    [InlineData(59, "Not there yet! Still", "61", "points to go")]
    [InlineData(60, "Halfway there! Just", "60", "points to go")]
    [InlineData(95, "Halfway there! Just", "25", "points to go")]
    [InlineData(96, "So close! Only", "24", "points to go")]
    [InlineData(119, "So close! Only", "1", "point to go")]
    public void The_lose_popup_says_how_far_off_the_target_the_level_ended(int score, string lead, string missing, string toGo)
    {
        using var game = Playing();
        // The wording changes at half the target, 60, and at four fifths, 96, each bound belonging
        // to the higher group. The number is the target less the score, so 59 gives 61, and 119
        // gives 1 with the singular "point".
        Level.score = score;
        Level.Lose(ELoseCause.Space);
        game.Settle();

        Assert.Equal(lead, Assert.Single(game.Texts, text => text.EndsWith("! Only") || text.EndsWith("! Just") || text.EndsWith("! Still")));
        Assert.Equal((missing, toGo), (Manager.popupLose.remainScore.Text, Assert.Single(game.Texts, text => text.EndsWith(" to go"))));
    }

    [Fact]
    public void A_rescue_does_nothing_to_a_level_that_is_not_lost()
    {
        using var game = Playing();

        Manager.RescueLose();
        game.Settle();

        // Still one free slot and three lives, so no slot was cleared and no life handed out.
        Assert.Equal((1, 3), (Level.NumEmptyStack(), Saved.lives.amount));
    }

    [Fact]
    public void A_loss_by_time_keeps_its_cause_across_the_replay_question_and_revives_into_play()
    {
        using var game = Playing();
        Level.Lose(ELoseCause.Time);
        game.Settle();

        // Closing the loss popup leads to the replay question, and closing that leads back. The
        // texts must still speak of time, not space.
        game.TapAndSettle("PopupLose.closeBtn");
        game.TapAndSettle("PopupReplay.closeBtn");
        game.Expect("Out of Time");
        game.Expect("Continue with +20s");

        game.TapAndSettle("PopupLose.playOnBtn");
        Assert.True(game.CanMove);
        // A revive after running out of time adds seconds and clears no slots, so the one free
        // slot stays the only one.
        Assert.Equal(1, Level.NumEmptyStack());
    }

    [Fact]
    public void Without_the_coins_the_shop_opens_and_leads_back_to_the_loss()
    {
        using var game = Lost();
        // One coin short of the price, which is why 99 must be left untouched at the end.
        PlayerData.Instance.SetCoin(GameDefine.REVIVE_COST - 1);

        game.TapAndSettle("PopupLose.playOnBtn");
        Assert.Empty(game.Popups);
        game.TapAndSettle("UIShop.backBtn");

        Assert.IsType<PopupLose>(Assert.Single(game.Popups));
        // The return to the loss has used up the remembered popup; one left behind could reopen
        // later.
        Assert.Empty(Manager.PrePopup);
        Assert.Equal((99, false), (Saved.coins, Level.IsPlaying));
    }

    [Fact]
    public void Holding_shows_the_board_and_does_not_cut_short_the_fade_that_releases_the_blocker()
    {
        using var game = Lost();
        var popup = Manager.popupLose;

        game.Send(new InputEvent.Press(Sight.PointOf(popup.remainScore)));
        game.Wait(0.5);
        // While the finger is down both the popup and the mask behind it fade out fully,
        // uncovering the board, and letting go brings them back.
        Assert.Equal((0, 0), (popup.canvasGroup.Alpha, Manager.black_mask.Alpha));
        game.Send(new InputEvent.Release(Sight.PointOf(popup.remainScore)));
        game.Wait(0.5);
        Assert.Equal((1, PopupConfig.FADE_MASK_VALUE), (popup.canvasGroup.Alpha, Manager.black_mask.Alpha));

        // Shows the popup again and starts a hold in the same instant, while its fade is still
        // running. The end of that fade unblocks input, so a hold that cancelled it would leave
        // the game blocked.
        Manager.ShowLose(ELoseCause.Space, isBack: true);
        popup.onImageHoldScript.onHold.Value = true;
        game.Wait(0.5);
        Assert.False(game.IsBlocked);
    }

    [Fact]
    public void A_replay_after_buying_lives_spends_none_and_leaves_nothing_to_return_to()
    {
        using var game = Lost();
        // With no life left, replay leads to the popup that sells lives instead of starting the
        // level.
        Saved.lives.amount = 0;

        game.TapAndSettle("PopupLose.closeBtn");
        game.TapAndSettle("PopupReplay.replayBtn");
        game.TapAndSettle("PopupMoreLive.buyBtn");
        // Puts the replay popup on the list of popups to return to, so that the final check shows
        // the replay clearing that list and not merely finding it empty.
        Manager.PrePopup.Add(Manager.popupReplay);
        game.TapAndSettle("PopupReplay.replayBtn");

        Assert.True(game.CanMove);
        // A score of 0 shows a fresh level, and the full number of lives shows that this replay
        // cost none.
        Assert.Equal((0, GameDefine.MAX_LIVES), (Level.score, Saved.lives.amount));
        Assert.Empty(Manager.PrePopup);
    }
}
