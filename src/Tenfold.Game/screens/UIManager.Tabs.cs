using Tenfold.Game.Analytics;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens;

// The five tabs of the home side, and the shop that a level opens over its board.
public sealed partial class UIManager
{
    public required HomeButton shop;
    public required HomeButton shopSkin;
    public required HomeButton home;
    public required HomeButton tabCollection;
    public required HomeButton leaderboard;

    public bool IsShopOpen => uiShop.Node.Active;

    /// <summary>Whether a level is what lies behind the popups, with no shop over it.</summary>
    public bool IsShowingLevel => State == GameState.Ingame && !IsShopOpen;

    public void ShowShop()
    {
        ZelvoTracking.LogOpenShop();
        if (State == GameState.Ingame)
        {
            GameplayManager.Instance.GameplayState = GameplayState.Pausing;
            uiIngame.HideUI(isSlide: false);
            ShowLevelBehind(false);
        }
        else
        {
            MarkTab(shop);
        }

        // Away from Home its view stays on, since it listens to the builder and brings the player back.
        if (State != GameState.Home)
            uiHome.HideUIImmediately(isHideBottom: false);
        ShowView(shop, keepsHome: State != GameState.Home);
        ZelvoTracking.SetCurrentScreenName(EScreen.Shop);
    }

    /// <summary>Goes back from the shop to the level that opened it.</summary>
    public void HideShop()
    {
        if (PlayerData.Instance.IsHaveSaveLevel())
            uiIngame.ShowUI();
        ShowLevelBehind(true);
        paginator.ActiveContainer(true);
        uiShop.Active(false);
        PopupManager.Instance.ResumePlay();
    }

    /// <summary>Home's own tab, from whichever tab is open.</summary>
    public void ShowHome() => SwitchTo(home);

    public void ShowShopSkin() => SwitchTo(shopSkin);

    public void ShowTabCollection() => SwitchTo(tabCollection);

    private static void ShowLevelBehind(bool isShown)
    {
        GameplayManager.Instance.backgroundInGame.Active = isShown;
        BuilderRoot.Instance.Node.Active = !isShown;
    }

    private void Init() => SwitchTo(home);

    private void WireTabs()
    {
        Wire(shop, "shop", ShowShop);
        Wire(shopSkin, "shop_skin", ShowShopSkin);
        Wire(home, "home", () => SwitchTo(home));
        Wire(tabCollection, "tab_collection", ShowTabCollection);
        Wire(leaderboard, "leaderboard", () => SwitchTo(leaderboard));

        static void Wire(HomeButton tab, string icon, Action open) => tab.SetAction(() =>
        {
            Tracking.Click(icon, Tracking.CurrentScreen);
            open();
        });
    }

    private void SwitchTo(HomeButton tab)
    {
        ShowView(tab, keepsHome: false);
        MarkTab(tab);
    }

    private void ShowView(HomeButton tab, bool keepsHome)
    {
        paginator.ActiveContainer(tab == home);
        Helper.SetActiveAll(builderUI.swiftButtons, tab == home && State == GameState.Home);
        uiShop.Active(tab == shop);
        if (!keepsHome)
            uiHome.Active(tab == home);
        uiLeaderboard.Active(tab == leaderboard);
        uiShopSkin.Active(tab == shopSkin);
        uiTabCollection.Active(tab == tabCollection);
    }

    private void MarkTab(HomeButton selected)
    {
        foreach (var tab in (ReadOnlySpan<HomeButton>)[shop, shopSkin, home, tabCollection, leaderboard])
            tab.IsSelecting = tab == selected;
    }
}
