namespace Tenfold.Game.Core.Definitions;

/// <summary>The colour of a piece; <see cref="Shadow"/> is the look of an empty slot. Level documents store the numbers.</summary>
public enum EHexColor
{
    None = -1,
    Shadow = 0,
    Red = 1,
    Blue = 2,
    Green = 3,
    Yellow = 4,
    Purple = 5,
    Cyan = 6,
    White = 7,
    Black = 8,
}
