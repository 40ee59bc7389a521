using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Scenes;

/// <summary>The one scene in which Home, Build, the levels and every popup live.</summary>
public static class GameScene
{
    public static Scene Build() => new()
    {
        StartOrder = [typeof(PlayerData), typeof(SoundManager), typeof(MusicManager), typeof(VibrateManager)],
        Children =
        [
            new Node("Managers") { Components = [new PlayerData(), new GameManager(), new BuilderRoot(), new GameplayManager()] }, // PENDING
            SoundManager.Create().Node,
            HexManager.Create(chosenSkin: () => 0).Node, // PENDING: ask ShopSkinController.
            new BoardScene(),
        ],
    };
}
