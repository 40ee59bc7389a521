namespace Tenfold.Game.Core.Definitions;

/// <summary>Screen names for analytics and for ad placements.</summary>
public enum EScreen
{
    Lose = 0,
    Win = 1,
    Shop = 2,
    Ingame = 3,
    Home = 4,
    Build = 5,
    Leaderboard = 6,
    RewardedAds = 7,
    IntersAds = 8,
}
