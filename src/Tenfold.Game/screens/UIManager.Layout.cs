/*
 * Builds the node tree of the home side and the UIManager that steers it. Create makes the five
 * tab buttons and their bar, then the views, backdrops, banner and curtain, and parents them under
 * one root node. It then attaches a UIManager whose required fields point at those nodes and at
 * parts looked up inside the HUD, the builder and the popups passed in. TabBar and Backdrop are
 * helpers for pieces that Create places itself.
 */
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Screens.Home;
using Tenfold.Game.Screens.Loading;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens;

public sealed partial class UIManager
{
    public static UIManager Create(UIIngame hud, BuilderRoot builder, PopupManager popups, Image levelBackground)
    {
        // The order matters twice: it sets the buttons' places in the row, and the initializer
        // below binds them to their fields by index, so tabs[2] must stay Home.
        HomeButton[] tabs =
        [
            HomeButton.Create("icons/shop", "Shop"),
            HomeButton.Create("icons/skins", "Skins"),
            HomeButton.Create("icons/home", "Home"),
            HomeButton.Create("icons/collection", "Album"),
            HomeButton.Create("icons/ranks", "Ranks"),
        ];
        // UIHome is handed the bar, but the bar is parented to the canvas beside the views, so a
        // view's node can be switched off without taking the tabs along.
        var tabBar = TabBar(tabs);
        var homeView = UIHome.Create(tabBar);
        var (shopView, skinView, album, ranks) = (UIShop.Create(), UIShopSkin.Create(), UITabCollection.Create(), UILeaderboard.Create());
        var (shopBackground, preview, banner) = (Backdrop("HomeBG"), Backdrop("DemoBG"), new BannerDock());
        var backdrops = new Canvas("Home backdrop", ViewOrder.ScreenBackdrops) { Bleeds = true, Children = [shopBackground, preview] };
        var canvas = new Canvas("Home", ViewOrder.Screens)
        {
            Children = [backdrops, homeView.Node, shopView.Node, skinView.Node, album.Node, ranks.Node, tabBar, banner],
        };
        var curtain = TransitionHandle.Create();
        var root = new Node("UIManager")
        {
            Children = [canvas, curtain.Node],
            Components = [new BackgroundController { demoBg = preview, realBg = levelBackground, homeBg = shopBackground }],
        };

        // The topmost first: a flight aims at the first bar that is shown.
        Node[] withCoins = [popups.popupCanvas, canvas, hud.Node, builder.Node];
        // The cast of hud.Node throws unless the HUD's node is itself a Canvas.
        return root.Attach(new UIManager
        {
            uiIngame = hud,
            uiHome = homeView,
            uiShop = shopView,
            uiShopSkin = skinView,
            uiTabCollection = album,
            uiLeaderboard = ranks,
            uiSpin = homeView.Node.Find<UISpin>(includeInactive: true)!,
            uiLive = homeView.Node.Find<UILive>()!,
            builderUI = builder.builderUi!,
            paginator = builder.paginator,
            coinBars = [.. withCoins.SelectMany(screen => screen.FindAll<UICoin>(includeInactive: true)).Select(bar => bar.Node)],
            rewardPrefab = UIReward.Create,
            rewardSO = RewardSO.Load(),
            ingameCanvas = (Canvas)hud.Node,
            popupCanvas = popups.popupCanvas,
            homeCanvas = canvas,
            shop = tabs[0],
            shopSkin = tabs[1],
            home = tabs[2],
            tabCollection = tabs[3],
            leaderboard = tabs[4],
            noAds = [hud.noAdsBtn.Parent, .. shopView.noAdsOffers],
            bannerAds = banner,
            removeScrollItem = shopView.Node.Find<CheckRemoveScroll>(includeInactive: true),
            transition = curtain.Node,
        });
    }

    /// <summary>
    /// Each one starts hidden. The call needs the Kit prefix, because within this class the bare
    /// name Backdrop finds this method first.
    /// </summary>
    private static Backdrop Backdrop(string name)
    {
        var lagoon = Kit.Backdrop.Lagoon();
        (lagoon.Name, lagoon.Active) = (name, false);
        return lagoon;
    }

    /// <summary>As high as the selected tab's icon reaches, so that all of it slides off the screen.</summary>
    private static RectNode TabBar(HomeButton[] tabs)
    {
        var plank = new Image("kit/tab-bar") { Place = At.BottomBar(188), Pointer = PointerMode.Stop, Children = [BarEnds.Of("kit/tab-bar")] };
        // Starts at 1 so that dividers stand only between buttons: five tabs give four, at 1 to 4
        // times HomeButton.Width.
        for (int i = 1; i < tabs.Length; i++)
            plank.AddChild(new Image("kit/tab-divider") { Place = At.Left(i * HomeButton.Width, -4, 8, 112) });
        // Spacing stays 0 so that the buttons' edges keep to the multiples of the width used for
        // the dividers.
        plank.AddChild(new Row { Place = At.Fill(), Spacing = 0, Children = [.. tabs.Select(tab => tab.Node)] });
        return new RectNode("Tabs") { Place = At.BottomBar(270), Children = [plank] };
    }
}
