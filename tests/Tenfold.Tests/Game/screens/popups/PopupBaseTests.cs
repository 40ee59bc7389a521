/*
 * Opens and closes popups in a running game and checks what a close does, moment by moment, to the
 * input blocker, the mask, the pause and the coins. Each test takes a session from LastSlot, shows
 * a popup through Manager, and then advances the clock in short waits that end inside or just
 * after the fade. Level and Saved are read in between to see what the popup has released or
 * charged so far.
 */
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Popups;

public sealed class PopupBaseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_close_blocks_input_for_its_fade_and_only_then_resumes_play(bool isFade)
    {
        using var game = Playing();
        Manager.ShowMoreBooster(EBoosterType.hammer);
        game.Settle();

        Level.isBusy = true;
        Manager.popupMoreBooster.Hide(isSetPlaying: true, isKeepingMask: false, isFade);
        // At 0.3 s input is still blocked and play still paused, with or without a fade; isFade
        // decides only whether the popup's own node is still active. By 0.5 s both have been
        // released.
        game.Wait(0.3);
        Assert.Equal((true, false, isFade), (game.IsBlocked, Level.IsPlaying, Manager.popupMoreBooster.Node.Active));
        Assert.False(Manager.IsShowingMask());

        game.Wait(0.2);
        Assert.Equal((false, true, false), (game.IsBlocked, Level.IsPlaying, Manager.black_mask.Active));
        Assert.True(Level.isBusy, "A chain that runs behind the popup stays busy.");
    }

    [Fact]
    public void A_popup_that_opens_during_a_close_keeps_the_mask_and_the_pause_until_it_closes_itself()
    {
        using var game = Playing();
        Manager.ShowMoreBooster(EBoosterType.hammer);
        game.Settle();
        game.Tap("PopupMoreBooster.closeBtn");
        game.Wait(0.1);

        // This popup opens 0.1 s into the other one's close, so that close runs out underneath it
        // and must leave the mask and the pause alone.
        Manager.ShowPolicy();
        game.Settle();
        Assert.True(Manager.IsShowingMask());
        Assert.Equal(PopupConfig.FADE_MASK_VALUE, Manager.black_mask.Alpha, 0.001);
        Assert.False(Level.IsPlaying);

        // Play has to resume although isSetPlaying is false here, or the level would stay paused
        // with no popup over it.
        Manager.popupPolicy.Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        game.Wait(0.5);
        Assert.True(Level.IsPlaying);
    }

    [Fact]
    public void A_close_over_a_lost_level_neither_resumes_it_nor_takes_the_mask_from_the_popup_below()
    {
        using var game = Lost();
        Manager.ShowPolicy();

        Manager.popupPolicy.Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);
        game.Settle();
        Assert.True(Manager.IsShowingMask());

        Manager.popupLose.Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);
        game.Wait(1);
        Assert.False(Level.IsPlaying);
    }

    [Fact]
    public void A_second_click_during_the_fade_charges_nothing_even_when_the_blocker_was_released()
    {
        using var game = Playing();
        Manager.ShowMoreBooster(EBoosterType.hammer);
        game.Settle();
        var buy = Sight.PointOf(Manager.popupMoreBooster.buyBtn);

        game.Tap(buy);
        // With the blocker lifted by hand the second tap is no longer held back by it, so the
        // popup itself has to refuse a second charge.
        PopupManager.OnSetInteractableMask.Raise(false);
        game.Tap(buy);

        Assert.Equal(250 - BoosterSO.Load().Find(EBoosterType.hammer)!.cost, Saved.coins);
        Assert.Equal((2, 1), (BoosterManager.Instance.boosterHammer.Amount, Saved.buyCount));
    }

    [Fact]
    public void A_toast_drops_the_texts_that_come_while_it_shows_and_ends_on_real_time()
    {
        using var game = Playing();
        Time.Scale = 0;

        Manager.ShowNotiAlert("First");
        game.Wait(1);
        Manager.ShowNotiAlert("Second");
        game.Expect("First");

        // First still shows at 1 s, so Second is dropped rather than queued. By 1.3 s First has
        // ended and Third is accepted, which with Time.Scale at 0 works only on real time.
        game.Wait(0.3);
        Manager.ShowNotiAlert("Third");
        game.Wait(0.3);
        game.Expect("Third");
    }
}
