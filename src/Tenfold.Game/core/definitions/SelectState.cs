namespace Tenfold.Game.Core.Definitions;

/// <summary>How a building area stands towards the player.</summary>
[Flags]
public enum SelectState
{
    None = 0,
    Locked = 1,
    Unlocked = 2,
    Passed = 4,
    Current = 8,
    Indicate = 16,
    ReadyToUnlock = 32,
}
