/*
 * Sends the game's events to FireBaseController, AppFlyerController or both. The methods are
 * static and look the service up at each call, so an event is dropped without an error while that
 * service is not in the kernel's table. FireBaseController gets parameters as they are given; for
 * AppFlyerController they become a dictionary of culture-independent text, in which a float 0.1 is
 * written as 0.1 and not with the digits of its double.
 */
using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    public static void LogFirebase(EventNameEnum name) => Resolve<FireBaseController>()?.LogEvent(name.ToString());

    public static void LogFirebase(EventNameEnum name, LogParameter[] logs) => Resolve<FireBaseController>()?.LogEvent(name, logs);

    public static void LogAppFlyer(EventNameEnumForAf name) => Resolve<AppFlyerController>()?.SendEvent(name.ToString());

    /// <summary>Of two parameters with one key the first is sent.</summary>
    public static void LogAppFlyer(EventNameEnumForAf name, LogParameter[] logs) => Resolve<AppFlyerController>()?.SendEvent(
        name.ToString(),
        logs.DistinctBy(log => log.Param.Name).ToDictionary(log => log.Param.Name, ValueText));

    public static void LogInterstitial(string placementName, LogParameter[]? logs = null)
    {
        // The caller's parameters come first, so one that shares a name with placement, level or
        // mode wins in the AppFlyer event, where the first of a name is kept. FireBaseController
        // gets both.
        LogParameter[] parameters =
        [
            .. logs ?? [],
            new(ParameterEnum.placement, placementName),
            new(ParameterEnum.level, ParameterValueRetriever.LevelDisplay),
            new(ParameterEnum.mode, ParameterValueRetriever.Mode),
        ];
        LogFirebase(EventNameEnum.show_interstitial, parameters);
        LogAppFlyer(EventNameEnumForAf.af_ad_view, [.. parameters, new(ParameterEnum.af_adrev_ad_type, "show_interstitial")]);
        LogAppFlyer(EventNameEnumForAf.show_interstitial);
    }

    public static void LogStartVideo(string placementName)
    {
        LogShowVideo(placementName);
        LogAppFlyer(
            EventNameEnumForAf.show_video,
            [new(ParameterEnum.placement, placementName), new(ParameterEnum.af_adrev_ad_type, "video")]);
    }

    public static void LogShowVideo(string placementName) =>
        LogFirebase(EventNameEnum.show_video, [new(ParameterEnum.placement, placementName)]);

    /// <param name="tutIndex">Below 0 for the tutorial as a whole.</param>
    public static void LogStartTutorial(int tutIndex) => LogTutorial("start_tutorial", tutIndex);

    /// <inheritdoc cref="LogStartTutorial"/>
    public static void LogFinishTutorial(int tutIndex)
    {
        LogTutorial("finish_tutorial", tutIndex);
        // The banner is started at the end of the whole tutorial; finishing a single step leaves
        // it alone.
        if (tutIndex < 0)
        {
            Resolve<AdsManager>()?.StartEnableBanner();
            Log.Info("LogFinishTutorial");
        }
    }

    private static void LogTutorial(string step, int tutIndex)
    {
        // Index -1 gives start_tutorial, 0 gives start_tutorial_0 and 3 gives start_tutorial_3.
        string name = tutIndex < 0 ? step : $"{step}_{tutIndex}";
        Resolve<FireBaseController>()?.LogEvent(name);
        Resolve<AppFlyerController>()?.SendEvent(name);
    }

    // A float parameter was widened for the platform; its own digits are the shorter ones.
    private static string ValueText(LogParameter log) =>
        Convert.ToString(log.Param.Value is double number ? (float)number : log.Param.Value, CultureInfo.InvariantCulture)!;
}
