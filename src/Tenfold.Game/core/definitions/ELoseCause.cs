namespace Tenfold.Game.Core.Definitions;

/// <summary>Why a level was lost.</summary>
public enum ELoseCause
{
    Space = 0,
    Time = 1,
}
