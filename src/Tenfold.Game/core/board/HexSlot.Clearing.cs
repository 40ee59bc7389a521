/*
 * Removes pieces from a slot, either the top run for score or the whole stack for none. Both entry
 * points take the pieces out of the slot, save, and then start a routine that blinks and bursts
 * them one by one. Blinking and Bursting only produce waits, so the routines must pass each one
 * on. While a routine runs, isAnimRemove is set.
 */
using Tenfold.Game.Core.Merging;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups;

namespace Tenfold.Game.Core.Board;

// Cleared pieces leave the list and the save at once; the animations work on their own copy, top first.
public sealed partial class HexSlot
{
    /// <summary>How many pieces of one colour on top make a clear.</summary>
    public const int ClearCount = 10;

    public bool CheckRemove() => hexStack.Count >= ClearCount && GetAllHexSameColorFirst(out _).Count >= ClearCount;

    /// <summary>Clears the top run; its lowest piece flies to the score bar.</summary>
    public void StartIERemove(bool isSpecial)
    {
        // The run's length is not tested here; callers use CheckRemove for that. The empty check
        // also guarantees Clearing a last piece and a nonzero divisor.
        if (IsEmpty || Game.isWin)
            return;

        var run = GetAllHexSameColorFirst(out _);
        RemoveHex(run);
        PlayerData.Instance.SaveCurrent();
        StartRoutine(Clearing(run, isSpecial));
    }

    /// <summary>Clears every piece, for no score.</summary>
    public void ForceRemove()
    {
        // Copied before ClearData empties the slot, and reversed because the stack is stored
        // bottom first.
        List<Hex> pieces = [.. Enumerable.Reverse(hexStack)];
        ClearData();
        PlayerData.Instance.SaveCurrent();
        StartRoutine(ForceClearing(pieces));
    }

    private static IEnumerable<Wait> Blinking(List<Hex> pieces, float secondsEach)
    {
        foreach (var hex in pieces)
        {
            hex.Blink(true);
            yield return Wait.Seconds(secondsEach);
            hex.Blink(false);
        }
    }

    private IEnumerable<Wait> Bursting(List<Hex> pieces, float gap, bool isSpecial, Hex? spared = null)
    {
        ShowChips(pieces, gap * pieces.Count);
        foreach (var (index, hex) in pieces.Index())
        {
            if (index % 2 == 0)
                hex.PlayEffect(isSpecial);
            // The spared piece is neither shrunk nor recycled, since ScoreFlight still needs it,
            // and it costs no wait: a run of 10 bursts in 9 gaps.
            if (hex == spared)
                continue;

            hex.Node.ScaleTo(0, GameDefine.TIME_SCALE_REMOVE).OnComplete(hex.Recycle);
            yield return Wait.Seconds(gap);
        }
    }

    private IEnumerator<Wait> Clearing(List<Hex> run, bool isSpecial)
    {
        // Longer runs go faster per piece: blinking takes two thirds of TIME_TOTAL_REMOVE whatever
        // the count.
        float gap = GameDefine.TIME_TOTAL_REMOVE / run.Count;
        Game.numHexFly++;
        isAnimRemove = true;
        foreach (var wait in Blinking(run, gap * 2 / 3))
            yield return wait;

        SoundManager.Instance.PlayCombo(KeySoundCombo.Hex_Clear, run.Count - 1, gap + 0.005f);
        foreach (var wait in Bursting(run, gap, isSpecial, spared: run[^1]))
            yield return wait;

        if (Game.GameplayState == GameplayState.Playing)
            PopupManager.OnSetInteractableMask.Raise(false);
        isAnimRemove = false;
        if (!Game.isBusy)
            Game.CheckBoard();
        ShowRipple();
        ScoreFlight.Launch(run[^1]);
    }

    private IEnumerator<Wait> ForceClearing(List<Hex> pieces)
    {
        const float gap = 0.05f;
        isAnimRemove = true;
        yield return Wait.Seconds(0.1f);

        SoundManager.Instance.PlayCombo(KeySoundCombo.Hex_Clear, pieces.Count, gap);
        // Bursting runs lazily, so its chips appear only after the last blink. Ten pieces take
        // about 0.33 seconds to blink and 0.5 to burst.
        foreach (var wait in Blinking(pieces, 1 / 30f).Concat(Bursting(pieces, gap, isSpecial: false)))
            yield return wait;
        isAnimRemove = false;
    }
}
