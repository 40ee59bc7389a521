using Tenfold.Game.Meta.Profile;
using UI.Tool;

namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>Draws one row of the board: a place on the podium, a recycled row of the list, or the player's own.</summary>
public class RankUI : ScrollElement
{
    private static readonly RunLocal<Func<int, UserRankData?>?> RowAt = new();

    public required Label userName;
    public required Label level;
    public required Image avatar;
    public required AvatarSO avatarList;

    /// <summary>The row at a place counted from 1, or none; set by the leaderboard tab.</summary>
    public static Func<int, UserRankData?>? GetUserRankDataAt
    {
        get => RowAt.Value;
        set => RowAt.Value = value;
    }

    public override void UpdateElement(int idElement) => UpdateRankUI(GetUserRankDataAt?.Invoke(idElement));

    public virtual void UpdateRankUI(UserRankData? userRankData)
    {
        if (userRankData is null)
            return;

        userName.Text = userRankData.userName;
        level.Text = $"Level {userRankData.currentLevel}";
        avatar.Sprite = avatarList.SpriteOf(userRankData.idAvatar);
    }
}
