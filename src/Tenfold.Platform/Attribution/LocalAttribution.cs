/*
 * Records attribution reports as lines of a file and tells a listener where the installation came
 * from. Events, ad revenue and cross-promotion all pass through Report, which drops them between
 * Stop and the next Start. Initialize supplies the listener, and Start posts the conversion result
 * to it.
 */
using Tenfold.Platform.Analytics;
using Tenfold.Platform.Device;

namespace Tenfold.Platform.Attribution;

/// <summary>Attribution that never leaves the machine: reports are lines of <see cref="FileName"/>.</summary>
public sealed class LocalAttribution(Run run, Settings settings, IDevice device) : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly EventFile events = new(run.Data, FileName);
    private IConversionListener? listener;
    /// <summary>
    /// False from the beginning, so reports are written even before the first Start.
    /// </summary>
    private bool stopped;

    public string CustomerUserId { get; private set; } = "";

    public AttributionConsent? Consent { get; private set; }

    public bool IsDebug { get; private set; }

    public void SetCustomerUserId(string id) => CustomerUserId = id;

    public void SetDebug(bool isDebug) => IsDebug = isDebug;

    public void Initialize(string devKey, string appId, IConversionListener listener) => this.listener = listener;

    public void SetConsent(AttributionConsent consent) => Consent = consent;

    public void Start()
    {
        stopped = false;
        // The listener is looked up when the action runs, so one set after Start but before then
        // still hears the result. A Stop in between does not cancel it, and each Start posts
        // again.
        run.Post(() =>
        {
            if (settings.Offline)
            {
                listener?.onConversionDataFail(PlatformException.Offline().Message);
            }
            else
            {
                listener?.onConversionDataSuccess(settings.ConversionData);
            }
        });
    }

    public void Stop() => stopped = true;

    public void StartAdRevenue() => Log("adRevenue", "started");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Report(name, values);

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        Report(
            "ad_revenue",
            values,
            new("network", network),
            new("mediation", mediation),
            new("revenue", revenue),
            new("currency", currency));

    public void CrossPromotionClick(string appId, string campaign, IReadOnlyDictionary<string, string> values)
    {
        Report("cross_promotion_click", values, new("app_id", appId), new("campaign", campaign));
        // Opens even while reporting is stopped. Escaping keeps the id one piece of the address:
        // "a b" becomes "a%20b".
        device.OpenAddress(settings.StoreAddress + Uri.EscapeDataString(appId));
    }

    public void CrossPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string> values) =>
        Report("cross_promotion_impression", values, new("app_id", appId), new("campaign", campaign));

    /// <summary>
    /// The qualifier is needed because this method hides the Log class inside this type.
    /// </summary>
    public void Log(string tag, string text) => Engine.Log.Info($"Attribution: {tag} {text}");

    private void Report(string name, IReadOnlyDictionary<string, string> values, params EventParameter[] leading)
    {
        if (stopped)
        {
            return;
        }

        // The leading parameters come first and EventFile keeps the last value of a name, so an
        // entry of values replaces a leading parameter with the same name.
        events.Append(name, leading.Concat(values.Select(pair => new EventParameter(pair.Key, pair.Value))));
        if (IsDebug)
        {
            Log("sent", name);
        }
    }
}
