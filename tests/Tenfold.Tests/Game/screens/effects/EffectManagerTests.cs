using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Effects;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Effects;

public sealed class EffectManagerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_hammer_strikes_at_a_time_and_gives_play_back_even_if_its_slot_has_emptied(bool emptiesMeanwhile)
    {
        using var game = Playing();
        game.Tap("BoosterHammer.button");
        game.Settle();

        game.TapCell(12);
        game.TapCell(10);
        if (emptiesMeanwhile)
            Level.hexSlots[12].ForceRemove();
        game.Settle();

        Assert.True(game.CanMove);
        Assert.Equal([FreeCell, 12], Level.hexSlots.Where(slot => slot.IsEmpty).Select(slot => slot.element.index));
        Assert.Equal((0, 102), (BoosterManager.Instance.boosterHammer.Amount, Level.score));
        Assert.Empty(game.Run.Scenes.FindAll<HammerObject>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 1)]
    public void A_coin_flight_refreshes_the_counters_once_and_calls_back_after_its_last_coin(int coins, int refreshes)
    {
        using var game = Play.AtLevel(2);
        var from = Manager.popupCanvas.AddChild(new RectNode());
        var to = Manager.popupCanvas.AddChild(new RectNode { AnchoredPosition = new Vector2(300, 600) });
        int refreshed = 0;
        int? stillFlying = null;
        PlayerData.Instance.OnUpdateCoinAction += (_, _) => refreshed++;

        EffectManager.Instance.PlayEffectCoin(
            from, to, coins, () => stillFlying = from.Children.Count(coin => Vector3.Distance(coin.Position, to.Position) > 1));
        Assert.Equal(coins == 0, stillFlying is not null);
        game.Wait(2);

        Assert.Equal((0, refreshes, 0), (stillFlying, refreshed, from.ChildCount));
    }
}
