/*
 * Tests a map step by step and words the first problem so that it can end a log sentence;
 * DataLoader rejects a document for which it gets one. The order counts, since later steps rely on
 * what earlier ones have ruled out.
 */
namespace Tenfold.Game.Core.Levels;

/// <summary>What a level document or a saved board must be for a level to be built from it.</summary>
public static class LevelRules
{
    /// <summary>The first thing that is wrong with it, or null.</summary>
    public static string? Problem(MapData map)
    {
        if (map.level < 1)
            return "it has no level number";
        if (map.totalScore < 1)
            return "its target is below 1";
        // In int, 65,536 rows of 65,536 columns would multiply to 0 and pass, hence the long.
        // Passing also proves that the product below fits an int. Surplus entries are allowed and
        // ignored.
        if (map.row < 1 || map.col < 1 || map.slots.Count < (long)map.row * map.col)
            return $"it has {Helper.Count(map.slots.Count, "cell")} for {Helper.Count(map.row, "row")} of {Helper.Count(map.col, "column")}";

        int cells = map.row * map.col;
        if (map.slots.Take(cells).All(static cell => cell == MapData.NoSlot))
            return "it has no slot";
        if (map.stageColor is not [{ colors.Count: > 0 }, ..])
            return "it starts with no colour";
        if (!map.stageColor.TrueForAll(static stage => ArePieces(stage?.colors))
            || !map.availableSlot.TrueForAll(static filled => ArePieces(filled?.eHexColors)))
            return "it has an unknown colour";

        // Comparing a null index gives false, so a null lock entry counts as off the board. Null
        // filled slots were already turned away by the colour check.
        bool IsOnBoard(int? index) => index >= 0 && index < cells;
        if (!map.slotAds.TrueForAll(index => IsOnBoard(index))
            || !map.slotLock.TrueForAll(locked => IsOnBoard(locked?.index))
            || !map.availableSlot.TrueForAll(filled => IsOnBoard(filled.index)))
            return "an index is off the board";
        return null;
    }

    public static bool ArePieces(List<EHexColor>? colors) =>
        colors is not null && colors.TrueForAll(static color => color is >= EHexColor.Red and <= EHexColor.Black);
}
