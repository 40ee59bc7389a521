using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Game.Core.Stores;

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

/// <summary>Reads a stored board row by row and field by field; one without rows reads as none.</summary>
internal static class StoredBoard
{
    public const string Name = "leaderboard";

    public static List<UserRankData>? Parse(string json, int avatars, RecordRepairs repairs)
    {
        if (LenientJson.Read(json, LeaderboardJson.Default.ListUserRankData, [], repairs) is not { Count: > 0 } stored)
            return null;

        foreach (var (i, row) in stored.Index())
        {
            if (row.userName is null)
            {
                repairs.NoteFresh($"[{i}].{nameof(row.userName)}", "held null, which is no text, and takes its fresh value");
                row.userName = "";
            }

            row.currentLevel = repairs.Clamp(row.currentLevel, 0, RecordReader.HighestLevel, $"[{i}].{nameof(row.currentLevel)}");
            row.idAvatar = repairs.Clamp(row.idAvatar, 0, avatars - 1, $"[{i}].{nameof(row.idAvatar)}");
        }

        // The player has one row; another that claims to be the player's would show the player twice. A row of the last good
        // copy stands in for it only as it could have been read itself.
        var board = repairs.Entries(stored, "", LeaderboardJson.Default.UserRankData, (row, board) =>
            row.isPlayer && board.Exists(static other => other.isPlayer) ? "is a second row of the player's"
            : row is not { userName: not null, currentLevel: >= 0 and <= RecordReader.HighestLevel } || row.idAvatar < 0 || row.idAvatar >= avatars ? "cannot be read whole"
            : null);

        // A rank belongs to the place, not to whoever holds it, and the tab shows it as the place.
        foreach (var (i, row) in board.Index())
        {
            if (row.rank != i)
            {
                repairs.Note($"[{i}].{nameof(row.rank)}", $"was {row.rank}, and is the row's place, {i}");
                row.rank = i;
            }
        }

        return board;
    }

    public static string ToJson(List<UserRankData> board) => JsonSerializer.Serialize(board, LeaderboardJson.Default.ListUserRankData);
}
