using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Merging;

namespace Tenfold.Game.Core.Play;

// PENDING
public sealed partial class GameplayManager : SingletonBase<GameplayManager>
{
    public GameplayState GameplayState { get; set; }
    public bool IsPlaying => GameplayState == GameplayState.Playing;
    public List<HexSlot> hexSlots = [], neighborsCurrentHexSlot = [];
    public BaseHexSlotQueue baseHexSlotQueue = new();
    public WaitMergeQueue waitMergeQueues = new();
    public DifficultyChangeSO difficultyChangeSO = DifficultyChangeSO.Load();
    public bool isBusy, isWin;
    public int moveCount, numHexFly;
    public Node board = null!, scoreObj = null!;
    public Slider scoreProgress = null!;
    public void AddMergeQueue(HexSlot from, HexSlot to) { }
    public void StartMerge() { }
    public void CheckBoard() { }
    public void CheckUnsort() { }
    public void UpdateStage() { }
    public void StartCountTime() { }
    public void TweenScore() { }
    public void CheckWinLose() { }
}
