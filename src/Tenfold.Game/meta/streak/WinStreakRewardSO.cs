using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Streak;

/// <summary>The win streak's milestones, by rising number of wins in a row.</summary>
public sealed class WinStreakRewardSO
{
    public List<WinStreakMoc> winStreakMocs = [];

    public static WinStreakRewardSO Load() => Run.Current.Content.Table("win-streak", StreakJson.Default.WinStreakRewardSO);
}

/// <summary>One milestone: the wins in a row it needs, and what it pays.</summary>
public sealed class WinStreakMoc
{
    public int levelWinRequired;
    public List<Reward> rewards = [];
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(WinStreakRewardSO))]
internal sealed partial class StreakJson : JsonSerializerContext;
