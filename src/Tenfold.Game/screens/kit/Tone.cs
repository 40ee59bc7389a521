namespace Tenfold.Game.Screens.Kit;

/// <summary>What a surface is made of.</summary>
public enum Tone
{
    /// <summary>Go, get.</summary>
    Green,

    /// <summary>Rewards, building.</summary>
    Yellow,

    /// <summary>Navigation, consolation.</summary>
    Blue,

    /// <summary>Closing, badges, celebration.</summary>
    Red,

    /// <summary>Offers.</summary>
    Purple,

    /// <summary>Only for what is disabled.</summary>
    Grey,
    Cream,
    Wood,
    Navy,
}
