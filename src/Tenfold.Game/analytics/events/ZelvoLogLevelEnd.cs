using Tenfold.Game.Analytics;

namespace Zelvo;

/// <summary>"level_end": how a level went. A lost level's boosters are sent again with the next continued end.</summary>
public sealed class ZelvoLogLevelEnd : ZelvoLogLevelStartEndBase
{
    private static readonly RunLocal<int> RememberedBoosters = new();

    public int use_booster_count;
    public int play_time;
    public int move_count;
    public int score = Unset;
    public int highest_score = Unset;
    public bool success;
    public bool is_first_play;
    public string? lose_cause;

    public ZelvoLogLevelEnd(int level, int phase, int play_time, bool success, bool is_first_play, string mode = "classic") =>
        (this.level, this.phase, this.play_time, this.success, this.is_first_play, this.mode) =
        (level, phase, play_time, success, is_first_play, mode);

    public override string EventName => "level_end";

    public override List<LogParameter> GetParameters()
    {
        var list = BaseLogs();
        list.Add(new LogParameter(ParameterEnum.start_count, logDict[level]));
        list.Add(new LogParameter(ParameterEnum.use_booster_count, use_booster_count));
        list.Add(new LogParameter(ParameterEnum.play_time, play_time));
        list.Add(new LogParameter(ParameterEnum.move_count, move_count));
        if (score != Unset)
            list.Add(new LogParameter(ParameterEnum.score, score));
        if (highest_score != Unset)
            list.Add(new LogParameter(ParameterEnum.highest_score, highest_score));
        list.Add(new LogParameter(ParameterEnum.success, success));
        list.Add(new LogParameter(ParameterEnum.is_first_play, is_first_play));
        if (!success)
            list.Add(new LogParameter(ParameterEnum.lose_cause, lose_cause));
        if (!string.IsNullOrEmpty(continue_with) && RememberedBoosters.Value > 0)
            list.Add(new LogParameter(ParameterEnum.prev_use_booster_count, RememberedBoosters.Value));
        RememberedBoosters.Value = success ? 0 : use_booster_count;
        return list;
    }
}
