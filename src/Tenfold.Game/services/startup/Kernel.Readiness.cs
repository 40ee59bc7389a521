/*
 * Decides when the kernel counts as loaded. AwaitServices runs CheckReady each frame until the
 * services in the table are initialized, or until GiveUpWaiting forces the load, and then calls
 * OnKernelLoaded. The shared _ready flag carries the outcome to IsReady and so to WhenLoaded
 * routines; after a forced load, CheckConsent can set it back to false.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    private const string ReadinessTag = "[zelvo check iron source] - ";
    private const float ReadinessPeriod = 5;
    private const int PeriodsUntilNamed = 3;
    private const int PeriodsUntilTimeOut = 6;

    private bool _timeOut;

    private static ref bool _ready => ref Shared.Value.Ready;

    /// <summary>
    /// Also true after a time-out, when some service may still be uninitialized.
    /// </summary>
    public static bool IsReady() => _ready;

    /// <summary>A routine that acts at once when the kernel is loaded, and otherwise on the first frame that it is.</summary>
    public static IEnumerator<Wait> WhenLoaded(Action act)
    {
        while (!IsReady())
            yield return Wait.NextFrame;
        act();
    }

    /// <summary>Whether every service is initialized. The first that is not can be named in the log and to analytics.</summary>
    public bool CheckReady(bool log, bool logFirebase)
    {
        // Stops at the first service that is not ready, in order of registration, so later ones go
        // unnamed; an empty table counts as ready.
        foreach (var (type, service) in Services)
        {
            if (!service.Initialized)
            {
                if (log)
                    UIDebugLog.Log($"{type.FullName} is not ready {type.Name}", false, LogType.Service);
                if (logFirebase)
                    fireBase.LogEvent("service_not_ready", new LogParameter(ParameterEnum.name, type.Name));
                return false;
            }

            Log.Info($"{ReadinessTag}{type.Name} is ready");
        }

        return true;
    }

    /// <summary>After a load that the time-out forced, takes readiness back until every service really is ready.</summary>
    public void CheckConsent()
    {
        if (_timeOut)
            StartRoutine(Recheck());

        IEnumerator<Wait> Recheck()
        {
            // The condition also writes _ready, so WhenLoaded routines started meanwhile have to
            // wait. OnKernelLoaded is not run a second time.
            while (!(_ready = CheckReady(log: false, logFirebase: false)))
                yield return Wait.Seconds(0.1f);
        }
    }

    protected virtual void OnKernelLoaded()
    {
        Run.Guard(KernelLoaded.Action);
        KernelLoaded.Destroy();
        foreach (var script in Node.Components.OfType<OnServiceLoadedScript>().ToList())
            script.Register();

        if (autoCheckInternet)
            CheckConnectInternet();
        UIDebugLog.Log("Kernel loaded!", false, LogType.Service);
    }

    private IEnumerator<Wait> AwaitServices()
    {
        float waited = 0;
        int periods = 0;
        _ready = false;
        while (!_ready)
        {
            yield return Wait.NextFrame;
            _ready = CheckReady(log: false, logFirebase: false);
            waited += Time.Delta;
            // A period ends once more than 5 seconds have added up. From the third, after about 15
            // seconds, the service that holds things up is named in the log; at the sixth, after
            // about 30, the waiting ends.
            if (_ready || waited <= ReadinessPeriod)
                continue;

            waited = 0;
            periods++;
            if (periods >= PeriodsUntilNamed)
                _ready = CheckReady(log: true, logFirebase: false);
            if (periods == PeriodsUntilTimeOut)
                GiveUpWaiting();
        }

        Log.Info($"{ReadinessTag}Kernel is ready!!");
        OnKernelLoaded();
    }

    private void GiveUpWaiting()
    {
        CheckReady(log: true, logFirebase: true);
        Log.Error("time out CheckService ready");
        _timeOut = true;
        _ready = true;
    }
}
