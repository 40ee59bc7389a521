/*
 * Loads the gift table and looks an area's gifts up in it.
 */
namespace Tenfold.Game.Meta.Builder;

/// <summary>What finishing each area gives.</summary>
public sealed class BuildGiftsSO
{
    public required List<StageGiftsData> GiftsDatas;

    public static BuildGiftsSO Load() => Run.Current.Content.Table("build-gifts", BuilderJson.Default.BuildGiftsSO);

    /// <summary>
    /// Matches by stageID, not by list position. An unknown stage gives an empty list, and the
    /// caller gets a new list, not the table's own.
    /// </summary>
    public List<Reward> GiftsOf(int stage) => [.. GiftsDatas.Find(gifts => gifts.stageID == stage)?.giftList ?? []];
}

public sealed class StageGiftsData
{
    public required int stageID;
    public required List<Reward> giftList;
}
