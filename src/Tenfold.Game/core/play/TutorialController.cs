namespace Tenfold.Game.Core.Play;

// PENDING
public sealed partial class TutorialController : SingletonBase<TutorialController>
{
    public void IncreaseNumTutGameplay() { }
    public void CheckTutGameplay() { }
    public void ClearTutGameplay() { }
}
