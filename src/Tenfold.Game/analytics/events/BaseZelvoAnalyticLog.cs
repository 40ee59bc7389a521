using Tenfold.Game.Analytics;
using Tenfold.Game.Tools.Consoles;
using Tenfold.Platform;
using Tenfold.Platform.Device;

namespace Zelvo;

/// <summary>
/// An analytics event: its class fixes the name and builds the parameters, the caller fills its fields and posts it. Until
/// the platform has started, a posted event waits in <see cref="ZelvoTrackingHelper.NotReadyQueues"/> and its parameters
/// are built when it is sent.
/// </summary>
public abstract class BaseZelvoAnalyticLog
{
    /// <summary>Whether the event goes to attribution too, remembered while it waits in the queue.</summary>
    public bool PostAf;

    public LogParameter[]? extra;

    public abstract string EventName { get; }

    /// <summary>Built afresh by every call, unless a class says otherwise.</summary>
    public abstract List<LogParameter>? GetParameters();

    public virtual void Post(bool logAf = false, int debugLog = 0)
    {
        if (ZelvoAnalyticTracker.FirebaseReady)
        {
            var list = GetParameters() ?? [];
            list.Add(new LogParameter("network_connect_type", GetConnectionType().ToString()));
            if (extra is not null)
                list.AddRange(extra);
            OutsideServices.Current.Analytics.LogEvent(EventName, list.Select(parameter => parameter.Param));
            if (logAf)
                LogAf(list);
            OnScreenLog(EventName, list);
        }
        else
        {
            if (OnScreenDebugLog.Instance is not null)
            {
                const string message = "Firebase not ready : ZelvoAnalyticTracker.FirebaseReady, push to queued";
                OnScreenLog("firebase_not_ready", [new LogParameter("message", message)]);
            }

            PostAf = logAf;
            ZelvoTrackingHelper.NotReadyQueues.Add(this);
        }

        if (debugLog >= 1)
            DebugPrint(debugLog);
    }

    /// <summary>Of two parameters with one key, the attribution service hears the first.</summary>
    public virtual void LogAf(List<LogParameter> list)
    {
        var values = new Dictionary<string, string>();
        foreach (var parameter in list)
            values.TryAdd(parameter.stringKey, parameter.GetValueAsString());
        OutsideServices.Current.Attribution.SendEvent(EventName, values);
    }

    public BaseZelvoAnalyticLog SetExtraParameter(LogParameter[] extraParameters)
    {
        extra = extraParameters;
        return this;
    }

    public static network_connect_type GetConnectionType() => OutsideServices.Current.Device.Reachability switch
    {
        Reachability.NotReachable => network_connect_type.none,
        Reachability.CarrierData => network_connect_type.mobile,
        Reachability.LocalNetwork => network_connect_type.wifi,
        _ => network_connect_type.other,
    };

    public static bool IsInternetConnection() =>
        OutsideServices.Current.Device.Reachability is Reachability.CarrierData or Reachability.LocalNetwork;

    /// <summary>A line on the on-screen event console; costs nothing while there is none.</summary>
    public static void OnScreenLog(string eventName, List<LogParameter> list)
    {
        if (OnScreenDebugLog.Instance is not null)
            OnScreenDebugLog.Log($"LogEvent: {eventName}\t {string.Join("-", list.Select(p => p.GetDisplayMinify()))}");
    }

    private void DebugPrint(int debugLog)
    {
        var list = GetParameters() ?? [];
        string text = "Log: " + EventName + "\n" + string.Join("\n", list.Select(parameter => parameter.GetDisplay()));
        Log.Info("Zelvo " + text);
        if (debugLog <= 2)
            UIDebugLog.LogError(text, debugLog == 2, LogType.Service);
    }
}

/// <summary>An event whose name and parameters are given. Its list is its own, so each post adds to it.</summary>
public class CustomZelvoLog(string eventName, List<LogParameter> parameters) : BaseZelvoAnalyticLog
{
    public CustomZelvoLog(zelvo_log_enum name) : this(name.ToString(), []) { }

    public override string EventName => eventName;

    public override List<LogParameter> GetParameters() => parameters;
}

public enum zelvo_log_enum
{
    cmp_impression,
    cmp_user_consent,
    cmp_user_do_not_consent,
}

/// <summary>An event for the attribution service alone.</summary>
public abstract class BaseZelvoAnalyticLogAppflyer
{
    public abstract string EventName { get; }

    public abstract Dictionary<string, string> GetParameters();

    public void Post()
    {
        OutsideServices.Current.Attribution.SendEvent(EventName, GetParameters());
        string text = string.Join("-", GetParameters().Select(pair => pair.Key + ":" + pair.Value));
        if (OnScreenDebugLog.Instance is not null)
            OnScreenDebugLog.Log("LogEvent:" + EventName + "\t " + text);
        UIDebugLog.Log(EventName, false, LogType.Service);
        UIDebugLog.Log(text, false, LogType.Service);
    }
}
