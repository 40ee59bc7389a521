namespace Tenfold.Game.Screens.Home;

/// <summary>Makes a button open the offer to remove ads.</summary>
public sealed partial class UIRemoveAdsBannerButton : Component
{
    public required Button button;

    protected override void OnCreate() => button.Clicked += Offer;

    // In a level it waits, as the in-game screen's buttons do, while the board is not in play: between the winning clear
    // and its popup an offer would come between the two.
    private static void Offer()
    {
        if (GameManager.Instance.GameState != GameState.Ingame || GameplayManager.Instance.IsPlaying)
            PopupManager.Instance.ShowNoAds();
    }
}
