namespace Tenfold.Game.Meta.Lives;

/// <summary>A view's working copy of the player's lives, and the rule by which they come back.</summary>
public sealed class LivesClock
{
    public int currentLives;
    public DateTime nextLiveTime;
    public DateTime lastAddedTime;
    public DateTime unlimitedTimeEnd;

    public int Missing => GameDefine.MAX_LIVES - currentLives;

    public bool IsFull => Missing <= 0;

    /// <summary>The whole seconds until a time; none for a time that has passed.</summary>
    public static long SecondsUntil(DateTime time) => Math.Max(0, (long)(time - DeviceClock.Now).TotalSeconds);

    public void Load()
    {
        var record = PlayerData.Instance.savePlayerData.lives;
        currentLives = record.amount;
        nextLiveTime = Helper.StringToDate(record.nextLiveTime);
        lastAddedTime = Helper.StringToDate(record.lastAddedTime);
        unlimitedTimeEnd = Helper.StringToDate(record.unlimitedTimeEnd);
    }

    /// <summary>Writes the count and the refill times into the record. The end of unlimited lives is left as it is.</summary>
    public void Save() => PlayerData.Instance.SaveLive(currentLives, nextLiveTime, lastAddedTime);

    /// <summary>Adds every life that has come due, and answers whether the times or the count changed.</summary>
    public bool Refill(DateTime now)
    {
        bool isPulledBack = PullBack(now);
        int before = currentLives;
        while (now > nextLiveTime && !IsFull)
        {
            currentLives++;
            var from = lastAddedTime > nextLiveTime ? lastAddedTime : nextLiveTime;
            nextLiveTime = from.AddSeconds(GameDefine.RESTORELIVES_DURATION);
        }

        if (currentLives == before)
            return isPulledBack;

        lastAddedTime = now;
        return true;
    }

    /// <summary>
    /// A device clock set back leaves the refill times far ahead of it, and the next life years away.
    /// No life is ever further off than one refill, so both times are brought back within it.
    /// </summary>
    private bool PullBack(DateTime now)
    {
        var latest = now.AddSeconds(GameDefine.RESTORELIVES_DURATION);
        if (IsFull || (nextLiveTime <= latest && lastAddedTime <= now))
            return false;

        if (nextLiveTime > latest)
            nextLiveTime = latest;
        if (lastAddedTime > now)
            lastAddedTime = now;
        return true;
    }
}
