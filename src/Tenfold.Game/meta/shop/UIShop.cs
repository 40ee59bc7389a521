namespace Tenfold.Game.Meta.Shop;

// PENDING
public sealed class UIShop : Component
{
    public static UIShop Create() => new Image("backgrounds/deep") { Place = At.Fill(), Active = false }.Attach(new UIShop());
    public void Active(bool isActive) => Node.Active = isActive;
    public RectNode? noAdsBanner;
    public ShopPack? GetShopPackData(ShopItemKey key) => null;
}
