/*
 * Runs a fetch and acts on its end. InitRemoteConfig hands over the defaults and then fetches;
 * when a fetch ends, FetchComplete sets FetchStatus, calls Activate if the platform reports
 * success, and then raises Ready and sends the launch events. Activate makes the fetched values
 * live, caches them through the default entries and rebuilds the level-keyed collections.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform.RemoteConfig;

namespace Tenfold.Game.Services.Remote;

public abstract partial class SharedRemoteConfigController
{
    private static readonly RunLocal<BooleanAction> FirstSuccess = new(() => new BooleanAction());

    /// <summary>Raised at the first fetch that succeeds, and then cleared.</summary>
    public static BooleanAction OnInitialized => FirstSuccess.Value;

    /// <summary>Raised at the end of every fetch, however it went.</summary>
    public BooleanAction Ready { get; } = new();

    public void InitRemoteConfig(Dictionary<string, object>? defaults)
    {
        SetDefaults(defaults);
        FetchDataAsync(first: true);
    }

    public void FetchData(bool first) => FetchDataAsync(first);

    public void FetchDataAsync(bool first)
    {
        // A later fetch leaves the status alone, so reads that require Fetched keep taking live
        // values while it runs.
        if (first)
            FetchStatus = ConfigFetchStatus.Fetching;
        Platform.Fetch(FetchComplete);
    }

    /// <summary>
    /// A canceled fetch keeps the status it found, which after a first fetch is still Fetching.
    /// </summary>
    private void FetchComplete(Task fetch)
    {
        (string outcome, FetchStatus) = fetch.Status switch
        {
            TaskStatus.Canceled => ("Fetch canceled.", FetchStatus),
            TaskStatus.Faulted => ("Fetch encountered an error.", ConfigFetchStatus.FetchedFail),
            _ => ("Fetch completed successfully!", ConfigFetchStatus.Fetched),
        };
        Log.Info(outcome);

        // FetchStatus follows how the task ended, but activation depends on the platform's own
        // record of the fetch.
        switch (Platform.Info)
        {
            case { Status: LastFetchStatus.Success } info:
                Activate(info.FetchTime);
                break;
            case { Status: LastFetchStatus.Pending }:
                Log.Info("Latest Fetch call still pending.");
                break;
            case { FailureReason: FetchFailureReason.Throttled } info:
                Log.Info($"Fetch throttled until {info.ThrottledEndTime}");
                break;
            case { FailureReason: FetchFailureReason.Error }:
                Log.Info("Fetch failed for unknown reason");
                break;
        }

        // Comes after Activate, so handlers see the rebuilt collections. It passes true even after
        // a failure, so a handler that cares must look at FetchStatus.
        Ready.Action?.Invoke(true);
        Kernel.Resolve<AppFlyerController>()?.SendEvent("LaunchApp");
        Kernel.Resolve<FireBaseController>()?.LogEvent("app_loading");
    }

    private void Activate(DateTime fetchTime)
    {
        // Must precede the saving below, which reads the fetched values back through
        // RemoteConfigHelper.
        Platform.Activate();
        FireBaseController.FireBaseRemoteReady = true;
        // Handlers run before the cache is written and the collections are rebuilt, so
        // GetValueByLevel still answers from the earlier collections here.
        OnInitialized.Action?.Invoke(true);
        OnInitialized.Destroy();
        foreach (var entry in AllDefaultConfigs)
            entry.SavePlayerPref();

        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        if (defaultRemoteDatabase is { } database)
            ResolveDataByLevel(database.listIntCollectionKeys, database.listStringCollectionKeys);
    }
}
