/*
 * Offers the starter pack on an OfferSheet, with a title and chest that move in and then idle. The
 * base class handles the display rule, the buttons and the closing; a grant passes through
 * OnGranted here first.
 */
using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>The offer of the starter pack, which a player gets once.</summary>
public sealed class PopupStarter() : PopupRuledOffer(RemoteConfigKey.level_show_pop_up_starter_pack, "starter")
{
    public Rig? titleAnim;

    public static PopupStarter Create()
    {
        var sheet = new OfferSheet(
            nameof(PopupStarter),
            ShopItemKey.StarterPack,
            "Starter Pack",
            "illustrations/starter",
            new BodyText("Welcome aboard!", TextSize.Large),
            new BodyText("The captain has packed a chest for your first voyage.", lines: 2));
        var (title, chest) = (sheet.Frame.Title, sheet.Picture);
        // Appear ends with the title at scale 1 and the chest at height 0 and unturned, which is
        // where Idle begins, so there is no jump between them. Idle's first and last keys match
        // too, so its 2 s loop has no seam.
        var rig = sheet.AddChild(new Rig
        {
            Clips =
            [
                new Clip(
                    "Appear",
                    new Track(title, Channel.Scale, (0, 0), (0.2f, 0), (0.45f, 1.12f), (0.6f, 1)),
                    new Track(chest, Channel.Y, (0, -240), (0.35f, 12), (0.55f, 0))),
                new Clip(
                    "Idle",
                    new Track(title, Channel.Scale, (0, 1), (1, 1.04f), (2, 1)),
                    new Track(chest, Channel.Angle, (0, 0), (0.5f, 1.5f), (1.5f, -1.5f), (2, 0))),
            ],
        });
        return sheet.Attach(
            new PopupStarter { canvasGroup = sheet, sheet = sheet, closeBtn = sheet.CloseButton, getBtn = sheet.GetButton, titleAnim = rig });
    }

    protected override void OnEnable()
    {
        titleAnim?.Play("Appear");
        // Queued rather than played, so that Idle waits for Appear to finish.
        titleAnim?.Queue("Idle", loop: true);
    }

    protected override void OnGranted()
    {
        // Raised before the base call, so listeners hear of the purchase before the popup starts
        // to close.
        WidgetStarterPack.OnBuy.Raise();
        base.OnGranted();
    }
}
