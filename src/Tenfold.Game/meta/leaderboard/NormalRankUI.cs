namespace Tenfold.Game.Meta.Leaderboard;

/// <summary>A row of the list, with its place; the player's own is green.</summary>
public sealed class NormalRankUI : RankUI
{
    /// <summary>Beyond this place the player's row gives no number.</summary>
    private const int NumberedPlaces = 100;

    public required Label rank;
    public required Card backGroundImage;
    public required Chip backGroundLevelImage;
    public Tone backGround = Tone.Green;
    public Tone backGroundLevel = Tone.Yellow;
    public Tone backGroundOld = Tone.Cream;
    public Tone backGroundLevelOld = Tone.Navy;

    public override void UpdateRankUI(UserRankData? userRankData)
    {
        if (userRankData is null)
            return;

        base.UpdateRankUI(userRankData);
        rank.Text = userRankData.isPlayer && userRankData.rank > NumberedPlaces ? "100+" : $"{userRankData.rank + 1}";
        level.Text = $"{userRankData.currentLevel}";
        backGroundImage.Tone = userRankData.isPlayer ? backGround : backGroundOld;
        backGroundLevelImage.Tone = userRankData.isPlayer ? backGroundLevel : backGroundLevelOld;
        userName.Style = Lettering.On(backGroundImage.Tone);
    }
}
