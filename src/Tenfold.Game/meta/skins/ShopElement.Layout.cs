/*
 * Builds a cell of the skin shop: ring, card, icon, badges and tick, stacked in that order inside
 * one button. The icon has no picture yet and the lock no text; they are filled in later through
 * the ShopElement attached at the end.
 */
using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

public sealed partial class ShopElement
{
    /// <summary>
    /// The most room an icon may take; UpdateIcon fits its sprite within it.
    /// </summary>
    private static readonly Vector2 IconRoom = new(192, 296);

    /// <summary>A background's cell is taller than a skin's; both are built from the bottom up.</summary>
    public static ShopElement Create(ShopItem entry)
    {
        var card = new Card { Place = At.Fill(), SliceScale = 0.8f };
        // The negative margin lets the ring reach 16 past the card on each side, and the card
        // covers the rest of it.
        var ring = new Image("shop/selection") { Place = At.Fill(-16) };
        var icon = new Image();
        var tick = new Icon("icons/check") { Place = At.TopRight(34, 30, 84, 84) };
        var lockText = new Headline("", TextSize.Small) { Place = At.Bottom(0, 60, 204, 68), Wraps = true };
        var padlock = new Icon("icons/lock") { Place = At.TopRight(40, 42, 76, 76) };
        var videoTag = Plate("VIDEO", Tone.Yellow);
        // The order must follow StatusElement, whose number is used as the position here: WatchAds
        // is 3 and shows the "VIDEO" plate.
        ShopElementStatus[] badges =
        [
            Badge(lockText, padlock),
            Badge(Plate("OWNED", Tone.Blue)),
            Badge(Plate("IN USE", Tone.Green)),
            Badge(videoTag, new Icon("icons/video") { Place = padlock.Place }),
        ];
        var button = new SoftButton
        {
            Size = new Vector2(228, entry.ItemType == ItemType.Skin ? 304 : 420),
            Shows = [ring, card, new RectNode { Place = At.Bottom(0, 146, 0, 0), Children = [icon] }, .. badges.Select(badge => badge.Node), tick],
        };
        return button.Attach(new ShopElement
        {
            bgElement = card,
            iconElement = icon,
            tickUsing = tick,
            onSelect = ring,
            shopClick = button,
            shopItem = entry,
            statusLockText = lockText,
            _toggleStatus = new ToggleList<ShopElementStatus>([.. badges]),
        });

        static Tag Plate(string text, Tone tone) => new(text, tone) { Place = At.Bottom(0, 62, 180, 58) };

        static ShopElementStatus Badge(params Node[] parts) =>
            new RectNode { Place = At.Fill(), Children = parts }.Attach(new ShopElementStatus());
    }
}
