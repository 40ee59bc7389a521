using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Merging;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Core.Play;

// The slots plan merge chains and animate them; the moves are run here, one chain and one move at a time.
public sealed partial class GameplayManager
{
    public List<HexSlot> neighborsCurrentHexSlot = [];
    public BaseHexSlotQueue baseHexSlotQueue = new();
    public WaitMergeQueue waitMergeQueues = new();

    /// <summary>A merge chain runs, from its planning until its last move has landed.</summary>
    public bool isBusy;

    /// <summary>Clears whose piece has yet to reach the score bar.</summary>
    public int numHexFly;

    private Routine? nextMove;

    /// <summary>No chain, clear or flight to the score bar is running.</summary>
    public bool IsBoardAtRest => !isBusy && numHexFly == 0 && !hexSlots.Exists(static slot => slot.isAnimRemove);

    /// <summary>
    /// Play goes on and everything that the last move set off is over, down to the score bar's settling, which decides a win
    /// or a loss, and its count, which shows the score: the board waits for the player's next move.
    /// </summary>
    public bool IsWaitingForMove => IsPlaying && !HasEnded && IsBoardAtRest && scoreObj.Get<ScoreBarPunch>() is not { isAnim: true }
        && scoreText.tween is not { IsActive: true } && !EffectManager.Instance.isHammering
        && HolderGenerator.Instance is { isMoving: false, IsStackHeld: false };

    public void AddMergeQueue(HexSlot from, HexSlot to) => waitMergeQueues.data.Add(new DoubleHexSlot(from, to));

    /// <summary>Runs the chain's next move; the slot that takes the pieces asks for the one after it.</summary>
    public void StartMerge()
    {
        if (nextMove is { IsRunning: true })
            return;

        var moves = waitMergeQueues.data;
        while (moves.Count > 0)
        {
            var move = moves[0];
            moves.RemoveAt(0);
            if (RunOf(move) is not null)
            {
                nextMove = StartRoutine(Move(move));
                return;
            }
        }

        isBusy = false;
        CheckBoard();
    }

    /// <summary>Starts the next merge chain or, with none, the clears that are due. A running chain ends in a check of its own.</summary>
    public void CheckBoard()
    {
        if (isBusy || isWin || !HasBoard)
            return;

        // No landing will come to start the win of a board that was saved with its target reached.
        if (numHexFly == 0 && CheckWin(isJustCheck: false))
            return;
        if (hexSlots.Exists(static slot => slot.CheckNeighborsAndMerge()))
            return;

        var clearing = hexSlots.FindAll(static slot => slot.CheckRemove());
        score = Math.Min(score + clearing.Sum(static slot => slot.hexStack.Count), TargetScore);
        CheckWin(isJustCheck: true);
        if (clearing.Count > 0)
        {
            freeTime = 0;
            countUnsort = 0;
            BoosterManager.Instance.StopNavigation();
            clearing.ForEach(static slot => slot.StartIERemove(isSpecial: false));
        }
        else
        {
            CheckLose();
            PopupManager.OnSetInteractableMask.Raise(false);
        }

        CheckWarning();
        TutorialController.Instance.CheckTutGameplay();
    }

    /// <summary>The pieces that a move would carry, or null when its slots no longer match.</summary>
    private static List<Hex>? RunOf(DoubleHexSlot move) =>
        move.from.GetTopHex()?.eHexColor == move.to.GetTopHex()?.eHexColor ? move.from.GetListTopHex() : null;

    private IEnumerator<Wait> Move(DoubleHexSlot move)
    {
        yield return Wait.Seconds(GameDefine.TIME_DELAY_REMOVE);
        nextMove = null;

        // A hammer can have struck either slot in the pause.
        if (RunOf(move) is not { } run)
        {
            StartMerge();
            yield break;
        }

        move.to.AddHex(run);
        move.from.RemoveHex(run);
        PlayerData.Instance.SaveCurrent();
    }

    private void StopChain()
    {
        Stop(ref nextMove);
        waitMergeQueues.data.Clear();
        isBusy = false;
    }
}
