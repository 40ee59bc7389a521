/*
 * Offers the permanent removal of ads on an OfferSheet. Create builds the sheet and hands its
 * buttons to the popup, and OnCreate wires them. Closing leaves at once, while the get button
 * leaves only when the sheet reports the pack as granted, so without a connection the popup stays
 * open under the alert.
 */
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>The offer to remove ads for good.</summary>
public sealed class PopupNoAds : PopupBase
{
    /// <summary>
    /// Names the clip both where Create builds the wobble and where OnEnable plays it.
    /// </summary>
    public const string NOADS_ANIM_NAME = "animation";

    public required OfferSheet sheet;
    public required Button closeBtn;
    public required Button getBtn;
    public required Rig noAdsAnim;

    public static PopupNoAds Create()
    {
        var sheet = new OfferSheet(
            nameof(PopupNoAds),
            ShopItemKey.NoAds,
            "No Ads",
            "illustrations/no-ads",
            new BodyText("Calm waters, for good!", 52),
            OfferSheet.Perk("icons/no-ads", "No banners, and no ads between levels"),
            OfferSheet.Perk("icons/video", "Videos for rewards stay, if you want them"));
        return sheet.Attach(new PopupNoAds
        {
            canvasGroup = sheet,
            sheet = sheet,
            closeBtn = sheet.CloseButton,
            getBtn = sheet.GetButton,
            noAdsAnim = sheet.AddChild(Wobble.Of(sheet.Picture, NOADS_ANIM_NAME, degrees: 3)),
        });
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += Leave;
        getBtn.Clicked += () => sheet.Ask(Leave);
    }

    protected override void OnEnable() => noAdsAnim.Play(NOADS_ANIM_NAME, loop: true);

    /// <summary>
    /// Serves the close button and a granted pack alike. Play is set going only if a level is
    /// showing.
    /// </summary>
    private void Leave()
    {
        Tracking.ClosedByUser("no_ads", Tracking.CurrentScreen);
        Hide(isSetPlaying: UIManager.Instance.IsShowingLevel, isKeepingMask: false, isFade: true);
    }
}
