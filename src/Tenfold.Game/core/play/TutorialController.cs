using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Play;

/// <summary>On the first levels, draws a line from a stack to a good slot until the player has placed three stacks.</summary>
public sealed class TutorialController : SingletonBase<TutorialController>
{
    private const int LastHintedLevel = 5;
    private const int HintedPlacements = 3;

    /// <summary>Stacks placed in this level.</summary>
    public int numTutGameplay;

    public void IncreaseNumTutGameplay()
    {
        PlayerData.Instance.saveMapData.numTutGameplay = ++numTutGameplay;
        PlayerData.Instance.Save();
    }

    public void SetNumTutGameplay(int num) => numTutGameplay = num;

    public void ClearTutGameplay() => DrawLineRenderer.Instance.ClearLine();

    public void ResetTutorialGameplay()
    {
        ClearTutGameplay();
        numTutGameplay = 0;
    }

    public void CheckTutGameplay()
    {
        var level = GameplayManager.Instance;
        if (PlayerData.Instance.currentLevel > LastHintedLevel || numTutGameplay >= HintedPlacements || level.HasEnded)
            return;

        var (from, to) = level.GetTransformForTutGameplay();
        DrawLineRenderer.Instance.DrawLine(from, to);
    }
}
