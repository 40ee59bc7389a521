using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Meta.Shop;

/// <summary>Turns a pack, or any list of rewards, into coins, lives, boosters and the end of ads. Packs cost nothing.</summary>
public static class IAPManager
{
    private static readonly RunLocal<ShopItemKey> PackClicked = new();

    /// <summary>The pack that was asked for last.</summary>
    public static ref ShopItemKey packClicked => ref PackClicked.Value;

    public static void Buy(ShopItemKey key, Action? onSuccess)
    {
        packClicked = key;
        Claim(key);
        if (key == ShopItemKey.RescueOffer)
            PopupManager.Instance.popupLose.Rescue();
        onSuccess?.Invoke();
    }

    public static void Claim(ShopItemKey key)
    {
        if (UIManager.Instance.UIShop.GetShopPackData(key) is not { } pack)
            return;

        Prefs.SetInt(OwnershipKey(key), 1);
        foreach (var reward in pack.rewards)
            Grant(reward, "pack", packClicked.ToString());
    }

    /// <param name="rewards">What to grant.</param>
    /// <param name="from">Where they come from, for analytics.</param>
    public static void ClaimReward(IEnumerable<Reward> rewards, string from)
    {
        foreach (var reward in rewards)
            Grant(reward, reward.rewardType.ToString(), from);
    }

    /// <summary>Whether the pack has ever been granted; the day without ads counts only while it runs.</summary>
    public static bool IsOwned(ShopItemKey key) => key == ShopItemKey.NoAds24h
        ? !PlayerData.Instance.IsNoAds24hExpired() && !string.IsNullOrEmpty(PlayerData.Instance.savePlayerData.timeBuyNoAds24h)
        : Prefs.GetInt(OwnershipKey(key)) == 1;

    public static string OwnershipKey(ShopItemKey key) => $"OwnedPack_{key}";

    private static void Grant(Reward reward, string itemType, string itemId)
    {
        var player = PlayerData.Instance;
        switch (reward.rewardType)
        {
            case RewardType.noAds:
                PlayerData.OwnsNoAds = true;
                EndAds();
                break;
            case RewardType.noAds24h:
                player.savePlayerData.timeBuyNoAds24h = Helper.DateToString(TimeManager.Instance.GetCurrentDateTime());
                player.Save();
                EndAds();
                break;
            case RewardType.coin:
                player.ChangeCoins(reward.amount, isSetText: true, isTracking: true);
                LogEarned("currency", reward.amount);
                break;
            case RewardType.live:
                player.AddLives(reward.amount);
                LogEarned("other_source", reward.amount);
                break;
            case RewardType.unlimitedLives:
                player.SetUnlimitedLives((int)reward.time);
                LogEarned("other_source", (int)reward.time);
                break;
            case RewardType.hammer or RewardType.swap or RewardType.refresh:
                AddBooster(Helper.ConvertRewardTypeToBoosterType(reward.rewardType));
                break;
            case RewardType.freeze:
                AddBooster(EBoosterType.freeze);
                break;
        }

        void AddBooster(EBoosterType type)
        {
            BoosterManager.Instance.AddBooster(type, reward.amount, false);
            LogEarned("booster", reward.amount);
        }

        void LogEarned(string currencyType, int value)
        {
            string screen = GameManager.Instance.eScreen.ToString();
            int level = player.savePlayerData.currentLevel;
            ZelvoTracking.LogEarnCurrency(reward.rewardType.ToString(), currencyType, value, screen, "non_iap", level, itemType, itemId, false);
        }
    }

    /// <summary>The ownership or the time must be stored by now, or the check finds an old pass expired and brings the ads back.</summary>
    private static void EndAds()
    {
        var ads = Kernel.Resolve<AdsManager>();
        ads?.EnableNoAds();
        ads?.DestroyBanner();
        UIManager.Instance.CheckNoAds();
        UIManager.Instance.CheckRemoveScroll();
    }
}
