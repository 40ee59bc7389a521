/*
 * Spends, refills and stores the player's lives, and runs the period of unlimited ones. Spending,
 * adding and granting end in SetLives, which saves and then tells the listeners, while SaveLive
 * stores a view's own count without an event. Times are kept as text and compared with the
 * device's clock.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Core.Player;

public sealed partial class PlayerData
{
    /// <summary>
    /// The last end time parsed, with its text. It starts as null and the smallest date, so a
    /// record without an end time counts as not unlimited.
    /// </summary>
    private (string? Text, DateTime Date) parsedUnlimitedEnd;

    public event EventHandler? OnUpdateLiveAction;

    public bool IsUnlimitedLives => UnlimitedEnd > DeviceClock.Now;

    // The lives views ask in every frame.
    private DateTime UnlimitedEnd
    {
        get
        {
            string? text = savePlayerData.lives.unlimitedTimeEnd;
            // Comparing the text notices a new end time whoever wrote it, so writers need not
            // clear the cache.
            if (text != parsedUnlimitedEnd.Text)
                parsedUnlimitedEnd = (text, Helper.StringToDate(text));
            return parsedUnlimitedEnd.Date;
        }
    }

    public void UseLive()
    {
        if (IsUnlimitedLives)
            return;

        Log.Info("Use Life");
        var lives = savePlayerData.lives;
        if (lives.amount <= 0)
            return;

        // Only the loss that leaves the full count starts the countdown; later losses let it run
        // on. This has to read the amount before SetLives lowers it.
        if (lives.amount == GameDefine.MAX_LIVES)
            lives.nextLiveTime = Helper.DateToString(DeviceClock.Now.AddSeconds(GameDefine.RESTORELIVES_DURATION));
        SetLives(lives.amount - 1);
        ZelvoTracking.LogSpendCurrency("live", "other_source", 1, "Ingame", null, null);
    }

    public void AddLives(int amount)
    {
        SetLives(Math.Min(savePlayerData.lives.amount + amount, GameDefine.MAX_LIVES));
        ZelvoTracking.LogEarnVirtualCurrencyUA();
    }

    /// <summary>Stores what a lives view has counted. The smallest date as the unlimited end keeps the stored one.</summary>
    public void SaveLive(int currentLives, DateTime nextLiveTime, DateTime lastAddedTime, DateTime unlimitedTimeEnd = default)
    {
        var lives = savePlayerData.lives;
        lives.amount = currentLives;
        lives.nextLiveTime = Helper.DateToString(nextLiveTime);
        lives.lastAddedTime = Helper.DateToString(lastAddedTime);
        if (unlimitedTimeEnd != DateTime.MinValue)
            lives.unlimitedTimeEnd = Helper.DateToString(unlimitedTimeEnd);
        Save();
    }

    /// <summary>Adds to the unlimited time that is running, or starts it now.</summary>
    public void SetUnlimitedLives(int second)
    {
        // With 10 minutes left, 1800 more seconds end 40 minutes from now.
        var start = IsUnlimitedLives ? UnlimitedEnd : DeviceClock.Now;
        savePlayerData.lives.unlimitedTimeEnd = Helper.DateToString(Helper.AddDuration(start, second));
        SetLives(GameDefine.MAX_LIVES);
    }

    public void MatchLives() => OnUpdateLiveAction?.Invoke(this, EventArgs.Empty);

    private void SetLives(int amount)
    {
        savePlayerData.lives.amount = amount;
        Save();
        MatchLives();
    }
}
