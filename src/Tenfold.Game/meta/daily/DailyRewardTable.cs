using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Daily;

/// <summary>What the hourly free row and the day's four video rows pay: coins or unlimited lives.</summary>
public sealed class DailyRewardTable
{
    public Reward free = new();
    public List<Reward> videos = [];

    public static DailyRewardTable Load() => Run.Current.Content.Table("daily-rewards", DailyJson.Default.DailyRewardTable);
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(DailyRewardTable))]
internal sealed partial class DailyJson : JsonSerializerContext;
