namespace Tenfold.Game.Meta.Shop;

/// <summary>Home's way to the starter pack, until the player has it.</summary>
public sealed class WidgetStarterPack : Component
{
    /// <summary>The offer raises it when the pack has been granted.</summary>
    public static readonly RunEvent OnBuy = new();

    public required Button btn;

    public static WidgetStarterPack Create()
    {
        var disc = new WidgetDisc("icons/chest", "STARTER", Tone.Purple);
        return disc.Attach(new WidgetStarterPack { btn = disc });
    }

    protected override void OnCreate()
    {
        btn.Clicked += () => PopupManager.Instance.ShowStarterPack(isAuto: false);
        OnBuy.Add(this, Hide);
    }

    protected override void OnEnable()
    {
        if (IAPManager.IsOwned(ShopItemKey.StarterPack))
            Hide();
    }

    private void Hide() => Node.Active = false;
}
