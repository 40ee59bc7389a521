using Zelvo;

namespace Tenfold.Game.Analytics;

/// <summary>Builds the ad events that the service layer posts by itself, with the level and mode of the kernel's source.</summary>
public static class ZelvoLogCreator
{
    public static ZelvoLogShowInterstitial CreateDefaultLogInterstitial(string placement) => new()
    {
        placement = placement,
        level = Kernel.ParameterValueRetriever.LevelDisplay,
        mode = Kernel.ParameterValueRetriever.Mode,
    };

    public static ZelvoLogShowInterstitial CreateDefaultLogInterstitial(ParameterValue placement) =>
        CreateDefaultLogInterstitial(placement.ToString());

    public static ZelvoLogVideoRewarded CreateDefaultLogRewarded(
        string placement, string itemType, string itemId, global::LogParameter[]? extra = null)
    {
        var log = new ZelvoLogVideoRewarded
        {
            placement = placement,
            level = Kernel.ParameterValueRetriever.LevelDisplay,
            mode = Kernel.ParameterValueRetriever.Mode,
            item_type = itemType,
            item_id = itemId,
        };
        if (extra is not null)
            log.SetExtraParameter([.. Convert(extra)]);
        return log;
    }

    /// <summary>The older parameters in the newer form, which sends a boolean in lower case.</summary>
    public static IEnumerable<Zelvo.LogParameter> Convert(global::LogParameter[] input) => input.Select(older => new Zelvo.LogParameter(
        older.StringKey, older.BoolValue, older.IntValue, older.FloatValue, older.StringValue, (ParamType)older.Type));
}
