using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Core.Player;

public sealed partial class PlayerData
{
    private DateTime firstStart;

    /// <summary>Whether a pack has ended the ads for good. The ads service's own switch cannot tell: a day's pass sets it too.</summary>
    public static bool OwnsNoAds
    {
        get => Prefs.GetInt(PlayerPrefsConfig.OwnsNoAds) == 1;
        set => Prefs.SetInt(PlayerPrefsConfig.OwnsNoAds, value ? 1 : 0);
    }

    private static DateTime GameClock => TimeManager.Instance.GetCurrentDateTime();

    public void CheckFirstTimePlay()
    {
        if (StoredRecord.ReadText(PlayerPrefsConfig.FirstStart, "first day", static text => Helper.IsDate(text, out _)) is not { } stored)
        {
            stored = Helper.DateToString(GameClock);
            Prefs.SetString(PlayerPrefsConfig.FirstStart, stored);
        }

        firstStart = Helper.StringToDate(stored);
    }

    public bool IsFirstDay() => firstStart.Date == GameClock.Date;

    public bool IsFreeDailyCoin() =>
        GameClock - Helper.StringToDate(savePlayerData.dailyReward.timeCollectFree) >= TimeSpan.FromHours(1);

    public void ResetDailyReward()
    {
        Log.Info("Reset daily");
        var daily = savePlayerData.dailyReward;
        daily.rewardCollected = 1;
        daily.isFirstOpened = false;
        daily.resetDailyTime = Helper.DateToString(GameClock);
        Save();
    }

    public bool IsNoAds24hExpired()
    {
        if (OwnsNoAds)
            savePlayerData.timeBuyNoAds24h = null;
        return !string.IsNullOrEmpty(savePlayerData.timeBuyNoAds24h)
            && GameClock - Helper.StringToDate(savePlayerData.timeBuyNoAds24h) > TimeSpan.FromDays(1);
    }

    /// <summary>Only the day of the month is compared, so the same day of a later month brings no new spins.</summary>
    public void CheckNewDaySpin()
    {
        var spins = savePlayerData.spinData;
        int today = DeviceClock.Now.Day;
        if (spins.curDaySpin == today)
            return;

        spins.curSpinCount = 0;
        spins.curDaySpin = today;
        Save();
    }

    public void CompleteSpin()
    {
        savePlayerData.spinData.curSpinCount++;
        Save();
    }

    public int GetTimesSpin() => GetMaxSpinPerDay() - savePlayerData.spinData.curSpinCount;

    public int GetMaxSpinPerDay() => savePlayerData.spinData.spinMaxPerDay;

    public bool IsReadySpin() => GetTimesSpin() > 0;

    /// <summary>Spins come by the day, so wins add nothing.</summary>
    public void AddSpinProgress(int value)
    {
    }
}
