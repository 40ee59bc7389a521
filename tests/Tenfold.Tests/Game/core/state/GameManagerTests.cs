/*
 * Checks which state the game opens in, that the first level loads a single time, and when a
 * change of state is announced. The tests start or restart a whole game and then look at the
 * manager, the level and the popups.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens.Popups;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.State;

public sealed class GameManagerTests
{
    [Theory]
    [InlineData(1, 30, GameState.Ingame)]
    [InlineData(2, 0, GameState.Home)]
    [InlineData(2, 30, GameState.Build)]
    public void The_game_opens_in_the_first_level_or_where_the_bricks_lead(int level, int bricks, GameState first)
    {
        using var game = Play.AtLevel(level);
        // Added before the restart because the opening state is chosen there: at level 1 the 30
        // bricks change nothing, at level 2 they lead to Build.
        BuilderRoot.Instance.AddStock(0, bricks);
        game.Restart();

        bool isLevel = first == GameState.Ingame;
        var manager = GameManager.Instance;
        Assert.Equal(first, manager.GameState);
        Assert.Equal((isLevel, isLevel, !isLevel), (Level.IsPlaying, Level.backgroundInGame.Active, manager.buildLight.Active));
    }

    [Fact]
    public void The_first_level_starts_once()
    {
        List<string> log = [];
        using var game = Start(Json(PlayerData.InitPlayerDataStatic()), log);

        Assert.Single(log, "Load Successfully");
        Assert.False(game.Popups.Any());
    }

    [Fact]
    public void Only_a_real_change_of_state_is_announced_and_empties_the_return_stack()
    {
        using var game = Play.AtLevel(2);
        var (manager, popups) = (GameManager.Instance, PopupManager.Instance);
        List<(GameState, int)> heard = [];
        manager.OnChangeStateAction += (_, _) => heard.Add((manager.GameState, popups.PrePopup.Count));
        popups.PrePopup.Add(popups.popupMoreLive);

        // Level 2 without bricks is already at Home, so this leaves the stack alone and adds
        // nothing to the heard list.
        manager.GameState = GameState.Home;
        Assert.Single(popups.PrePopup);

        // The listener counts 0 popups, so the stack must be emptied before the change is
        // announced.
        manager.GameState = GameState.Ingame;
        Assert.Equal([(GameState.Ingame, 0)], heard);
    }
}
