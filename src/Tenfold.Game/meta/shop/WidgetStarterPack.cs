namespace Tenfold.Game.Meta.Shop;

// PENDING
public sealed class WidgetStarterPack : Component
{
    public static WidgetStarterPack Create() => new WidgetDisc("icons/chest", "Starter").Attach(new WidgetStarterPack());
    public static readonly RunEvent OnBuy = new();
    protected override void OnCreate()
    {
        ((Button)Node).Clicked += () => PopupManager.Instance.ShowStarterPack(false);
        OnBuy.Add(this, () => Node.Active = false);
    }
}
