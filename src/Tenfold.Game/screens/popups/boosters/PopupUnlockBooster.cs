/*
 * Fills the popup with a booster's data and, on the claim click, hides it and hands over to Home.
 * SetBooster has to run before the click, because Claim passes on the type stored there.
 */
namespace Tenfold.Game.Screens.Popups.Boosters;

/// <summary>Introduces a booster on Home. The booster itself is granted when its level is first played.</summary>
public sealed partial class PopupUnlockBooster : PopupBase
{
    public required Label description;
    public required Label boosterName;
    public required Image boosterIcon;
    public required Button claimBtn;
    public required BoosterSO boosterSO;

    private EBoosterType boosterType;

    public void SetBooster(EBoosterType type)
    {
        boosterType = type;
        if (boosterSO.Find(type) is not { } booster)
            return;

        boosterName.Text = booster.name;
        description.Text = booster.description;
        boosterIcon.Sprite = booster.bigIcon;
        boosterIcon.SetNativeSize();
    }

    protected override void OnCreate() => claimBtn.Clicked += Claim;

    private void Claim()
    {
        Tracking.ClosedByUser("unlock_booster", "Home");
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);
        // The delay lets the fade get under way before Home takes over. boosterType is read when
        // the delay ends, not at the click.
        Tween.After(this, 0.5f, () => UIManager.Instance.UIHome.ClaimBooster(boosterType, 1));
    }
}
