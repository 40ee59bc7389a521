namespace Tenfold.Game.Meta.Shop;

/// <summary>A card in the shop, whose button asks for its pack.</summary>
public sealed partial class UIShopPack : Component
{
    public required Button buyBtn;
    public required ShopItemKey key;

    /// <summary>The pack's picture; its clip "animation" rocks it.</summary>
    public required Rig picture;
    public required ParticleSystem sparkles;

    public RectNode Card => (RectNode)Node;

    protected override void OnStart() => buyBtn.Clicked += Buy;

    private void Buy()
    {
        Log.Info($"click buy {key}");
        if (!Kernel.IsInternetConnection())
        {
            PopupManager.Instance.ShowNotiAlert("No internet connection!");
            return;
        }

        Celebrate();
        IAPManager.Buy(key, null);
    }

    private void Celebrate()
    {
        picture.KillTweens(complete: true);
        picture.PunchScale(new Vector3(0.2f), 0.5f);
        sparkles.Play();
        SoundManager.Instance.PlaySound(KeySound.Coin_Match);
    }
}
