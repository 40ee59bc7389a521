/*
 * Offers a day without ads on an OfferSheet. The base class reads the display rule, wires the
 * buttons and closes the popup; this class builds the sheet, animates it on each opening and
 * refreshes Home once the pack is granted.
 */
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>The offer of a day without ads.</summary>
public sealed class PopupNoAds24h() : PopupRuledOffer(RemoteConfigKey.level_show_pop_up_no_ads, "no_ads_24h")
{
    public const string NOADS_ANIM_NAME = "animation";

    public required Rig noAdsAnim;

    public static PopupNoAds24h Create()
    {
        var sheet = new OfferSheet(
            nameof(PopupNoAds24h),
            ShopItemKey.NoAds24h,
            "No Ads 24h",
            "illustrations/no-ads-24h",
            new BodyText("A whole day of peace!", 52),
            OfferSheet.Perk("icons/no-ads", "No banners, and no ads between levels"),
            OfferSheet.Perk("icons/clock", "Lasts 24 hours, starting right now"));
        var rig = sheet.AddChild(Wobble.Of(sheet.Picture, NOADS_ANIM_NAME, degrees: 3));
        return sheet.Attach(
            new PopupNoAds24h { canvasGroup = sheet, sheet = sheet, closeBtn = sheet.CloseButton, getBtn = sheet.GetButton, noAdsAnim = rig });
    }

    protected override void OnEnable()
    {
        noAdsAnim.Play(NOADS_ANIM_NAME, loop: true);
        // A tween left from an earlier opening would pull against the new scale, so it is ended
        // first.
        closeBtn.KillTweens();
        closeBtn.LocalScale = Vector3.Zero;
        // The close button waits 0.4 s and grows for 0.5 s, reaching full size 0.9 s after
        // opening.
        closeBtn.ScaleTo(1, 0.5f).Delayed(0.4f).Eased(Ease.OutBack);
    }

    protected override void OnGranted()
    {
        // Home is brought up to date before the base call closes the popup.
        UIManager.Instance.UIHome.CheckNoAds();
        base.OnGranted();
    }
}
