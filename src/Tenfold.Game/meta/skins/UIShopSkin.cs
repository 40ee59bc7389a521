namespace Tenfold.Game.Meta.Skins;

// PENDING
public sealed class UIShopSkin : Component
{
    public static UIShopSkin Create() => new Image("backgrounds/deep") { Place = At.Fill(), Active = false }.Attach(new UIShopSkin());
    public void Active(bool isActive) => Node.Active = isActive;
}
