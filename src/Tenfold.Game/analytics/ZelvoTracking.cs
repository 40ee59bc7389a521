namespace Tenfold.Game.Analytics;

// PENDING
public static class ZelvoTracking
{
    public static void PlayVideoAds(string itemId, Action reward, string itemType, string placement) => reward();
    public static void LogUseBooster(int level, string name) { }
}
