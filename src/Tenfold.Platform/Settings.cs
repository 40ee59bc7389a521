using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Platform;

/// <summary>
/// What an installation may set in <c>settings.json</c>. Every member is optional. None is logged, but for the host of an
/// address whose page or request fails and the tail of an ad unit id.
/// </summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Opens the cheat panel. While it is empty nothing does.</summary>
    public string CheatCode { get; set; } = "";

    /// <summary>The https address of a store page, up to and including "id=".</summary>
    public string StoreAddress { get; set; } = "";

    public string ApplicationId { get; set; } = "tenfold";

    public string WorldTimeAddress { get; set; } = "";

    /// <summary>Scheme and host of the storage that the inspector fetches its list of libraries from.</summary>
    public string InspectorHost { get; set; } = "";

    public double WebTimeoutSeconds { get; set; } = 10;

    public string AttributionDevKey { get; set; } = "";

    public string AttributionAppId { get; set; } = "";

    /// <summary>The JSON object that the attribution stand-in reports as the origin of this installation.</summary>
    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    public string AdsSdkKey { get; set; } = "";

    public string BannerAdId { get; set; } = "house-banner";

    public string RectangleAdId { get; set; } = "house-rectangle";

    public string InterstitialAdId { get; set; } = "house-interstitial";

    public string RewardedAdId { get; set; } = "house-rewarded";

    public string AppOpenAdId { get; set; } = "house-app-open";

    /// <summary>The unit ids of the ad network's test ads. The banner's also serves the rectangle.</summary>
    public string TestBannerAdId { get; set; } = "test-banner";

    public string TestInterstitialAdId { get; set; } = "test-interstitial";

    public string TestRewardedAdId { get; set; } = "test-rewarded";

    public string TestAppOpenAdId { get; set; } = "test-app-open";

    /// <summary>Registered as a test device beside the device's own, when the ads run as a test.</summary>
    public string TestAdvertisingId { get; set; } = "";

    /// <summary>The application key of the second ad network, which is chosen only by the remote configuration.</summary>
    public string SecondAdNetworkKey { get; set; } = "";

    /// <summary>One more ad network, by a word of the names that revenue reports give it; they are credited to that word.</summary>
    public string FurtherAdNetwork { get; set; } = "";

    /// <summary>What the ads stand-in reports as earned by one impression.</summary>
    public double AdRevenue { get; set; }

    /// <summary>The device reports no connection, and every stand-in that would need one fails.</summary>
    public bool Offline { get; set; }

    /// <summary>No ad ever loads.</summary>
    public bool NoFill { get; set; }

    /// <summary>Ads load, but fail when shown.</summary>
    public bool DisplayFailure { get; set; }

    /// <summary>Fetching the remote configuration fails.</summary>
    public bool FetchFailure { get; set; }

    /// <summary>The analytics platform's dependency check fails, so that it never starts.</summary>
    public bool DependenciesUnavailable { get; set; }

    /// <summary>The folder's settings, or the defaults when it has none or they cannot be understood.</summary>
    public static Settings Load(DataFolder data)
    {
        if (data.ReadOptional(FileName) is not { } text)
        {
            return new Settings();
        }

        try
        {
            return OutsideJson.Read(text, Json.Default.Settings);
        }
        catch (JsonException e)
        {
            // The exception's own message may quote the file, which holds secrets.
            Log.Warning($"{FileName} is malformed on line {e.LineNumber + 1 ?? 1} ({e.Path}): the default settings are used.");
            return new Settings();
        }
    }

    [JsonSourceGenerationOptions(
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Settings))]
    private sealed partial class Json : JsonSerializerContext;
}
