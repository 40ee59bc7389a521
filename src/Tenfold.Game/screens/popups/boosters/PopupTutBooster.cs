namespace Tenfold.Game.Screens.Popups.Boosters;

/// <summary>Shows what an armed booster does while it waits for its target, and lets the player put it away.</summary>
public sealed partial class PopupTutBooster : PopupBase
{
    public required Label description;
    public required Button closeButton;
    public required Rig anim;

    private string skinName = "Hammer";

    public void LoadTut(EBoosterType eBoosterType)
    {
        if (BoosterManager.Instance.GetBooster(eBoosterType) is { } booster)
            description.Text = booster.description;
        SetAnimName(eBoosterType);
        Show(isFadeMask: false, isSetPause: false);

        // Not on becoming active: it may still be fading out from the last booster.
        anim.SetSkin(skinName);
        anim.Play("Tut", loop: true);
    }

    public void SetAnimName(EBoosterType eBoosterType) => skinName = eBoosterType switch
    {
        EBoosterType.hammer => "Hammer",
        EBoosterType.refresh => "Shuffle",
        EBoosterType.swap => "Glove",
        _ => skinName,
    };

    protected override void OnCreate() => closeButton.Clicked += BoosterManager.Instance.UnPrepareCur;
}
