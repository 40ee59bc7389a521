namespace Tenfold.Game.Meta.Shop;

/// <summary>The identity of a pack, in the catalogue, in offers and in analytics.</summary>
public enum ShopItemKey
{
    NoAds = 0,
    NoAdsBundle = 1,
    PlayOnBundle = 2,
    LivesRefillBundle = 3,
    RescueOffer = 4,
    Coin150 = 5,
    Coin700 = 6,
    Coin1800 = 7,
    Coin4000 = 8,
    Coin7000 = 9,
    Coin15000 = 10,
    PiggyBank = 11,
    NoAds24h = 12,
    StarterPack = 13,
}
