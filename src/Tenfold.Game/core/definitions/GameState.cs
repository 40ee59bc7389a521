namespace Tenfold.Game.Core.Definitions;

/// <summary>Which of the game's three places is on screen.</summary>
public enum GameState
{
    None = 0,
    Ingame = 1,
    Home = 2,
    Build = 3,
}
