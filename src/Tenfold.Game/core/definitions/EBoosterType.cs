namespace Tenfold.Game.Core.Definitions;

/// <summary>The kinds of booster. The player record stores the names.</summary>
public enum EBoosterType
{
    none = -1,
    hammer = 0,
    refresh = 1,
    swap = 2,
    freeze = 3,
    time = 4,
}
