using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;

namespace Zelvo;

/// <summary>"att_status": a step of the tracking-permission question.</summary>
public sealed class ZelvoLogATT : BaseZelvoAnalyticLog
{
    public string? status;
    public long timeSinceStart;

    public override string EventName => "att_status";

    public override List<LogParameter> GetParameters() => [new(ParameterEnum.status, status), TimeSinceStart()];

    /// <summary>Milliseconds of real time since the start, as text.</summary>
    internal static LogParameter TimeSinceStart() =>
        new("time_since_start", (Time.Real * 1000f).ToString(CultureInfo.CurrentCulture));
}

/// <summary>"gdpr_status": whether the player consented to personalised ads.</summary>
public sealed class ZelvoLogGDPR : BaseZelvoAnalyticLog
{
    public string? status;

    public override string EventName => "gdpr_status";

    public override List<LogParameter> GetParameters() => [new(ParameterEnum.status, status), ZelvoLogATT.TimeSinceStart()];
}

/// <summary>"download_level_data": a phase of downloading the level bundle.</summary>
public sealed class ZelvoLogDownloadLevelData : BaseZelvoAnalyticLog
{
    public string? phase;
    public string? map_id;

    public override string EventName => "download_level_data";

    public override List<LogParameter> GetParameters() => [new(ParameterEnum.phase, phase), new(ParameterEnum.map_id, map_id)];
}

/// <summary>"ads_state": a step in the life of an ad of one format.</summary>
public sealed class ZelvoLogAdsState(string adsType, string adsState) : BaseZelvoAnalyticLog
{
    public string adsType = adsType;
    public string adsState = adsState;

    public override string EventName => "ads_state";

    public override List<LogParameter> GetParameters() => [new("ads_state", adsState), new("ads_type", adsType)];
}

/// <summary>"ad_duration": how long a full-screen ad was watched, and how it was clicked.</summary>
public sealed class ZelvoLogAdDuration : BaseZelvoAnalyticLog
{
    public string medationPlatform;
    public string format;
    public string adSource;
    public string adValue;
    public int adDuration;
    public int adClickCount;
    public int? adClick;
    public int? adBounceback;

    public ZelvoLogAdDuration(string mediation, string format, string adSource, string adValue, AdDurationTracker.AdMetrics metrics)
    {
        (medationPlatform, this.format, this.adSource, this.adValue) = (mediation, format, adSource, adValue);
        (adDuration, adClickCount, adClick, adBounceback) =
            (metrics.AdDuration, metrics.AdClickCount, metrics.AdClickTime, metrics.AdBounceBackTime);
    }

    public override string EventName => "ad_duration";

    public override List<LogParameter> GetParameters()
    {
        List<LogParameter> list =
        [
            new(ParameterEnum.ad_source, adSource),
            new(ParameterEnum.ad_value, adValue),
            new("format", format),
            new("ad_duration", adDuration),
            new("ad_click_count", adClickCount),
        ];
        if (adClick is { } click)
            list.Add(new LogParameter("ad_click", click));
        if (adBounceback is { } bounce)
            list.Add(new LogParameter("ad_bounce_back", bounce));
        list.Add(new LogParameter("medationPlatform", medationPlatform));
        return list;
    }
}
