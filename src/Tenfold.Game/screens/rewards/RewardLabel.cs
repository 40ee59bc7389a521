using System.Globalization;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>How the size of a reward is written under its picture.</summary>
public static class RewardLabel
{
    public static string Of(Reward reward) => reward.rewardType switch
    {
        RewardType.coin => reward.amount.ToString("N0", CultureInfo.InvariantCulture),
        RewardType.unlimitedLives => Duration(reward.time),
        RewardType.noAds => "No ads",
        RewardType.noAds24h => "24H",
        _ => $"x{reward.amount}",
    };

    /// <summary>Whole hours and rounded minutes: "1H30M", "2H", "30M".</summary>
    public static string Duration(float seconds)
    {
        int hours = (int)(seconds / 3600);
        int minutes = (int)MathF.Round(seconds % 3600 / 60);
        return hours < 1 ? $"{minutes}M" : minutes <= 0 ? $"{hours}H" : $"{hours}H{minutes}M";
    }
}
