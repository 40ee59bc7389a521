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
            new Node("Managers") { Components = [new PlayerData(), new GameManager(), new BuilderRoot()] }, // PENDING
            SoundManager.Create().Node,
        ],
    };
}
