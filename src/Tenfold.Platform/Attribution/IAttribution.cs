namespace Tenfold.Platform.Attribution;

/// <summary>The attribution service, which ties an installation and its revenue to the campaign that brought it.</summary>
public interface IAttribution
{
    void SetCustomerUserId(string id);

    void SetDebug(bool isDebug);

    void Initialize(string devKey, string appId, IConversionListener listener);

    void SetConsent(AttributionConsent consent);

    /// <summary>Starts reporting. The listener hears the installation's conversion data on a later frame.</summary>
    void Start();

    /// <summary>Drops every report until the next <see cref="Start"/>.</summary>
    void Stop();

    void StartAdRevenue();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Records the click and opens the promoted app's store page.</summary>
    void CrossPromotionClick(string appId, string campaign, IReadOnlyDictionary<string, string> values);

    void CrossPromotionImpression(string appId, string campaign, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the service's own log.</summary>
    void Log(string tag, string text);
}

public readonly record struct AttributionConsent(bool SubjectToGdpr, bool DataUsage, bool AdsPersonalization);
