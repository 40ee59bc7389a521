using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>The board's configuration: how many simulated players there are and how fast they climb by the player's level.</summary>
public sealed class UserRanksDataInGame
{
    /// <summary>The board, index = rank; replaced at run time by the stored or generated one.</summary>
    [JsonIgnore]
    public List<UserRankData> rankBoardData = [];
    public List<RangeUpLevel> rangeUpLevelData = [];
    public int numBot = 150;

    /// <summary>The authored values, with a board of this run's own.</summary>
    public static UserRanksDataInGame Load()
    {
        var authored = Run.Current.Content.Table("leaderboard", LeaderboardJson.Default.UserRanksDataInGame);
        return new UserRanksDataInGame { rangeUpLevelData = authored.rangeUpLevelData, numBot = authored.numBot };
    }
}

/// <summary>Below a level of the player's, the daily gain of every simulated player, from lower up to but not including upper.</summary>
public sealed class RangeUpLevel
{
    public int levelUpRange;
    public int randomRangeLowerBot;
    public int randomRangeUpperBot;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserRanksDataInGame))]
[JsonSerializable(typeof(List<UserRankData>))]
internal sealed partial class LeaderboardJson : JsonSerializerContext;

/// <summary>Reads a stored board; one that does not parse, or names an avatar that the game lacks, reads as none.</summary>
internal static class StoredBoard
{
    public static List<UserRankData>? Parse(string json, int avatars)
    {
        try
        {
            return JsonSerializer.Deserialize(json, LeaderboardJson.Default.ListUserRankData) is { Count: > 0 } board
                && board.TrueForAll(row => row is { userName: not null } && row.idAvatar >= 0 && row.idAvatar < avatars)
                ? board
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(List<UserRankData> board) => JsonSerializer.Serialize(board, LeaderboardJson.Default.ListUserRankData);
}
