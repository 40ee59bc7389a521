namespace Tenfold.Game.Meta.Skins;

// PENDING
public sealed class ShopSkinController : SingletonBase<ShopSkinController>
{
    public int CurrentBackgroundId => 0;
    public float GetPreviousPercent() => 40;
    public float GetCurrentPercent() => 60;
    public SkinImageData? GetSkinImageMax() => null;
    public void CheckUnlockNewSkin() { }
}
