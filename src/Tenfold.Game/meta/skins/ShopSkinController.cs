/*
 * Keeps the player's cosmetic record in Prefs and turns it into the entries that the shop lists,
 * previews and equips. OnCreate runs InitShop, which loads and merges the record, wraps its items
 * as ShopItems and points both previews at the items in use. Preview changes what is looked at and
 * leaves the record alone, while a successful purchase goes through Equip, which changes _skinData
 * and saves it. Changes made to _skinData are not stored until SaveData runs.
 */
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Meta.Skins;

/// <summary>The player's skins and backgrounds: which are unlocked, which are in use, and which are being looked at.</summary>
public sealed partial class ShopSkinController : SingletonBase<ShopSkinController>
{
    public const string KeyData = "SkinData";

    public required SkinData skinData;
    public required SkinImage skinImage;
    public required HexVisualShop hexVisual;

    /// <summary>The player's record, from the controller's creation on.</summary>
    public SkinData _skinData { get; private set; } = null!;

    public List<ShopItem> ShopItems { get; } = new(32);

    /// <summary>The stored record. One that is missing or unusable is replaced by the authored table.</summary>
    public SkinData SkinData
    {
        get
        {
            if (StoredRecord.Read(KeyData, SkinData.Name, (text, repairs) => SkinData.Parse(text, skinData, repairs), static record => record.ToJson()) is { } stored)
                return stored;

            // Storing the authored table and parsing it back gives the player a separate record,
            // so that Merge and Equip do not write into the authored objects.
            SkinData = skinData;
            return SkinData.Parse(Prefs.GetString(KeyData), skinData) ?? throw new InvalidDataException("The table of skins is unsound.");
        }

        set => Prefs.SetString(KeyData, value.ToJson());
    }

    /// <summary>The skin that the preview wears.</summary>
    public ShopItem CurSkinShopItem
    {
        get;
        set
        {
            // The field is assigned inside the argument, so the preview gets the new entry's id.
            // Setting the same entry again does no work.
            if (field != value)
                hexVisual.OnChangeMat((field = value).SkinItemData.id);
        }
    } = null!;

    /// <summary>The background that the preview shows.</summary>
    public ShopItem CurBgShopItem
    {
        get;
        set
        {
            if (field != value)
                bgController.DemoImage((field = value).SkinItemData.id);
        }
    } = null!;

    private static BackgroundController bgController => BackgroundController.Instance;

    public static ShopSkinController Create()
    {
        var preview = HexVisualShop.Create();
        preview.Node.Active = false;
        var controller = new ShopSkinController { skinData = SkinData.Load(), skinImage = SkinImage.Load(), hexVisual = preview };
        return new Node(nameof(ShopSkinController)) { Children = [preview.Node] }.Attach(controller);
    }

    /// <summary>
    /// The lock is tested before the price: an item with isUnlock false and typePurchase Free gets
    /// LockPurchase, not FreePurchase.
    /// </summary>
    public static IActionPurchase GetActionPurchase(SkinItemData item) => item switch
    {
        { isUnlock: false } => new LockPurchase(),
        { typePurchase: TypePurchase.Free } => new FreePurchase(),
        _ => new RewardAdsPurchase(),
    };

    public void InitShop()
    {
        // The order matters: the entries wrap the merged record's items, and ResetToggle searches
        // the finished ShopItems. With an empty list EntryOf would fall back to default entries
        // outside it.
        LoadData();
        ShopItems.Clear();
        foreach (var item in _skinData.listSkinItems)
        {
            var icon = skinImage.SkinImageAt(item.type, item.id) is { } record ? (Sprite)record.image : null;
            ShopItems.Add(new ShopItem(item, icon, GetActionPurchase(item)));
        }

        ResetToggle();
        CheckUnlockNewSkin();
    }

    public void LoadData()
    {
        _skinData = SkinData;
        ReadStoredOffset();
        // Adds authored items that the record lacks and sorts the list by starting level. Saving
        // right after lets the next load start from the merged list.
        _skinData.Merge(skinData);
        SaveData();
    }

    public void SaveData() => SkinData = _skinData;

    /// <summary>
    /// Compares by type and id, because the chosen items are parsed apart from the list and can be
    /// different objects from its items.
    /// </summary>
    public bool IsEquipped(SkinItemData item) => item.Equals(_skinData.curSkinChoose) || item.Equals(_skinData.curBgChoose);

    /// <summary>Brings the previews back to the items in use.</summary>
    public void ResetToggle()
    {
        CurSkinShopItem = EntryOf(_skinData.curSkinChoose);
        CurBgShopItem = EntryOf(_skinData.curBgChoose);
    }

    /// <summary>Equips an item, after its video if it needs one. Nothing happens for a locked or an unknown one.</summary>
    public void PurchaseByData(int id, ItemType type, Action? callBack)
    {
        // An id is unique only within its type, so both are compared.
        if (ShopItems.FindLast(entry => entry.ItemType == type && entry.SkinItemData.id == id) is not { } found)
            return;

        Log.Info($"{found.actionPurchase.GetType().FullName} {type}");
        found.OnPurchase(OnSucceed, onFailed: null);

        void OnSucceed()
        {
            // Equipping and saving come before the callback, so a screen that refreshes itself
            // there reads the new state.
            Equip(found);
            callBack?.Invoke();
        }
    }

    public void PurchaseCurrentSelect(ItemType type, Action? callBack)
    {
        var entry = CurrentOf(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
        PurchaseByData(entry.SkinItemData.id, type, callBack);
    }

    /// <summary>The entry of a type that is being previewed.</summary>
    public ShopItem? CurrentOf(ItemType type) => type switch
    {
        ItemType.Skin => CurSkinShopItem,
        ItemType.Background => CurBgShopItem,
        _ => null,
    };

    public void Preview(ShopItem entry)
    {
        // Any type other than Skin is taken as a background.
        if (entry.ItemType == ItemType.Skin)
            CurSkinShopItem = entry;
        else
            CurBgShopItem = entry;
    }

    public void OpenShop() => SetPreviews(true);

    public void OutOfShop() => SetPreviews(false);

    protected override void OnCreate() => InitShop();

    private ShopItem EntryOf(SkinItemData item) => ShopItems.Find(entry => entry.SkinItemData.Equals(item)) ?? ShopItem.CreateDefault(item);

    private void SetPreviews(bool isOn)
    {
        hexVisual.Node.Active = isOn;
        bgController.SetDemoState(isOn);
    }

    /// <summary>
    /// Runs once a purchase has succeeded. The entry's price and action are renewed first, then the
    /// item is previewed and put in use, and the save comes last so that it holds the new choice.
    /// </summary>
    private void Equip(ShopItem entry)
    {
        var item = entry.SkinItemData;
        entry.PurchaseType = TypePurchase.Free;
        entry.SetActionPurchase(GetActionPurchase(item));
        Preview(entry);
        if (item.type == ItemType.Skin)
        {
            _skinData.curSkinChoose = item;
            // UpdateTheme is given no id, so the choice is recorded before the call.
            HexManager.Instance.UpdateTheme();
        }
        else
        {
            _skinData.curBgChoose = item;
            bgController.ApplyImage(item.id);
        }

        SaveData();
    }
}
