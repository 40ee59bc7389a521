using Tenfold.Game.Analytics;

namespace Zelvo;

/// <summary>"level_up".</summary>
public sealed class ZelvoLogLevelUp : ZelvoLogBasic
{
    public string? character;

    public override string EventName => "level_up";

    public override List<LogParameter> GetParameters() =>
        string.IsNullOrEmpty(character) ? BaseLogs() : [.. BaseLogs(), new(ParameterEnum.character, character)];
}

/// <summary>"use_booster".</summary>
public sealed class ZelvoLogUseBooster : ZelvoLogBasicMode
{
    public string? name;
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => "use_booster";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.name, name),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"app_spent_time": how long a screen was shown.</summary>
public sealed class ZelvoLogSpentTime : ZelvoLogBasic
{
    public string? type;
    public string? name;
    public string? placement;
    public long time_msec;
    public string? location;
    public string? screen;

    public override string EventName => "app_spent_time";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.type, type),
        new(ParameterEnum.name, name),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.time_msec, (float)time_msec),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"complete_scene_time".</summary>
public sealed class ZelvoCompleteSceneTime : ZelvoLogBasicMode
{
    public string? placement;
    public int millisecond;
    public string? location;
    public string? screen;

    public override string EventName => "complete_scene_time";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.millisecond, millisecond),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"click_icon_shortcut": a button that matters was pressed.</summary>
public sealed class ZelvoLogClickIconShortcut(string? shortcut) : ZelvoLogBasicMode
{
    public string? shortcut = shortcut;
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => "click_icon_shortcut";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.shortcut, shortcut),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"show_ui": a popup opened or closed.</summary>
public sealed class ZelvoLogShowUi : ZelvoLogBasicMode
{
    public string? placement;
    public string? action;
    public string? open_by;
    public string? name;
    public string? location;
    public string? screen;

    public override string EventName => "show_ui";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.action, action),
        new(ParameterEnum.open_by, open_by),
        new(ParameterEnum.name, name),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"show_rate": a step of the rating dialog.</summary>
public sealed class ZelvoLogShowRate : ZelvoLogBasicMode
{
    private static readonly string[] ActionTexts = ["open", "0_star", "rate_now", "other_star", "5_star", "4_star", "close"];

    public ShowRateOpenBy open_by;
    public ShowRateAction action;

    public override string EventName => "show_rate";

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.open_by, open_by.ToString()), new(ParameterEnum.action, ActionTexts[(int)action])];
}
