using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens.Popups.Settings;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Core.Player;

/// <summary>
/// The switches of the preference store that the game reads afresh at every use, each brought to 1 or 0 as the game
/// scene's records are read, so that a damaged one is mended and named before anything reads it: a bad value would
/// otherwise read as off, and bring back the ads or the offer of a pack already granted.
/// </summary>
internal static class StoredSwitches
{
    public static IEnumerable<string> Keys =>
    [
        AdsManager.NoAdsKey, PlayerPrefsConfig.OwnsNoAds, PopupRate.IsRatedKey, .. Enum.GetValues<ShopItemKey>().Select(IAPManager.OwnershipKey),
    ];

    public static void Confine()
    {
        foreach (string key in Keys)
            PlayerPrefInt.Switch(key);
    }
}
