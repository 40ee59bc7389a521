/*
 * Builds the shop's tree of nodes and hands the parts that move, hide or play to the UIShop
 * component on its root. Create loads the catalogue first, since every card is made from a pack in
 * it. The cards then go into a carousel, a grid and single rows, all stacked in one scrolling
 * column. The column's and the grid's children are anchored to the left edge, because the slide in
 * UIShop doubles and halves their x.
 */
using Tenfold.Game.Screens.Fitters;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Meta.Shop;

public sealed partial class UIShop
{
    /// <summary>
    /// Serves twice: as the carousel's first spacing, and as the floor below which
    /// PagesOutOfTheColumn does not go.
    /// </summary>
    private const float BannerGap = 28;

    public static UIShop Create()
    {
        var catalogue = ShopPackSO.Load();
        // The order is that of the pages, and noAdsAnims below picks banners[1] by position, so
        // the bundle without ads must stay second or another picture will rock in its place.
        List<UIShopPack> banners =
        [
            UIShopPack.CreateBanner(Pack(ShopItemKey.StarterPack), Tone.Purple),
            UIShopPack.CreateBanner(Pack(ShopItemKey.NoAdsBundle), Tone.Red),
            UIShopPack.CreateBanner(Pack(ShopItemKey.PlayOnBundle), Tone.Yellow),
            UIShopPack.CreateBanner(Pack(ShopItemKey.LivesRefillBundle), Tone.Blue),
        ];
        List<UIShopPack> coins =
        [
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin150)),
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin700)),
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin1800), "POPULAR"),
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin4000)),
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin7000)),
            UIShopPack.CreateTile(Pack(ShopItemKey.Coin15000), "BIGGEST"),
        ];
        var noAds = UIShopPack.CreateRow(Pack(ShopItemKey.NoAds), Tone.Yellow, "Play without breaks");
        var dayPass = UIShopPack.CreateRow(Pack(ShopItemKey.NoAds24h), Tone.Purple, "No breaks for 24 hours");

        var carousel = new Carousel { Size = new Vector2(Screen.Width, 420), Spacing = BannerGap, Pages = [.. banners.Select(pack => pack.Card)] };
        // Sets the spacing anew in each late update. In a wide window with a carousel of 1080 and
        // a page of 948, it becomes (1080 - 948) / 2 + 40 = 106 instead of 28.
        carousel.Attach(new PagesOutOfTheColumn { carousel = carousel, least = BannerGap });
        carousel.Attach(new AutoSwipeBanner { bannerScroll = carousel });
        carousel.Attach(new CheckRemoveScroll { banner = carousel, items = banners });
        var dots = new PageDots { AnchoredPosition = new Vector2(0, 10) };
        var dotsRoom = new RectNode { Size = new Vector2(400, 4), Children = [dots] };
        carousel.PageChanged += page => dots.Show(page, carousel.PageCount);

        // Three tiles of 320 with two gaps of 18 take 996, the width of the row cards. The height
        // starts at 0 and comes from the content.
        var grid = new GridGroup(3) { Size = new Vector2(Screen.Width, 0), Spacing = 18, FitsContent = true };
        coins.ForEach(pack => grid.AddChild(pack.Card));
        var column = new Column
        {
            FitsContent = true,
            Spacing = 24,
            Padding = new Margins(0, 214, 0, 250),
            Children = [carousel, dotsRoom, noAds.Card, grid, dayPass.Card],
        };

        // The slide measures from the left edge.
        foreach (var rect in column.Children.Concat(grid.Children).OfType<RectNode>())
            rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;

        var back = new SquareButton("icons/arrow-left") { Place = At.TopLeft(100, 98, 122, 122) };
        var sign = new Card(Tone.Wood)
        {
            Size = new Vector2(352, 136),
            SliceScale = 0.85f,
            Children = [new Headline("Shop", TextSize.Title) { Place = At.Fill(20, 0, 20, 20), Style = Lettering.On(Tone.Wood) }],
        };
        // Starts inactive, so the shop stays hidden until UIShop.Active(true) shows it.
        var root = new RectNode("Shop")
        {
            Place = At.Fill(),
            Active = false,
            Children =
            [
                new ScrollView { Place = At.Fill(), Content = column },
                Awning(),
                new Row { Place = At.TopLeft(344, 100, 600, 136), Align = Align.Left, Children = [back, sign] },
                UICoin.Create().Node,
            ],
        };
        return root.Attach(new UIShop
        {
            backBtn = back,
            uiShopPacks = [.. banners, noAds, .. coins, dayPass],
            shopPackSO = catalogue,
            noAdsAnims = [banners[1].picture, noAds.picture, dayPass.picture],
            scrollSnap = carousel,
            noAdsBanner = noAds.Card,
            staticTransform = [dotsRoom, dayPass.Card],
            coinPacks = [.. coins.Select(pack => pack.Card)],
            verticalLayoutGroup = column,
            gridLayoutGroup = grid,
            noAdsOffers = [noAds.Card, dayPass.Card],
        });

        // A pack missing from the catalogue stops the building of the shop here, with its key in
        // the message, rather than leaving a card that grants nothing when pressed.
        ShopPack Pack(ShopItemKey key) => catalogue.GetShopPackAt(key) ?? throw new InvalidDataException($"The catalogue has no {key}.");
    }

    /// <summary>The stripes are painted past the screen's sides, for a wide window to show them on.</summary>
    private static Image Awning()
    {
        var awning = new Image("scenery/awning") { Pointer = PointerMode.Stop };
        // The bar stretches with its parent, so SizeDelta.X is what it has beyond the parent's
        // width: one Bleed for each side.
        awning.Place = At.TopBar(awning.Size.Y) with { SizeDelta = new Vector2(2 * Screen.Bleed, awning.Size.Y) };
        awning.AddChild(BarEnds.Of(awning.Sprite!, At.Fill()));
        awning.Attach(Backdrop.ToTheSides());
        return awning;
    }
}
