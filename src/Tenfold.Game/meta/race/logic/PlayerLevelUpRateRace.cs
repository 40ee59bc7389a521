namespace Tool.RaceLogic;

/// <summary>One rival's odds, in percent, of gaining 0, 1 or 2 levels on a player's win.</summary>
public sealed class PlayerLevelUpRateRace
{
    public List<float> amountLevelUpRate = [];

    /// <summary>Draws a gain. When rounding leaves the odds short of the number drawn, the gain is 2.</summary>
    public int RandomLevelUp() => PickGain(amountLevelUpRate, Rng.Range(0f, 100f));

    public static int PickGain(IReadOnlyList<float> odds, float drawn)
    {
        for (int gain = 0; gain < odds.Count; gain++)
        {
            drawn -= odds[gain];
            if (drawn <= 0)
                return gain;
        }

        return 2;
    }

    /// <summary>Takes up to <paramref name="deltaChange"/> points from a gain just drawn and shares what it took among the others.</summary>
    public void UpdateRateAtIndex(int indexRate, float deltaChange, PlayerLevelUpRateRace originalRate)
    {
        var odds = amountLevelUpRate;
        float old = odds[indexRate];
        odds[indexRate] = MathF.Max(old - deltaChange, 0);
        float removed = old - odds[indexRate];
        float rest = 100 - originalRate.amountLevelUpRate[indexRate];
        if (rest == 0)
        {
            odds[indexRate] += removed;
            return;
        }

        for (int other = 0; other < odds.Count; other++)
        {
            if (other != indexRate)
                odds[other] += removed * originalRate.amountLevelUpRate[other] / rest;
        }
    }

    /// <summary>Moves odds between no gain and a gain of two; a positive point makes the rival faster. The odds of one stay.</summary>
    public void UpdateRateOriginal(float point)
    {
        var odds = amountLevelUpRate;
        float room = 100 - odds[1];
        float slower = odds[0] - point;
        float faster = odds[2] + point;
        (odds[0], odds[2]) = (slower, faster) switch
        {
            _ when slower <= 0 => (0, room),
            _ when slower >= room => (room, 0),
            _ when faster <= 0 => (room, 0),
            _ when faster >= room => (0, room),
            _ => (slower, faster),
        };
    }

    public PlayerLevelUpRateRace Clone() => new() { amountLevelUpRate = [.. amountLevelUpRate] };
}
