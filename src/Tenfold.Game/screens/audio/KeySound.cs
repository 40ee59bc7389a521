/*
 * Gives each sound effect a fixed number, not in the order of listing, that SoundManager.PlaySound
 * compares with the entries of its clip table; a value without an entry plays nothing.
 */
namespace Tenfold.Game.Screens.Audio;

/// <summary>The sound effects that the game asks for.</summary>
public enum KeySound
{
    None = -1,
    Click_Home = 0,
    Click = 1,
    Click_Spin = 16,
    Hex_Appear = 2,
    Hex_Pickup = 3,
    Hex_Progress = 4,
    Win = 5,
    Win_Confetti = 6,
    Lose = 7,
    Lose_Giveup = 8,
    Hammer_Booster = 9,
    Coin_Match = 10,
    Build_Block = 11,
    Build_House = 12,
    Build_WoodItem = 21,
    Build_WaterItem = 22,
    Build_HardItem = 23,
    Build_Complete = 13,
    Build_Complete_Whole = 14,
    Popup_Prelevel = 15,
    Spin_Rolling = 17,
    Spin_Confetti = 18,
    Warning_Time = 19,
    Tick_Time = 20,
}
