namespace Tenfold.Game.Core.State;

// PENDING
public sealed class GameManager : SingletonBase<GameManager>
{
    public Camera? cam3D;

    public GameState GameState { get; set; }
}
