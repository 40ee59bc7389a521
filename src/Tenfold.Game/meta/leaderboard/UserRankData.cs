namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>One row of the board. Its rank belongs to the position, not to the person: rows trade everything else.</summary>
public sealed class UserRankData
{
    public string userName = "";
    public int currentLevel;

    /// <summary>The row's position, counted from 0.</summary>
    public int rank;
    public int idAvatar;
    public bool isPlayer;

    public UserRankData()
    {
    }

    public UserRankData(string userName, int currentLevel, int rank) => (this.userName, this.currentLevel, this.rank) = (userName, currentLevel, rank);

    public UserRankData(string userName, int currentLevel, int rank, int idAvatar) : this(userName, currentLevel, rank) => this.idAvatar = idAvatar;

    public UserRankData(string userName, int currentLevel, int rank, int idAvatar, bool isPlayer) : this(userName, currentLevel, rank, idAvatar) =>
        this.isPlayer = isPlayer;

    public void UpdateLevelAndRank(int level, int newRank) => (currentLevel, rank) = (level, newRank);

    public void SetRankData(UserRankData clone) =>
        (userName, currentLevel, idAvatar, isPlayer) = (clone.userName, clone.currentLevel, clone.idAvatar, clone.isPlayer);

    public UserRankData CloneNew() => new(userName, currentLevel, rank, idAvatar, isPlayer);

    /// <summary>A new simulated player one place higher, with a few levels more.</summary>
    public UserRankData CloneUpUserRank(int lowRange, int upRange) => new(GetRandomName(), currentLevel + Rng.Range(lowRange, upRange), rank - 1, 0, false);

    private static string GetRandomName() => $"User{Rng.Range(100, 10000)}";
}
