using Tenfold.Game.Analytics;

namespace Tenfold.Game.Meta.Skins;

/// <summary>The way in which an item is had.</summary>
public interface IActionPurchase
{
    void TryPurchase(Action? onSucceed, Action? onFailed);
}

/// <summary>A locked item cannot be had, and nobody is told.</summary>
public sealed class LockPurchase : IActionPurchase
{
    public void TryPurchase(Action? onSucceed, Action? onFailed)
    {
    }
}

/// <summary>Succeeds at once.</summary>
public sealed class FreePurchase : IActionPurchase
{
    public void TryPurchase(Action? onSucceed, Action? onFailed) => onSucceed?.Invoke();
}

/// <summary>Succeeds when a video has paid its reward.</summary>
public sealed class RewardAdsPurchase : IActionPurchase
{
    public void TryPurchase(Action? onSucceed, Action? onFailed)
    {
        ZelvoTracking.PlayVideoAds("purchase_skin", OnRewarded, "skin", "shop_skin");

        void OnRewarded()
        {
            onSucceed?.Invoke();
            SoundManager.Instance.PlaySound(KeySound.Click);
        }
    }
}
