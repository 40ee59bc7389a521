/*
 * Turns a rewarded video into event parameters, after raising a count kept in preferences and
 * publishing it as a user property. The new count is stored before the list is built, so the next
 * event goes on from it.
 */
using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Platform;

namespace Zelvo;

/// <summary>"video_rewarded": a rewarded video that paid. Every build of its parameters counts one more in "rwd_count".</summary>
public sealed class ZelvoLogVideoRewarded : ZelvoLogBasicMode
{
    private const string CountKey = "ZELVO_RWD_COUNT";

    public string? placement;
    public string? item_type;
    public string? item_id;
    public string? location;
    public string? screen;

    public override string EventName => "video_rewarded";

    public override List<LogParameter> GetParameters()
    {
        int count = Prefs.GetInt(CountKey) + 1;
        Prefs.SetInt(CountKey, count);
        OutsideServices.Current.Analytics.SetUserProperty(UserPropertyName.rwd_count.ToString(), count.ToString(CultureInfo.InvariantCulture));

        var list = BaseLogs();
        list.Add(new LogParameter(ParameterEnum.placement, placement));
        // Item type and id are left out when null or empty, whereas placement, location and screen
        // are added even when null.
        if (!string.IsNullOrEmpty(item_type))
            list.Add(new LogParameter(ParameterEnum.item_type, item_type));
        if (!string.IsNullOrEmpty(item_id))
            list.Add(new LogParameter(ParameterEnum.item_id, item_id));
        list.Add(new LogParameter(ParameterEnum.location, location));
        list.Add(new LogParameter(ParameterEnum.screen, screen));
        return list;
    }
}
