namespace Tenfold.Game.Screens.Popups;

// PENDING
public sealed partial class PopupManager : SingletonBase<PopupManager>
{
    public static readonly RunEvent<bool> OnSetInteractableMask = new();
}
