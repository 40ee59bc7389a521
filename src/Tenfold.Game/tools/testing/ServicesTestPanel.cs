/*
 * Connects the test panel's controls to the services. OnCreate wires what needs no loaded kernel:
 * the coin label, the remote key picker, the tabs and the close button. OnKernelLoaded wires the
 * video, banner, interstitial and wipe buttons, and only if the ads service is found. Coins live
 * in a stored preference, and the label follows its change event; OnDestroy drops that
 * subscription and the one for video readiness.
 */
using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;
using Zelvo;

namespace Tenfold.Game.Tools.Testing;

/// <summary>Drives the ads service, reads remote defaults and runs the test functions, one page a tab.</summary>
public sealed partial class ServicesTestPanel : KernelLoadedView
{
    public const string CoinKey = "coin";

    /// <summary>The remote keys whose defaults can be logged: those numbered 0 to 9.</summary>
    public static readonly IReadOnlyList<string> LoggedKeys =
        [.. Enumerable.Range(0, 10).Select(value => ((RemoteConfigKey)value).ToString())];

    public required Label textCoin;
    public required RectNode[] pages;
    public required Button[] showButtons;
    public required Button noAdsButton;
    public required Button watchAdsButton;
    public required Button btnBannerShow;
    public required Button btnBannerHide;
    public required Button btnBannerSwitchNative;
    public required Button btnBannerSwitchAdaptive;
    public required Button btnShowInterstitial;
    public required Button btnDeleteAllPref;
    public required Button btnLogRemote;
    public required Dropdown dropdownRemoteKey;
    public required Button closeBtn;
    public PlayerPrefInt coin = new(CoinKey);

    /// <summary>
    /// Resolved anew on each use, so a handler attached before the service exists can still find it
    /// when clicked.
    /// </summary>
    private static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    public void UpdateCoin(int value) => textCoin.Text = $"Coins: {value.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Changes only the stored value; the label is updated through the OnChanged subscription made
    /// in OnCreate.
    /// </summary>
    public void GetReward() => coin.Value += 100;

    public void CallbackInter() => UIDebugLog.Log("Next game", false, LogType.Service);

    /// <summary>Writes a key's default, the cached remote copy first; a key without a default entry says so.</summary>
    public static void LogRemoteDefault(string key)
    {
        // A kernel that is not there yet ends in the same "no default" line as a key without an
        // entry.
        string line = Kernel.kernel?.fireBase.remoteConfigController.GetDefault(key) is { } entry
            ? $"{key}: {AsText(entry)}"
            : $"{key}: no default";
        UIDebugLog.Log(line, false, LogType.Service);
    }

    /// <summary>In the entry's own type: a number's text would otherwise be empty.</summary>
    private static string AsText(BaseRemoteConfigDefault entry) => entry.dataType switch
    {
        DataType.Int => entry.GetDefaultInt(playerPrefsOr: true).ToString(CultureInfo.InvariantCulture),
        DataType.Float => entry.GetDefaultFloat(playerPrefsOr: true).ToString(CultureInfo.InvariantCulture),
        DataType.Boolean => entry.GetDefaultBoolean(playerPrefsOr: true) ? "True" : "False",
        _ => entry.GetDefaultString(playerPrefsOr: true),
    };

    /// <summary>
    /// An index outside the pages hides them all and does not throw.
    /// </summary>
    public void ShowPage(int index)
    {
        foreach (var (i, page) in pages.Index())
            page.Active = i == index;
    }

    protected override void OnCreate()
    {
        // The subscription must go on this new object, since it replaces the one from the field
        // initialiser and is the one OnDestroy unsubscribes from.
        coin = new PlayerPrefInt(CoinKey);
        coin.OnChanged += UpdateCoin;
        // Fills the label once by hand, as the event reports only later changes.
        UpdateCoin(coin.Value);
        dropdownRemoteKey.Options = LoggedKeys;
        // The picker's options and this lookup share LoggedKeys, so the selected position can
        // serve as the index.
        btnLogRemote.Clicked += () => LogRemoteDefault(LoggedKeys[dropdownRemoteKey.Value]);
        foreach (var (i, tab) in showButtons.Index())
            tab.Clicked += () => ShowPage(i);
        noAdsButton.Clicked += () => Ads?.EnableNoAds();
        // Closing only deactivates the node, so the panel and its subscriptions remain for the
        // next showing.
        closeBtn.Clicked += () => Node.Active = false;
        ShowPage(0);
    }

    protected override void OnKernelLoaded()
    {
        // Without the service the method ends here, which leaves the delete button without a
        // handler too.
        if (Ads is not { } ads)
            return;

        // Sets the button from the present state; from then on onVideoLoaded keeps it up to date.
        watchAdsButton.Interactable = ads.IsVideoAdsReady();
        // A named method rather than a lambda, so that OnDestroy can remove the same handler.
        ads.onVideoLoaded.Action += ShowVideoReady;
        // The reward is handed over as a callback, so the click itself adds no coins.
        watchAdsButton.Clicked += () => ads.ShowVideoAds(GetReward, new ZelvoLogVideoRewarded { placement = "test" });
        btnBannerShow.Clicked += ads.ShowBanner;
        btnBannerHide.Clicked += ads.HideBanner;
        btnBannerSwitchNative.Clicked += () => ads.SwitchBanner(true);
        btnBannerSwitchAdaptive.Clicked += () => ads.SwitchBanner(false);
        btnShowInterstitial.Clicked += () => ads.ShowInterstitial(
            ZelvoLogCreator.CreateDefaultLogInterstitial("test"), isOnFocus: false, conditionLevel: false, CallbackInter, loadingIndex: 0);
        btnDeleteAllPref.Clicked += () =>
        {
            ZelvoHelper.DeleteAllData();
            TestingSettings.TurnOffBanner = false;
        };
    }

    protected override void OnDestroy()
    {
        coin.OnChanged -= UpdateCoin;
        Ads?.onVideoLoaded.Action -= ShowVideoReady;
    }

    private void ShowVideoReady(bool isReady) => watchAdsButton.Interactable = isReady;
}
