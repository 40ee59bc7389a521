using Tenfold.Game.Analytics;
using Tenfold.Platform;

namespace Zelvo;

/// <summary>"level_start": stores the level for level-keyed remote values, counts the start and sends the lifetime value at a few levels.</summary>
public sealed class ZelvoLogLevelStart : ZelvoLogLevelStartEndBase
{
    private static readonly int[] LifetimeValueLevels = [4, 6, 10, 15, 20, 30, 40, 50];

    public bool is_first_play;
    public StartLevelType start_level_type;
    public bool setUserProperty = true;

    public override string EventName => "level_start";

    public override List<LogParameter> GetParameters()
    {
        if (setUserProperty)
            StoreUserProperties();

        var counts = logDict;
        if (start_level_type == StartLevelType.New)
        {
            counts[level]++;
            counts.Save();
        }

        var list = BaseLogs();
        list.Add(new LogParameter(ParameterEnum.is_first_play, is_first_play));
        list.Add(new LogParameter(ParameterEnum.start_count, counts[level]));
        if (mode == "classic" && LifetimeValueLevels.Contains(level))
        {
            string sent = $"log_iaa_iap_level_{level}";
            if (Prefs.GetInt(sent) == 0)
            {
                Prefs.SetInt(sent, 1);
                list.Add(new LogParameter(ParameterEnum.zq_ltv_iaa, ZelvoAnalyticTracker.zq_ltv_iaa));
            }
        }

        return list;
    }

    /// <summary>The milestone is counted whether the event was sent or queued.</summary>
    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        ZelvoLogRecursive.Log(this);
    }

    private void StoreUserProperties()
    {
        var analytics = OutsideServices.Current.Analytics;
        analytics.SetUserProperty("level", SetUserPropertyLevel);
        analytics.SetUserProperty("mode", mode);
        try
        {
            DummyLogParameterValueRetriever.UserPropertyLevel = level;
            DummyLogParameterValueRetriever.UserPropertyMode = mode;
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine(e.Message);
        }
    }
}
