/*
 * Shows one item of the skin shop and passes on clicks. Each Update method changes one part and
 * returns the cell, so that calls can be chained. A click selects nothing by itself: it goes out
 * through OnToggleClicked, and the ring changes when OnSelect or OnDeSelect is called.
 */
using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

/// <summary>The badge of a cell.</summary>
public enum StatusElement
{
    Lock = 0,
    Unlocked = 1,
    Equipped = 2,
    WatchAds = 3,
}

/// <summary>A cell of the skin shop.</summary>
public sealed partial class ShopElement : Component, IToggleListElement<ShopElement>
{
    public required Image bgElement;
    public required Image iconElement;
    public required Node tickUsing;
    public required Node onSelect;
    public required Button shopClick;
    public required ShopItem shopItem;
    public required Label statusLockText;

    /// <summary>One badge for each <see cref="StatusElement"/>, in its order.</summary>
    public required ToggleList<ShopElementStatus> _toggleStatus;

    public Action<ShopElement>? OnToggleClicked { get; set; }

    public void OnSelect() => UpdateSelect(true);

    public void OnDeSelect() => UpdateSelect(false);

    public ShopElement UpdateSelect(bool isSelected)
    {
        onSelect.Active = isSelected;
        return this;
    }

    public ShopElement UpdateUsing(bool isUsing)
    {
        tickUsing.Active = isUsing;
        return this;
    }

    /// <summary>
    /// Replaces only the entry; the icon, the badge and the tick keep their old state until their
    /// own methods are called.
    /// </summary>
    public ShopElement UpdateShopItem(ShopItem entry)
    {
        shopItem = entry;
        return this;
    }

    /// <summary>
    /// Without a sprite the icon is hidden, though its position is still set.
    /// </summary>
    public ShopElement UpdateIcon(Sprite? sprite, float x, float y, float z)
    {
        iconElement.Active = sprite is not null;
        if (sprite is not null)
            iconElement.ShowNativeWithin(sprite, IconRoom);
        iconElement.LocalPosition = new Vector3(x, y, z);
        return this;
    }

    public ShopElement UpdateBackground(Sprite sprite)
    {
        bgElement.Sprite = sprite;
        return this;
    }

    public ShopElement UpdateStatusArea(StatusElement status)
    {
        _toggleStatus.ClickItemIth((int)status);
        return this;
    }

    /// <summary>
    /// The handler is looked up at each click, so it may be set or replaced after the cell is
    /// created.
    /// </summary>
    protected override void OnCreate() => shopClick.Clicked += () => OnToggleClicked?.Invoke(this);
}
