using Tenfold.Game.Analytics;

namespace Zelvo;

// Complete events that no flow of the game posts yet.

public sealed class ZelvoAppSpentTime : ZelvoLogBasicMode
{
    public string? placement;
    public int millisecond;
    public string? location;
    public string? screen;

    public override string EventName => "app_spent_time";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.millisecond, millisecond),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>Sends "level" and "mode" twice: once from its base, once of its own.</summary>
public sealed class ZelvoLogPostScore : ZelvoLogBasicMode
{
    public int score;

    public override string EventName => "post_score";

    public override List<LogParameter> GetParameters()
    {
        List<LogParameter> list = [.. BaseLogs(), new(ParameterEnum.score, score), new(ParameterEnum.level, level)];
        if (!string.IsNullOrEmpty(mode))
            list.Add(new LogParameter(ParameterEnum.mode, mode));
        return list;
    }
}

public abstract class ZelvoLogTutorial(string placement, int step) : ZelvoLogBasic
{
    public string? placement = placement;
    public int step = step;
    public string? location;
    public string? screen;

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.step, step),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

public sealed class ZelvoLogTutorialBegin(string placement, int step) : ZelvoLogTutorial(placement, step)
{
    public override string EventName => "tutorial_begin";
}

public sealed class ZelvoLogTutorialComplete(string placement, int step) : ZelvoLogTutorial(placement, step)
{
    public override string EventName => "tutorial_complete";
}

public sealed class ZelvoLogCrossPromotion : ZelvoLogBasicMode
{
    public override string EventName => "cross_pro";

    public override List<LogParameter> GetParameters() => BaseLogs();
}

public sealed class ZelvoPaidAdClick : ZelvoLogBasicMode
{
    public AdTypeLog ad_format;
    public string? ad_placement;
    public string? fb_instance_id;

    public override string EventName => "paid_ad_click";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.ad_format, ad_format.ToString()),
        new(ParameterEnum.ad_placement, ad_placement),
        new(ParameterEnum.fb_instance_id, fb_instance_id),
    ];
}

public sealed class ZelvoLogClickShop : ZelvoLogBasicMode
{
    public string? action;

    public override string EventName => "click_shop";

    public override List<LogParameter> GetParameters() => [.. BaseLogs(), new(ParameterEnum.action, action)];
}

public sealed class ZelvoLogViewShopItem : ZelvoLogBasic
{
    public string? placement;
    public string? item_id;
    public string? item_type;
    public string? location;
    public string? screen;

    public override string EventName => "view_shop_item";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_id, item_id),
        new(ParameterEnum.item_type, item_type),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

public sealed class ZelvoLogStartFeature : ZelvoLogBasicMode
{
    public int start_count;

    public override string EventName => "level_start_feature";

    public override List<LogParameter> GetParameters() =>
        [.. BaseLogs(), new(ParameterEnum.level, level), new(ParameterEnum.start_count, start_count)];
}

public sealed class ZelvoLogEndFeature : ZelvoLogBasicMode
{
    public int start_count;
    public bool success;

    public override string EventName => "level_end_feature";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.level, level),
        new(ParameterEnum.start_count, start_count),
        new(ParameterEnum.success, success ? "True" : "False"),
    ];
}
