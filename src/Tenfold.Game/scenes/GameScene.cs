/*
 * Assembles the scene that holds the whole game apart from loading and authoring. Build first
 * creates the parts that others need, passing each into the next, then lists them as children with
 * the orders in which chosen types are created and started. The clock is added only when the
 * persistent scene has none.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Actions;
using Tenfold.Game.Screens.Home;
using Tenfold.Game.Tools.Authoring;
using Tenfold.Game.Tools.Cheats;

namespace Tenfold.Game.Scenes;

/// <summary>The one scene in which Home, Build, the levels and every popup live.</summary>
public static class GameScene
{
    public static Scene Build()
    {
        // These parts are made in order of need: the HUD takes the booster buttons, and the level
        // and popups take the HUD. PlayerData and EventManager are constructed only in the child
        // list below, so the Create calls here run before this scene's instances exist.
        var board = new BoardScene();
        // Attached to the board here and handed to EffectManager below, so both work on the same
        // pop action.
        var boardShake = board.Board.Attach(new ActionScriptPop { scaleTo = new Vector3(1.025f), duration = 0.3f });
        var boosters = BoosterManager.Create();
        var hud = UIIngame.Create(boosters.Buttons);
        var builder = BuilderRoot.Create();
        var level = GameplayManager.Create(board.Board, hud);
        // Kept in a local because HexManager receives a delegate that reads the chosen skin's id
        // from it when called, not while the scene is being built.
        var skins = ShopSkinController.Create();
        var popups = PopupManager.Create(hud);
        return new Scene
        {
            CreationOrder = [typeof(TimeManager), typeof(PlayerData), typeof(ShopSkinController), typeof(HexManager), typeof(UIHome)],

            // The game manager chooses the first state before the in-game screen listens, so level 1 starts once.
            StartOrder =
            [
                typeof(PlayerData), typeof(SoundManager), typeof(MusicManager), typeof(VibrateManager),
                typeof(ScreenSpaceSizeTest), typeof(BuilderRoot), typeof(GameManager), typeof(UIIngame),
            ],
            Children =
            [
                .. GameClock(),
                new Node("Player") { Components = [new PlayerData(), new EventManager(), RaceManager.Create(), new AdBreakController()] },
                skins.Node,
                SoundManager.Create().Node,
                HexManager.Create(chosenSkin: () => skins._skinData.curSkinChoose.id).Node,
                GameManager.Create(board, builder.buildLight).Node,
                level.Node,
                boosters.Node,
                board,
                builder.Node,
                hud.Node,
                UIManager.Create(hud, builder, popups, level.backgroundInGame).Node,
                popups.Node,
                EffectManager.Create(boardShake, builder.Node.Find<Camera>()!).Node,
                new Node("Scene key") { Components = [new ChangeResolution()] },
                CheatManager.Create().Node,
            ],
        };
    }

    /// <summary>The clock outlives the scene, so a return from the authoring scene brings no second one.</summary>
    private static Node[] GameClock() =>
        Run.Current.Scenes.Persistent.Find<TimeManager>() is null ? [new Node("Clock") { Components = [new TimeManager()] }] : [];
}
