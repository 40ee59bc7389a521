namespace Tenfold.Game.Core.Definitions;

/// <summary>The place of a colour run, counted from the top of a stack.</summary>
public enum EHexPos
{
    None = -1,
    First = 0,
    Second = 1,
    Third = 2,
    Other = 3,
    Stage = 4,
}
