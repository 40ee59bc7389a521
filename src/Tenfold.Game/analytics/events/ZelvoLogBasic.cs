using System.Globalization;
using Tenfold.Game.Analytics;

namespace Zelvo;

/// <summary>An event of a level and its phase. Either is left out while it is unset.</summary>
public abstract class ZelvoLogBasic : BaseZelvoAnalyticLog
{
    public const int Unset = int.MinValue;

    public int level = Unset;
    public int phase = Unset;

    /// <summary>What the level user property is set to.</summary>
    public virtual string SetUserPropertyLevel => ParameterLevelValue.ToString(CultureInfo.InvariantCulture);

    public virtual int ParameterLevelValue => level;

    public virtual List<LogParameter> BaseLogs()
    {
        var list = new List<LogParameter>();
        if (ParameterLevelValue >= 0)
            list.Add(new LogParameter(ParameterEnum.level, ParameterLevelValue.ToString(CultureInfo.InvariantCulture)));
        if (phase >= 0)
            list.Add(new LogParameter(ParameterEnum.phase, phase));
        return list;
    }
}

/// <summary>An event of a level in a mode of the game, which is always "classic".</summary>
public abstract class ZelvoLogBasicMode : ZelvoLogBasic
{
    public string mode = "classic";

    public override List<LogParameter> BaseLogs()
    {
        var list = base.BaseLogs();
        if (!string.IsNullOrEmpty(mode))
            list.Add(new LogParameter(ParameterEnum.mode, mode));
        return list;
    }
}

/// <summary>The start or the end of a level, with how it was continued and how often each level was started.</summary>
public abstract class ZelvoLogLevelStartEndBase : ZelvoLogBasicMode
{
    private static readonly RunLocal<IntegerSerializableDictionary2?> Counts = new();

    public string? continue_with;
    public int continue_times;
    public string? map_id;

    /// <summary>How often each level was started, by level.</summary>
    public static IntegerSerializableDictionary2 logDict => Counts.Value ??= IntegerSerializableDictionary2.Load("dict_log_level");

    /// <summary>Sets an unset phase to 1; a phase above 1 follows the level after a dot.</summary>
    public override string SetUserPropertyLevel
    {
        get
        {
            if (phase <= 0)
                phase = 1;
            return phase == 1
                ? level.ToString(CultureInfo.InvariantCulture)
                : string.Create(CultureInfo.InvariantCulture, $"{level}.{phase}");
        }
    }

    public override List<LogParameter> BaseLogs()
    {
        var list = base.BaseLogs();
        if (!string.IsNullOrEmpty(continue_with))
            list.Add(new LogParameter(ParameterEnum.continue_with, continue_with));
        if (continue_times > 0)
            list.Add(new LogParameter(ParameterEnum.continue_times, continue_times));
        if (!string.IsNullOrEmpty(map_id))
            list.Add(new LogParameter(ParameterEnum.map_id, map_id));
        return list;
    }
}
