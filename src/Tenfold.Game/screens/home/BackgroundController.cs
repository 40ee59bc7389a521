using Tenfold.Game.Meta.Skins;

namespace Tenfold.Game.Screens.Home;

/// <summary>Puts the chosen background behind the levels and the shop, and any background behind the skin shop's preview.</summary>
public sealed class BackgroundController : SingletonBase<BackgroundController>
{
    /// <summary>By background id: the scenes of the items that the shop shows.</summary>
    public readonly IReadOnlyList<Sprite> bgImage = SkinImage.Load().Scenes();
    public Image? demoBg;
    public required Image realBg;
    public required Image homeBg;

    /// <summary>The chosen background for a surface in the world; the first background leaves it bare.</summary>
    public Material bgMaterial { get; private set; } = new();

    public Node HomeBG => homeBg;

    public void ApplyImage(int id)
    {
        DemoImage(id);
        realBg.Sprite = homeBg.Sprite = bgImage[id];
        bgMaterial = new Material { Decal = id == 0 ? null : bgImage[id] };
    }

    public void DemoImage(int id) => demoBg?.Sprite = bgImage[id];

    public void SetDemoState(bool isActive) => demoBg?.Active = isActive;

    protected override void OnStart()
    {
        ApplyImage(ShopSkinController.Instance._skinData.curBgChoose.id);
        SetDemoState(false);
    }
}
