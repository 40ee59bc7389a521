/*
 * Runs the leaderboard tab each time it is shown or hidden. Active loads the board and fills the
 * list, podium and player's row before it switches the node on. Enabling stamps the game time, and
 * disabling logs the time spent since.
 */
using Tenfold.Game.Analytics;
using UI.Tool;

namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>The leaderboard tab: the podium, the recycled list from fourth place down, and the player's own row.</summary>
public sealed partial class UILeaderboard : Component
{
    public required Func<ScrollElement> rankUINormal;
    public required RankUI myRankUI;
    public required IReadOnlyList<RankUI> topRankUI;
    public required UserRanksDataProcess userRanksData;
    public required ScrollViewLoop scrollRankUI;

    public float timeTracking;

    public void Active(bool isActive)
    {
        if (isActive)
            InitLeaderBoard();
        Node.Active = isActive;
    }

    protected override void OnEnable() => timeTracking = Time.Game;

    protected override void OnDisable() => ZelvoTracking.LogSpentTime("leaderboard", "leaderboard", "home", Time.Game - timeTracking);

    private void InitLeaderBoard()
    {
        userRanksData.LoadData();
        // Set before the scroll starts, since its rows fetch their data through this. A failed
        // lookup becomes null, which leaves a row unchanged.
        RankUI.GetUserRankDataAt = rank => userRanksData.TryGetUserAtRank(rank, out var row) ? row : null;
        scrollRankUI.InitScroll(rankUINormal);
        for (int place = 0; place < topRankUI.Count; place++)
        {
            if (userRanksData.TryGetUserAtRank(place + 1, out var row))
                topRankUI[place].UpdateRankUI(row);
        }

        myRankUI.UpdateRankUI(userRanksData.GetMyRank());
    }
}
