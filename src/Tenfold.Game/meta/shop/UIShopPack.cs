namespace Tenfold.Game.Meta.Shop;

// PENDING
public sealed class UIShopPack : Component { public ShopItemKey key; }
