/*
 * Builds the service test panel in code: a popup with three tabs and their pages for ads, remote
 * defaults and test functions. Create makes the controls first, lays them out, and then hands the
 * same objects to the component, whose OnCreate and OnKernelLoaded attach the click handlers. The
 * canvas starts inactive, so the caller has to activate it to show the panel.
 */
namespace Tenfold.Game.Tools.Testing;

public sealed partial class ServicesTestPanel
{
    /// <summary>
    /// Two cells and the grid's spacing take 356 * 2 + 20 = 732 across.
    /// </summary>
    private static readonly Vector2 Cell = new(356, 120);

    public static ServicesTestPanel Create()
    {
        var noAds = Button("No ads", Tone.Purple);
        var watch = Button("Video +100", Tone.Green);
        var bannerShow = Button("Banner on");
        var bannerHide = Button("Banner off");
        var native = Button("Native banner");
        var adaptive = Button("Adaptive banner");
        var inter = Button("Interstitial", Tone.Yellow);
        var wipe = Button("Delete prefs", Tone.Red);
        var coins = new BodyText("Coins: 0", TextSize.Body);
        var ads = Page(coins, Grid(noAds, watch, bannerShow, bannerHide, native, adaptive, inter, wipe));

        var key = new Picker { Size = new Vector2(PopupFrame.ContentWidth, 90) };
        var logRemote = Button("Log the default");
        var remote = Page(new BodyText("A remote key's default goes to the log.", lines: 2), key, logRemote);

        // Eleven functions in two columns fill six rows: 6 * 120 + 5 * 20 = 820, exactly the
        // height given to the pages below. A thirteenth function would need a seventh row and
        // overflow it.
        var tests = Page(Grid([.. Enum.GetValues<BuiltInFunctionTestSdk>().Select(TestButton)]));

        string[] names = ["Ads", "Remote", "Tests"];
        var tabs = Array.ConvertAll(names, name => new PushButton(name, Tone.Navy) { Size = new Vector2(230, 100) });
        var close = new CloseButton();
        var frame = new PopupFrame("Service tests", Tone.Blue)
        {
            Close = close,
            Rows = [new Strip(tabs), new RectNode("Pages") { Size = new Vector2(PopupFrame.ContentWidth, 820), Children = [ads, remote, tests] }],
        };
        var root = new Canvas("Service tests", ViewOrder.Tools) { Bleeds = true, Active = false, Children = [DarkGround.Create(), frame] };
        return root.Attach(new ServicesTestPanel
        {
            textCoin = coins,
            pages = [ads, remote, tests],
            showButtons = tabs,
            noAdsButton = noAds,
            watchAdsButton = watch,
            btnBannerShow = bannerShow,
            btnBannerHide = bannerHide,
            btnBannerSwitchNative = native,
            btnBannerSwitchAdaptive = adaptive,
            btnShowInterstitial = inter,
            btnDeleteAllPref = wipe,
            btnLogRemote = logRemote,
            dropdownRemoteKey = key,
            closeBtn = close,
        });
    }

    private static PushButton Button(string text, Tone tone = Tone.Blue) => new(text, tone) { Size = Cell };

    private static PushButton TestButton(BuiltInFunctionTestSdk function)
    {
        var button = Button(function.ToString(), Tone.Blue);
        button.Label.FontSize = 34;
        // The attached component hooks the click itself, so the panel keeps no reference to these
        // buttons.
        button.Attach(new BuiltInButtonTestSdk { Enum = function });
        return button;
    }

    private static GridGroup Grid(params RectNode[] buttons)
    {
        // The height of 0 is only a start; FitsContent lets the grid grow with its buttons.
        var grid = new GridGroup(2) { Size = new Vector2(PopupFrame.ContentWidth, 0), Spacing = 20, FitsContent = true };
        foreach (var button in buttons)
            grid.AddChild(button);
        return grid;
    }

    /// <summary>
    /// Pages fill the same area and lie on top of each other, so ShowPage has to leave just one
    /// active.
    /// </summary>
    private static Column Page(params RectNode[] rows) => new()
    {
        Place = At.Fill(),
        Spacing = 24,
        Align = Align.Top,
        Children = rows,
    };
}
