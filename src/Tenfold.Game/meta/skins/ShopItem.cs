namespace Tenfold.Game.Meta.Skins;

/// <summary>An entry of the skin shop: an item of the player's record itself, its picture, and the way to have it.</summary>
public sealed class ShopItem(SkinItemData skinItemData, Sprite? icon, IActionPurchase actionPurchase)
{
    public SkinItemData SkinItemData { get; } = skinItemData;

    public Sprite? Icon { get; } = icon;

    public bool IsUnlock => SkinItemData.isUnlock;

    public TypePurchase PurchaseType { get => SkinItemData.typePurchase; set => SkinItemData.typePurchase = value; }

    public ItemType ItemType => SkinItemData.type;

    public IActionPurchase actionPurchase { get; private set; } = actionPurchase;

    public static ShopItem CreateDefault(SkinItemData item) => new(item, null, new FreePurchase());

    public ShopItem Clone() => new(SkinItemData, Icon, actionPurchase);

    public Sprite? GetIcon() => Icon;

    public void SetActionPurchase(IActionPurchase kind) => actionPurchase = kind;

    public void OnPurchase(Action? onSucceed, Action? onFailed) => actionPurchase.TryPurchase(onSucceed, onFailed);
}
