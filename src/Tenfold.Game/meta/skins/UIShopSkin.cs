/*
 * Runs the shop screen: two tabs switch between a grid of skins and a grid of backgrounds, and a
 * panel describes the selected item and offers to equip it. OnCreate makes a cell for each of the
 * controller's entries, and OnEnable brings cells, labels and previews up to date at each opening.
 * Clicking a cell selects it here and previews it through ShopSkinController, which holds the
 * state of the items. A purchase returns through a callback that redraws the grid.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Screens;
using Tool.ToggleList;

namespace Tenfold.Game.Meta.Skins;

/// <summary>The tab on which skins and backgrounds are tried on and equipped.</summary>
public sealed partial class UIShopSkin : Component, IUiScene
{
    /// <summary>
    /// Makes the cell of an entry; AddCell calls it once per entry.
    /// </summary>
    public required Func<ShopItem, ShopElement> shopElement;
    public required ScrollView scrollSkinContent;
    public required ScrollView scrollBgContent;
    public required Sprite bgActive;
    public required Sprite bgUnActive;

    /// <summary>The tab of the skins, then that of the backgrounds.</summary>
    public required ToggleList<ShopSkinSelector> buttonShop;
    public required Button purchase;
    public required Label purchaseType;
    public required Label infoPurchase;
    public required Label itemName;
    /// <summary>
    /// Marks where the previews stand on the stage. The preview's node is not its child but copies
    /// its position in PlacePreview.
    /// </summary>
    public required Node posVisual;

    /// <summary>
    /// Width over height of a 9:16 screen, at which the previews have scale 1.
    /// </summary>
    private const float ReferenceAspect = 0.5625f;
    private const float SkinIconY = 51.8f;
    private const float BackgroundIconY = 109.9f;

    /// <summary>
    /// Each type has its own group, so selecting a skin leaves the selected background as it is.
    /// </summary>
    private readonly ToggleList<ShopElement> _toggleSkinList = new();
    private readonly ToggleList<ShopElement> _toggleBgList = new();

    private static ShopSkinController shopSkinController => ShopSkinController.Instance;

    public void Active(bool isActive) => Node.Active = isActive;

    public ShopItem? GetCurShopItem(ItemType type) => shopSkinController.CurrentOf(type);

    public Sprite GetBackground(ShopItem entry) => entry.IsUnlock ? bgActive : bgUnActive;

    protected override void OnCreate()
    {
        PlacePreview();
        Screen.Resized.Add(this, PlacePreview);

        buttonShop.SetOnClickAll();
        buttonShop.ListElement[0].OnToggleClicked += _ => ShowGrid(ItemType.Skin);
        buttonShop.ListElement[1].OnToggleClicked += _ => ShowGrid(ItemType.Background);
        // Cells are made from the entries that exist now, and each keeps its entry for later
        // refreshes.
        shopSkinController.ShopItems.ForEach(AddCell);
        buttonShop.ClickItemIth(0);
        ShowGrid(ItemType.Skin);
        purchase.Clicked += Purchase;
    }

    protected override void OnEnable()
    {
        // Unlocking comes first so that the cells show its outcome, and ResetToggle drops an item
        // that was tried on but not equipped. SelectCurrent follows both refreshes so that the
        // labels end up describing the tab on show.
        shopSkinController.CheckUnlockNewSkin();
        shopSkinController.ResetToggle();
        RefreshCells(ItemType.Background);
        RefreshCells(ItemType.Skin);
        SelectCurrent();
        shopSkinController.OpenShop();
    }

    protected override void OnDisable() => shopSkinController.OutOfShop();

    /// <summary>
    /// The stage's camera sees the screen's whole height, so on a taller screen the previews are scaled and raised to keep
    /// their size and their distance below the top, above the shelf.
    /// </summary>
    private void PlacePreview()
    {
        var preview = shopSkinController.hexVisual.Node;
        float grown = Screen.Portrait.Y / Screen.Height;

        // The camera is tilted, so a rise along the stage shows shortened on the screen.
        float shown = MathF.Cos(float.DegreesToRadians(BoardSpace.Tilt));
        // The inner bracket is the previews' distance below the top as a share of the half height,
        // which grown then shrinks. With grown 1 the terms cancel and the rise is PreviewRise,
        // 3.6. With no tilt and grown 0.8 it is 5.8 * (1 - 0.379 * 0.8), about 4.04.
        float rise = StageHalfHeight / shown * (1 - ((1 - (shown * PreviewRise / StageHalfHeight)) * grown));
        posVisual.LocalPosition = new Vector3(0, rise, 0);
        // Only X and Y follow the stage; the preview keeps its own depth.
        preview.Position = posVisual.Position with { Z = preview.Position.Z };
        // An aspect of 0.45, for example, gives a scale of 0.45 / 0.5625 = 0.8.
        preview.LocalScale = new Vector3(Screen.Aspect / ReferenceAspect);
    }

    /// <summary>
    /// The open tab is not stored anywhere else: it is read from which grid is active, so the grids
    /// must be switched through ShowGrid.
    /// </summary>
    private ItemType ShownType() => scrollSkinContent.Active ? ItemType.Skin : ItemType.Background;

    private ToggleList<ShopElement> CellsOf(ItemType type) => type == ItemType.Skin ? _toggleSkinList : _toggleBgList;

    private void AddCell(ShopItem entry)
    {
        var cell = shopElement(entry);
        (entry.ItemType == ItemType.Skin ? scrollSkinContent : scrollBgContent).Content.AddChild(cell.Node);
        CellsOf(entry.ItemType).Add(cell);
        cell.OnToggleClicked += _ =>
        {
            SelectItem(entry);
            shopSkinController.Preview(entry);
        };
    }

    private void ShowGrid(ItemType type)
    {
        (scrollSkinContent.Active, scrollBgContent.Active) = (type == ItemType.Skin, type == ItemType.Background);
        // Must follow the switch, because SelectCurrent finds its type through ShownType.
        SelectCurrent();
    }

    private void RefreshCells(ItemType type)
    {
        var cells = CellsOf(type);
        foreach (var cell in cells.ListElement)
        {
            var entry = cell.shopItem;
            // Compares with the previewed entry, not the equipped one. The two agree after
            // ResetToggle and after a purchase.
            bool isChosen = entry == GetCurShopItem(type);
            // The lock is tested before the price, so a locked item that also costs a video shows
            // Lock.
            var status = !entry.IsUnlock ? StatusElement.Lock
                : entry.PurchaseType == TypePurchase.Reward ? StatusElement.WatchAds
                : StatusElement.Unlocked;
            cell.statusLockText.Text = $"UNLOCKED AT LEVEL {shopSkinController.UnlockLevelOf(entry.SkinItemData)}";
            cell.UpdateIcon(entry.Icon, 0, type == ItemType.Skin ? SkinIconY : BackgroundIconY, 0)
                .UpdateBackground(GetBackground(entry))
                .UpdateStatusArea(status)
                .UpdateUsing(isChosen);

            // Through the group, which would otherwise ignore the next click on the cell that it selected last.
            if (isChosen)
                cells.OnClick(cell);
        }
    }

    /// <summary>Selects what is worn, and brings its cell into sight: later items sit below the first rows.</summary>
    private void SelectCurrent()
    {
        var type = ShownType();
        // ShownType yields only the two types for which CurrentOf has an entry.
        var current = GetCurShopItem(type)!;
        SelectItem(current);
        if (CellsOf(type).ListElement.FirstOrDefault(cell => cell.shopItem == current) is { Node: RectNode cell })
        {
            var grid = type == ItemType.Skin ? scrollSkinContent : scrollBgContent;
            // The grid may just have been switched on, so the layout is brought up to date before
            // the cell's place is used for scrolling.
            Run.UpdateLayout();
            grid.Scroll = grid.ScrollShowing(cell);
        }
    }

    private void SelectItem(ShopItem entry)
    {
        // The first matching case wins: a locked item cannot be bought, and one in use reads USED
        // even if its price is a video. An item without a picture record gets an empty name.
        var item = entry.SkinItemData;
        (purchase.Interactable, purchaseType.Text, infoPurchase.Text) = entry switch
        {
            { IsUnlock: false } => (false, "LOCKED", "LOCKED"),
            _ when shopSkinController.IsEquipped(item) => (false, "USED", "UNLOCKED"),
            { PurchaseType: TypePurchase.Reward } => (true, "WATCH ADS", "WATCH ADS TO UNLOCK"),
            _ => (true, "EQUIP", "UNLOCKED"),
        };
        itemName.Text = shopSkinController.skinImage.SkinImageAt(item.type, item.id)?.name ?? "";
    }

    private void Purchase()
    {
        // The type is taken before the purchase starts, so the callback refreshes the grid that
        // the purchase was made from.
        var type = ShownType();
        shopSkinController.PurchaseCurrentSelect(type, () =>
        {
            RefreshCells(type);
            SelectCurrent();
        });
    }
}
