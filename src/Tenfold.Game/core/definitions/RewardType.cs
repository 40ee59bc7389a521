/*
 * Names what a Reward grants, while its amount or time says how much.
 */
namespace Tenfold.Game.Core.Definitions;

/// <summary>What a <see cref="Reward"/> gives.</summary>
public enum RewardType
{
    noAds = 0,
    coin = 1,
    live = 2,
    unlimitedLives = 3,
    hammer = 4,
    swap = 5,
    refresh = 6,
    noAds24h = 7,
    freeze = 8,
    skin = 9,
}
