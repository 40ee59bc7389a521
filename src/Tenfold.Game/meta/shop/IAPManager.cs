namespace Tenfold.Game.Meta.Shop;

// PENDING
public static class IAPManager
{
    public static bool IsOwned(ShopItemKey key) => false;
    public static void Buy(ShopItemKey key, Action? onSuccess) => PopupManager.Instance.popupLose.Rescue();
}
