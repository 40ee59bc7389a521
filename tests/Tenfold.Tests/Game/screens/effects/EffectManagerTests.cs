using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Scenes;
using Tenfold.Game.Screens.Actions;
using Tenfold.Game.Screens.Effects;
using Tenfold.Playtest;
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

    // In a wide window the islands' camera draws only a little way past the game's column, so that the islands waiting
    // beside it stay out of sight: the lights must keep within that.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2520)]
    [InlineData(2520, 1080)]
    public void The_build_lights_shine_on_home_and_build_where_the_islands_are_drawn_and_go_out_in_a_level(float width, float height)
    {
        using var game = new Session(new SessionOptions { Files = Saves.AtLevel(2), Window = new Vector2(width, height) });
        game.Start();
        game.Settle();
        var lights = EffectManager.Instance.lightArea;
        var islands = game.Run.Stage.Views.OfType<Camera>().Single(camera => camera.LayerMask == Layers.MaskOf(Layers.Islands));
        float beside = MathF.Min(islands.Bleed, (Screen.ShownWidth - Screen.Width) / 2);

        Assert.True(lights.ActiveInHierarchy);
        Assert.True(lights.ChildCount >= 3);
        foreach (var light in lights.Children)
        {
            Assert.Equal(Layers.Islands, Assert.IsType<WorldPanel>(light).Layer);
            var point = islands.WorldToScreen(light.Position);
            Assert.True(
                point.X >= -beside && point.X <= Screen.Width + beside && point.Y >= 0 && point.Y <= Screen.Height,
                $"{light.Name} is not drawn at {point}.");
        }

        game.Tap("UIHome.playBtn");
        game.Settle();
        Assert.False(lights.ActiveInHierarchy);
    }

    // Aspects 0.45 and 0.6 are the edges at which the lights are still left where they were put for 9:16. A wide window
    // keeps the game's column, but the lights stand in the scenery that it shows out to its sides, as far as their camera
    // draws: 300 pixels past each side of the column here.
    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1080, 2400, 1, 1)]
    [InlineData(1080, 2700, 1, 1.40625f)]
    [InlineData(1152, 1920, 1, 1)]
    [InlineData(1440, 1920, 1.3333f, 1)]
    [InlineData(3413, 1920, 1.55556f, 1)]
    public void The_build_lights_spread_over_a_wider_window_and_rise_on_a_taller_one_no_higher_than_6(
        float width, float height, float across, float up)
    {
        using var t = new TestRun(scenes: new SceneDefinition("Screen", () => new Scene()));
        t.Run.Scenes.Window = new Vector2(width, height);
        t.Step();
        var effects = EffectManager.Create(new ActionScriptPop(), new Camera { LocalRotation = Rotations.Euler(30, 0, 0), Bleed = 300 });
        Vector3[] placed = [.. effects.lightArea.Children.Select(light => light.LocalPosition)];

        t.Add(effects.Node);
        t.Step();

        // One light is high enough for the cap to catch it on the tallest screen.
        Assert.Contains(placed, place => place.Y * 1.40625f > 6);
        Assert.Equal(
            placed.Select(place => new Vector3(place.X * across, MathF.Min(place.Y * up, up > 1 ? 6 : float.MaxValue), place.Z)),
            effects.lightArea.Children.Select(light => light.LocalPosition),
            (a, b) => Vector3.Distance(a, b) < 1e-3f);
    }
}
