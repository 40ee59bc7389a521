using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>
/// The offline leaderboard: generated on the device at the first opening, stored whole, and brought up to date at each
/// opening: the simulated players climb once per change of the day of the month, and the player's row follows the level.
/// </summary>
public sealed class UserRanksDataProcess : Component
{
    public const string UserRankData = "UserRankData";
    public const string LastDayUpLevel = "LastDayUpLevel";

    public required UserRanksDataInGame userRanksDataInGame;
    public required PlayerAvatarSo myInfo;
    public required AvatarSO avatar;

    private bool isLoaded;

    private List<UserRankData> Board => userRanksDataInGame.rankBoardData;

    private int NumBot => userRanksDataInGame.numBot;

    private static int PlayerLevel => PlayerData.Instance.currentLevel;

    private static int Today => DeviceClock.Now.Day;

    /// <summary>
    /// The stored board, read by the rules for damaged records: one that needed mending is mended in the store. Null when
    /// there is none that reads.
    /// </summary>
    public static List<UserRankData>? ReadStored(int avatars) =>
        StoredRecord.Read(UserRankData, StoredBoard.Name, (text, repairs) => StoredBoard.Parse(text, avatars, repairs), StoredBoard.ToJson);

    /// <summary>The day of the month of the last growth, within the days that a month has; one that is no day is mended in the store.</summary>
    public static int ReadStoredDay() => new PlayerPrefInt(LastDayUpLevel).Within(0, 31).Value;

    public void LoadData()
    {
        var stored = ReadStored(avatar.avatars.Count);
        if (stored is not null)
        {
            userRanksDataInGame.rankBoardData = stored;
            if (ReadStoredDay() != Today)
            {
                Prefs.SetInt(LastDayUpLevel, Today);
                UpdateCurrentBoardNewDay();
            }

            UpdatePlayerRank(PlayerLevel);
        }
        else
        {
            CreateNewBoard();
        }

        isLoaded = true;
        SaveData();
    }

    public void SaveData()
    {
        Prefs.SetString(UserRankData, StoredBoard.ToJson(Board));
        Prefs.SetInt(LastDayUpLevel, Today);
    }

    /// <param name="rank">From 1.</param>
    public bool TryGetUserAtRank(int rank, out UserRankData row)
    {
        if (rank <= 0 || rank > NumBot || rank > Board.Count)
        {
            row = new UserRankData();
            return false;
        }

        row = Board[rank - 1];
        if (row.isPlayer)
            Refresh(row);
        return true;
    }

    public UserRankData? GetMyRank() => Board.Find(static row => row.isPlayer) is { } mine ? Refresh(mine) : null;

    public bool IsValidRank(int rank) => rank > 0 && rank <= NumBot;

    public void CreateNewBoard()
    {
        Board.Clear();
        var row = new UserRankData("Cur", 0, NumBot, avatar.RandomAvatarID);
        for (int i = 1; i <= NumBot; i++)
        {
            row = row.CloneUpUserRank(1, 3);
            row.idAvatar = avatar.RandomAvatarID;
            Board.Add(row);
        }

        Board.Reverse();
        Board.Add(new UserRankData(myInfo.UserName, PlayerLevel, NumBot, myInfo.IDAvatar, true));
        UpdatePlayerRank(PlayerLevel);
    }

    /// <summary>A row passes every row above it whose level is lower or equal, and stops below the first higher one.</summary>
    public void UpdateRank(int curRank, int upRank)
    {
        while (upRank >= 0 && Board[curRank].currentLevel >= Board[upRank].currentLevel)
        {
            var passed = Board[upRank].CloneNew();
            Board[upRank].SetRankData(Board[curRank]);
            Board[curRank].SetRankData(passed);
            (curRank, upRank) = (upRank, upRank - 1);
        }
    }

    public void UpdatePlayerRank(int levelNew)
    {
        int at = Board.FindIndex(static row => row.isPlayer);
        if (at < 0)
            return;

        Board[at].currentLevel = levelNew;
        UpdateRank(at, at - 1);
    }

    /// <summary>Every simulated player gains once; rows pushed down by a passing row are not visited again.</summary>
    public void UpdateCurrentBoardNewDay()
    {
        UpdatePlayerRank(PlayerLevel);
        var range = userRanksDataInGame.rangeUpLevelData.Find(static range => range.levelUpRange > PlayerLevel);
        for (int index = 0; index < Board.Count; index++)
        {
            if (Board[index].isPlayer)
                continue;

            Board[index].currentLevel += range is null ? 0 : Rng.Range(range.randomRangeLowerBot, range.randomRangeUpperBot);
            UpdateRank(index, index - 1);
        }
    }

    // The tab's node is inactive while another tab is shown, and an inactive component hears nothing of the quit; its
    // destruction, when the run ends, reaches it all the same.
    protected override void OnDestroy()
    {
        if (isLoaded)
            SaveData();
    }

    private UserRankData Refresh(UserRankData mine)
    {
        (mine.userName, mine.idAvatar) = (myInfo.UserName, myInfo.IDAvatar);
        return mine;
    }
}
