using Tenfold.Game.Analytics;

namespace Zelvo;

/// <summary>"show_interstitial": an interstitial on screen, counted towards its milestones once however often it is posted.</summary>
public sealed class ZelvoLogShowInterstitial : ZelvoLogBasicMode
{
    public string? placement;
    public string? location;
    public string? screen;

    private bool counted;

    public override string EventName => "show_interstitial";

    public override List<LogParameter> GetParameters()
    {
        var list = BaseLogs();
        list.Add(new LogParameter(ParameterEnum.placement, placement));
        list.Add(new LogParameter(ParameterEnum.location, location));
        list.Add(new LogParameter(ParameterEnum.screen, screen));
        return list;
    }

    /// <summary>A queued event is posted again when the queue drains; its interstitial was shown only once.</summary>
    public override void Post(bool logAf = false, int debugLog = 0)
    {
        base.Post(logAf, debugLog);
        if (counted)
            return;

        counted = true;
        ZelvoLogRecursive.Log(this);
    }
}
