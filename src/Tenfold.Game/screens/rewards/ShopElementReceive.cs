/*
 * Offers the current skin reward on a panel that Create builds hidden. Each time the panel is
 * enabled, OnEnable asks ShopSkinController for the reward; Init then wires both buttons to it,
 * draws it through Picture and shows one button. With no reward the picture, caption and buttons
 * are all hidden.
 */
using Tenfold.Game.Meta.Skins;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>The skin or background that the level has unlocked, offered free or for a video.</summary>
public sealed class ShopElementReceive : Component
{
    public required Image elementImage;
    public required Label caption;
    public required SkinImage skinImageData;
    public required Button freePurchase;
    public required Button adsPurchase;

    private static readonly Vector2 Room = new(500, 560);

    /// <summary>The element, and the reward widget that its picture is.</summary>
    public static (ShopElementReceive Element, UIReward Widget) Create()
    {
        var widget = UIReward.Create("icons/skins");
        // UIReward sets its icon 22 units up to leave room for the amount; here it is centred.
        widget.icon.AnchoredPosition = Vector2.Zero;
        var caption = new Headline("", TextSize.Title) { Place = At.Centre(0, -380, 960, 110), Style = Lettering.Gold };
        var buttonPlace = At.Centre(0, -570, 600, 184);
        var free = new PushButton("Use it") { Place = buttonPlace, Components = [new Breathing()] };

        // These words catch no tap, so it goes on to the gift, which closes.
        var decline = new Headline("Not now", TextSize.Body) { Place = At.Bottom(0, -110, 400, 70) };
        // As a child of the video button, the decline text is shown and hidden with it, so the
        // free offer has none.
        var video = new PushButton("Get it", Tone.Yellow, "icons/video") { Place = buttonPlace, Children = [decline] };

        var root = new RectNode("Skin") { Active = false, Children = [widget.Node, caption, free, video] };
        var element = new ShopElementReceive
        {
            elementImage = widget.icon,
            caption = caption,
            skinImageData = SkinImage.Load(),
            freePurchase = free,
            adsPurchase = video,
        };
        return (root.Attach(element), widget);
    }

    public void Init(int id, ItemType type, bool isFree)
    {
        foreach (var button in (Button[])[freePurchase, adsPurchase])
        {
            // Init runs again on later showings, and the handlers capture id and type. Without the
            // removal, one click would also purchase the elements of earlier showings.
            button.RemoveClickListeners();
            button.Clicked += () => ShopSkinController.Instance.PurchaseByData(id, type, PopupManager.Instance.HidePopupGift);
        }

        Log.Error($"ID: {id}");
        Log.Error($"type: {type}");
        Picture(skinImageData.SkinImageAt(type, id));
        (freePurchase.Active, adsPurchase.Active) = (isFree, !isFree);
    }

    protected override void OnEnable()
    {
        if (ShopSkinController.Instance.GetCurrentSkinReward() is { } item)
        {
            Init(item.id, item.type, item.typePurchase == TypePurchase.Free);
            return;
        }

        Picture(null);
        freePurchase.Active = adsPurchase.Active = false;
    }

    private void Picture(SkinImageData? record)
    {
        // A null record, from no reward or no matching skin image, hides both; the old sprite and
        // text stay but are not seen.
        elementImage.Active = caption.Active = record is not null;
        if (record is null)
            return;

        elementImage.ShowNativeWithin(record.image, Room);
        caption.Text = $"New {(record.type == ItemType.Skin ? "skin" : "scenery")}: {record.name}";
    }
}
