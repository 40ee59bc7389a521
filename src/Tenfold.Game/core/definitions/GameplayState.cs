namespace Tenfold.Game.Core.Definitions;

/// <summary>Whether the level in play runs.</summary>
public enum GameplayState
{
    Pausing = 0,
    Playing = 1,
}
