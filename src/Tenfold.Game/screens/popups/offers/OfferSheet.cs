using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>The body that the three offers share: a picture, a promise, what the pack holds, and the button that gets it.</summary>
public sealed class OfferSheet : RectNode
{
    private readonly ShopItemKey key;
    private readonly Row contents = new() { Size = new Vector2(PopupFrame.ContentWidth, 204), Spacing = 20, ShrinksToFit = true, Active = false };

    /// <param name="name">The popup's name, under which its daily count is stored.</param>
    /// <param name="key">The pack on offer.</param>
    /// <param name="title">The words on the ribbon.</param>
    /// <param name="illustration">What rises behind the ribbon.</param>
    /// <param name="rows">What stands above the pack's contents.</param>
    public OfferSheet(string name, ShopItemKey key, string title, Sprite illustration, params Node[] rows) : base(name)
    {
        this.key = key;
        (Place, Active, Pointer) = (At.Fill(), false, PointerMode.Stop);
        Picture = new Image(illustration);
        Frame = AddChild(new PopupFrame(title, Tone.Purple)
        {
            Crest = Picture,
            Behind = [new Sunburst(1400)],
            Close = CloseButton,
            Rows = [.. rows, contents, GetButton],
        });
    }

    public PopupFrame Frame { get; }

    public Image Picture { get; }

    public Button CloseButton { get; } = new CloseButton();

    public Button GetButton { get; } = new PushButton("Get") { Size = new Vector2(500, 180), Components = [new Breathing()] };

    /// <summary>A line of the offer's promise, beside its picture.</summary>
    public static Well Perk(Sprite icon, string text) => new(148)
    {
        Children =
        [
            new Icon(icon) { Place = At.Left(88, 0, 116, 116) },
            new BodyText(text) { Place = At.Fill(170, 14, 40, 14), Align = Align.Left },
        ],
    };

    /// <summary>Asks for the pack, which takes a connection as it does in the shop.</summary>
    public void Ask(Action onGranted)
    {
        if (Kernel.IsInternetConnection())
            IAPManager.Buy(key, onGranted);
        else
            PopupManager.Instance.ShowNotiAlert("No internet connection!");
    }

    protected override void OnCreate()
    {
        var screens = UIManager.Instance;
        foreach (var reward in screens.UIShop.GetShopPackData(key)?.rewards ?? [])
        {
            if (reward.rewardType is not (RewardType.noAds or RewardType.noAds24h))
                contents.AddChild(new RewardTile(screens.rewardSO.GetRewardSprite(reward.rewardType), RewardLabel.Of(reward)));
        }

        contents.Active = contents.ChildCount > 0;
    }
}
