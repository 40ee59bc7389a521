namespace Tenfold.Game.Meta.Shop;

// PENDING
public enum ShopItemKey { NoAds, NoAdsBundle, RescueOffer = 4, NoAds24h = 12, StarterPack = 13 }
