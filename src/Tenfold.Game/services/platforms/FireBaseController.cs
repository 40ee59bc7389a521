/*
 * Runs the start-up of the analytics platform. Register marks the service initialized and asks for
 * a dependency check, whose callback stores the status and, when it is available, calls
 * InitializeFirebase to turn on collection, send the opening events, start remote configuration
 * and request the installation id. ForceInit can lower Initialized on a first launch until remote
 * values arrive or the wait runs out. The status and the remote flag are static and last for the
 * run, and the logging methods of this class depend on the status.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;
using Zelvo;

namespace Tenfold.Game.Services.Platforms;

/// <summary>Starts and wraps the analytics platform with its family: remote configuration, push messaging, crash reports.</summary>
public partial class FireBaseController : BaseService
{
    /// <summary>
    /// With DrainInterval, the attempts come at about 5, 10, 15, 20 and 25 s after the dependency
    /// check, and stop at the first success.
    /// </summary>
    private const int DrainAttempts = 5;
    private const float DrainInterval = 5;

    private static readonly RunLocal<bool> RemoteReady = new();
    /// <summary>
    /// Starts as unavailable, so calls are refused until OnDependenciesChecked stores the real
    /// answer.
    /// </summary>
    private static readonly RunLocal<DependencyStatus> Dependencies = new(() => DependencyStatus.UnavailableOther);

    public required RemoteConfigController remoteConfigController;
    public CustomGetTrackingScript? customTrackingScript;

    /// <summary>Whether an installation's first launch holds the kernel back for remote values.</summary>
    public bool waitFirstTime;

    public float timeWait = 4;

    private readonly PlayerPrefInt firstTime = new("first_time_check_remote");

    /// <summary>A remote fetch of this run has succeeded.</summary>
    public static ref bool FireBaseRemoteReady => ref RemoteReady.Value;

    public static DependencyStatus dependencyStatus => Dependencies.Value;

    /// <summary>The platform may be called.</summary>
    public static bool DependencyStatusAvailable => dependencyStatus == DependencyStatus.Available;

    public static IAnalytics App => OutsideServices.Current.Analytics;

    /// <summary>Empty until it arrives.</summary>
    public string FirebaseInstanceId { get; private set; } = "";

    public BooleanAction RemoteConfigReady => remoteConfigController.Ready;

    /// <summary>In-app defaults beyond the authored entries.</summary>
    protected virtual Dictionary<string, object>? defaultConfig => null;

    public static FireBaseController Create()
    {
        var node = new Node("AnalyticsPlatform");
        var remote = node.Attach(RemoteConfigController.Create());
        return node.Attach(new FireBaseController { remoteConfigController = remote, waitFirstTime = true });
    }

    /// <summary>Logs how a call of the platform ended, and answers whether it succeeded.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        Log.Info(operation + (task.IsCanceled ? " canceled." : task.IsFaulted ? " encounted an error." : " completed"));
        // Exception is null unless the task faulted, so success and cancellation list nothing.
        // Flatten unwraps nested aggregates, giving each cause its own log entry.
        foreach (var exception in task.Exception?.Flatten().InnerExceptions ?? [])
            Log.Info(exception is PlatformException own ? $"Error code={own.ErrorCode}: {own}" : $"{exception}");
        return task.IsCompletedSuccessfully;
    }

    public override void ForceInit()
    {
        base.ForceInit();
        if (firstTime.BoolValue || !waitFirstTime)
            return;

        // Set before the connection test, so an offline first launch counts as well and later
        // launches do not wait.
        firstTime.BoolValue = true;
        if (Kernel.IsInternetConnection())
        {
            // Register sets Initialized to true, so it must not run after this line, or the
            // first-launch hold would end early.
            Initialized = false;
            StartRoutine(WaitOnFirstLaunch());
        }
    }

    public override void Register()
    {
        Initialized = true;
        App.CheckDependencies(OnDependenciesChecked);
        // The raised value is ignored, so OnRemoteFetched follows whichever value it carries.
        RemoteConfigReady.Action += _ =>
        {
            UIDebugLog.Log("FireBaseController initialized", false, LogType.Service);
            StartRoutine(AnnounceFetch());
            RemoteConfigReady.Destroy();
        };
    }

    /// <summary>A routine that ends with the first successful fetch, or after so many seconds of game time without one.</summary>
    internal static IEnumerator<Wait> AwaitRemote(float longest)
    {
        // Ends without waiting a frame when the remote values are already there or longest is
        // zero.
        for (float waited = 0; !FireBaseRemoteReady && waited < longest; waited += Time.Delta)
            yield return Wait.NextFrame;
    }

    /// <summary>A frame after the run's first fetch has ended.</summary>
    protected virtual void OnRemoteFetched()
    {
    }

    protected virtual void InitializeFirebase()
    {
        App.SetCollectionEnabled(true);
        LogEvent(EventNameEnum.app_loading);
        const string firstOpen = "my_first_open";
        // The stored flag turns to 1 after the event is logged, so later starts skip it.
        if (Prefs.GetInt(firstOpen) == 0)
        {
            LogEvent(firstOpen);
            Prefs.SetInt(firstOpen, 1);
        }

        ZelvoAnalyticTracker.FirebaseReady = true;
        remoteConfigController.InitRemoteConfig(defaultConfig);
        App.GetInstallationId(OnInstallationId);
        // A player who has turned notifications off by this point gets no message or token
        // listeners in this start-up.
        if (!IsNotificationDisable())
            ListenToMessaging();
    }

    private static IEnumerator<Wait> DrainQueuedEvents()
    {
        for (int attempt = 0; attempt < DrainAttempts; attempt++)
        {
            yield return Wait.Seconds(DrainInterval);
            if (ZelvoTrackingHelper.TryToPostQueues())
                yield break;
        }
    }

    private IEnumerator<Wait> WaitOnFirstLaunch()
    {
        // With timeWait at 4, the hold lasts about 4.1 s of game time at most; an earlier
        // successful fetch shortens it.
        yield return Wait.For(StartRoutine(AwaitRemote(timeWait)));
        yield return Wait.Seconds(0.1f);
        Initialized = true;
    }

    private IEnumerator<Wait> AnnounceFetch()
    {
        yield return Wait.NextFrame;
        OnRemoteFetched();
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // Must be stored before InitializeFirebase runs, because LogEvent reads it and would drop
        // the opening events.
        Dependencies.Value = status;
        Log.Info($"CheckAndFixDependenciesAsync {status}");
        if (DependencyStatusAvailable)
            InitializeFirebase();
        else
            Log.Error($"The analytics platform cannot start: its dependencies are {status}.");
        // Started whatever the status, so the queues are tried even when the platform cannot
        // start.
        StartRoutine(DrainQueuedEvents());
    }

    private void OnInstallationId(Task<string> request)
    {
        // Reading Result of a failed or canceled task would throw, so the id then stays empty.
        if (!LogTaskCompletion(request, "GetIdAsync"))
            return;

        FirebaseInstanceId = request.Result;
        Log.Info($"Installations {FirebaseInstanceId}");
    }
}
