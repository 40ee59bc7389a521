namespace Tenfold.Game.Core.State;

// PENDING
public sealed class GameManager : SingletonBase<GameManager>
{
    public GameState GameState { get; set; }
}
