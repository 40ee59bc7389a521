namespace Tenfold.Game.Screens.Home;

// PENDING
public sealed class UIHome : Component
{
    public float timeTracking;
    public void ShowUI() { }
    public void HideUIImmediately(bool isHideBottom) { }
    public void ClaimBooster(EBoosterType type, int amount) => PopupManager.Instance.CompleteForceAction();
}
