using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Screens.Home;

/// <summary>Takes the bundles that remove ads out of the shop's carousel once ads are off.</summary>
public sealed class CheckRemoveScroll : Component
{
    public required Carousel banner;

    /// <summary>The pack of each page, in the pages' order.</summary>
    public List<UIShopPack>? items;

    public void CheckScroll(bool isRemove)
    {
        if (items is null || !isRemove)
            return;

        Log.Info("Start remove");
        while (items.FindIndex(pack => pack.key == ShopItemKey.NoAdsBundle) is var index and >= 0)
        {
            banner.Content[index].DestroyNow();
            items.RemoveAt(index);
            Log.Info($"Remove {index}");
        }
    }
}
