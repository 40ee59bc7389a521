/*
 * Adds a no-ads and a policy button to the shared switches, under the placement "Home". Either
 * button hides this popup before the next one opens, except that when ads are already off an alert
 * appears and the settings stay up.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tenfold.Game.Screens.Popups.Settings;

/// <summary>The settings on Home, with the ways to the no-ads offer and to the privacy policy.</summary>
public sealed class PopupSetting : PopupSwitches
{
    public readonly Button noadsBtn;
    public readonly Button policyBtn;

    [SetsRequiredMembers]
    private PopupSetting(Button noAds, Button policy) : base("Home", "illustrations/settings", noAds, policy) =>
        (noadsBtn, policyBtn) = (noAds, policy);

    public static PopupSetting Create() =>
        new(new PushButton("No Ads", Tone.Purple, "icons/no-ads"), new PushButton("Policy", Tone.Blue, "icons/shield"));

    protected override void OnCreate()
    {
        // The base wires the switches and the close button, which would not respond without this
        // call.
        base.OnCreate();
        noadsBtn.Clicked += () =>
        {
            if (UIManager.AreAdsOff)
                PopupManager.Instance.ShowNotiAlert("You've already purchased this!");
            else
                GiveWayTo(PopupManager.Instance.ShowNoAds);
        };
        policyBtn.Clicked += () => GiveWayTo(PopupManager.Instance.ShowPolicy);
    }

    private void GiveWayTo(Action open)
    {
        // The mask is kept for the popup that open brings up.
        Hide(isSetPlaying: false, isKeepingMask: true, isFade: false);
        open();
    }
}
