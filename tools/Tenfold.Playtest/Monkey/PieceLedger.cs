using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Effects;

namespace Tenfold.Playtest.Monkey;

/// <summary>
/// Follows every piece of a level in play from frame to frame. A piece comes into play only in a holder, and leaves only in a
/// cleared run of one colour, under the hammer, or with holders that a booster deals anew.
/// </summary>
public sealed class PieceLedger
{
    private const double HammerSeconds = 3;

    private Dictionary<Hex, HexSlot?> known = [];
    private bool tracking;
    private Run? listening;
    private int score;
    private int boostersUsed;
    private double hammeredAt = double.NegativeInfinity;
    private (int Level, Dictionary<int, List<EHexColor>> Board)? resumed;

    private static GameplayManager Level => GameplayManager.Instance;

    private static int BoostersUsed => PlayerData.Instance.savePlayerData.totalUseBooster;

    /// <summary>After a restart: the board that the next level played must start from, if it is that level.</summary>
    /// <param name="stored">The player record as the folder holds it, which a kill may have left a frame behind the game.</param>
    public void ExpectResume(PlayerDataStatic? stored)
    {
        var saved = stored?.saveMapData.mapData;
        resumed = saved is { level: > 0 }
            ? (stored!.currentLevel, saved.availableSlot.ToDictionary(slot => slot.index, slot => slot.eHexColors.ToList()))
            : null;
        tracking = false;
    }

    /// <summary>What went wrong in the frame that has just passed, or null.</summary>
    public string? Audit(Session session)
    {
        if (listening != session.Run)
        {
            // A level started again lays its board anew, with pieces that may come straight back from the pool.
            listening = session.Run;
            GameplayManager.OnLoseLevel.Add(_ => tracking = false);
        }

        if (!session.IsInGameScene || !Level.IsPlaying || Level.isLose || Level.isWin)
        {
            tracking = false;
            return null;
        }

        if (BoosterManager.Instance.eCurBooster == EBoosterType.hammer || EffectManager.Instance.isHammering)
            hammeredAt = session.Elapsed;

        var now = InPlay(out string? twice);
        if (twice is not null)
            return twice;

        // Within an attempt the score only rises: a lower one is the level started again.
        tracking &= Level.score >= score;
        string? fault = tracking ? Compare(now, session.Elapsed - hammeredAt < HammerSeconds) : Resumed();
        (known, score, boostersUsed, tracking) = (now, Level.score, BoostersUsed, true);
        return fault;
    }

    /// <summary>Whether the record's board is the board in play. Only while play waits for the player.</summary>
    public static string? CheckSaved()
    {
        var saved = PlayerData.Instance.saveMapData;
        if (saved.mapData.level <= 0)
            return null;

        var slots = saved.mapData.availableSlot.ToDictionary(slot => slot.index, slot => slot.eHexColors);
        foreach (var slot in Level.hexSlots)
        {
            var stored = slots.GetValueOrDefault(slot.element.index) ?? [];
            if (!stored.SequenceEqual(slot.GetAllEHexColor()))
                return $"cell {slot.element.index} holds {Spell(slot.GetAllEHexColor())} but its save holds {Spell(stored)}";
        }

        var holders = HolderGenerator.Instance.GetDataToSave();
        return saved.saveHolder.holders.SelectMany(stack => stack).SequenceEqual(holders.SelectMany(stack => stack))
            ? null
            : $"the holders hold {string.Join(" ", holders.Select(Spell))} but their save holds {string.Join(" ", saved.saveHolder.holders.Select(Spell))}";
    }

    private string? Compare(Dictionary<Hex, HexSlot?> now, bool mayHammer)
    {
        if (now.FirstOrDefault(piece => piece.Value is { } slot && !known.ContainsKey(piece.Key)) is { Key: not null } made)
            return $"a {made.Key.eHexColor} piece appeared on cell {made.Value!.element.index}";

        var gone = known.Where(piece => !now.ContainsKey(piece.Key)).ToList();
        // Pooled pieces come back at once, so a new deal may hold some of the very pieces that it replaced.
        bool holdersDealtAnew = BoostersUsed > boostersUsed;
        foreach (var left in gone.GroupBy(piece => piece.Value))
        {
            if (left.Key is not { } slot)
            {
                if (!holdersDealtAnew)
                    return $"{left.Count()} pieces ({Spell(left.Select(piece => piece.Key.eHexColor))}) left the holders without a booster";
                continue;
            }

            bool cleared = left.Count() >= HexSlot.ClearCount && left.DistinctBy(piece => piece.Key.eHexColor).Count() == 1;
            bool smashed = mayHammer && left.Count() == known.Count(piece => piece.Value == slot);
            if (!cleared && !smashed)
                return $"{left.Count()} pieces ({Spell(left.Select(piece => piece.Key.eHexColor))}) left cell {slot.element.index} without a clear or a hammer";
        }

        int clearedPieces = gone.Count(piece => piece.Value is not null);
        return !mayHammer && Level.score - score < clearedPieces
            ? $"{clearedPieces} pieces cleared for {Level.score - score} points"
            : null;
    }

    /// <summary>
    /// A board saved in the middle of a chain goes on with it when resumed, so the first frame may already be missing whole
    /// cleared runs; any other difference is a piece made or lost.
    /// </summary>
    private string? Resumed()
    {
        if (resumed is not var (level, board))
            return null;

        resumed = null;
        if (level != PlayerData.Instance.savePlayerData.currentLevel)
            return null;

        var now = Level.hexSlots.SelectMany(slot => slot.GetAllEHexColor()).CountBy(colour => colour).ToDictionary();
        foreach (var (colour, saved) in board.Values.SelectMany(colours => colours).CountBy(colour => colour))
        {
            int missing = saved - now.GetValueOrDefault(colour);
            if (missing != 0 && missing < HexSlot.ClearCount)
                return $"after a restart the board holds {saved - missing} {colour} pieces, saved as {saved}";
        }

        return now.Keys.FirstOrDefault(colour => !board.Values.Any(colours => colours.Contains(colour))) is var extra and not EHexColor.Shadow
            ? $"after a restart the board holds {extra} pieces that it was not saved with"
            : null;
    }

    /// <summary>Each piece with its slot, or null for a holder.</summary>
    private static Dictionary<Hex, HexSlot?> InPlay(out string? twice)
    {
        var pieces = new Dictionary<Hex, HexSlot?>();
        twice = null;
        foreach (var slot in Level.hexSlots)
        {
            foreach (var hex in slot.hexStack)
                twice ??= pieces.TryAdd(hex, slot) ? null : $"one piece is twice in play, on cell {slot.element.index}";
        }

        foreach (var hex in HolderGenerator.Instance.Stacks.SelectMany(stack => stack.hexs))
            twice ??= pieces.TryAdd(hex, null) ? null : "one piece is twice in play, in a holder";
        return pieces;
    }

    private static string Spell(IEnumerable<EHexColor> colours) =>
        string.Concat(colours.Select(colour => colour is >= EHexColor.Red and <= EHexColor.Black ? "RBGYPCWK"[(int)colour - 1] : '?')).PadLeft(1, '_');
}
