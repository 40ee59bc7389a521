namespace Tenfold.Game.Meta.Shop;

// PENDING
public sealed class ShopPack { public List<Reward> rewards = []; }
