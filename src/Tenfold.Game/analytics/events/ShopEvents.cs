using Tenfold.Game.Analytics;

namespace Zelvo;

/// <summary>"earn_virtual_currency".</summary>
public sealed class ZelvoLogEarnVirtualCurrency : ZelvoLogBasicMode
{
    public string? virtual_currency_name;
    public string? virtual_currency_type;
    public int value;
    public string? source;
    public string? placement;
    public string? spend_item_type;
    public string? spend_item_id;
    public bool is_first_buy;
    public string? location;
    public string? screen;

    public override string EventName => "earn_virtual_currency";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.virtual_currency_name, virtual_currency_name),
        new(ParameterEnum.virtual_currency_type, virtual_currency_type),
        new(ParameterEnum.value, value),
        new(ParameterEnum.source, source),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, spend_item_type),
        new(ParameterEnum.item_id, spend_item_id),
        new(ParameterEnum.is_first_buy, is_first_buy),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"spend_virtual_currency".</summary>
public sealed class ZelvoLogSpendVirtualCurrency : ZelvoLogBasicMode
{
    public string? virtual_currency_name;
    public string? virtual_currency_type;
    public int value;
    public string? placement;
    public string? earn_item_type;
    public string? earn_item_id;
    public string? location;
    public string? screen;

    public override string EventName => "spend_virtual_currency";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.virtual_currency_name, virtual_currency_name),
        new(ParameterEnum.virtual_currency_type, virtual_currency_type),
        new(ParameterEnum.value, value),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, earn_item_type),
        new(ParameterEnum.item_id, earn_item_id),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"open_shop".</summary>
public sealed class ZelvoLogOpenShop : ZelvoLogBasicMode
{
    public string? placement;
    public string? location;
    public string? screen;

    public override string EventName => "open_shop";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}

/// <summary>"buy_shop_item".</summary>
public sealed class ZelvoLogBuyShopItem : ZelvoLogBasicMode
{
    public string? item_id;
    public string? placement;
    public string? item_type;
    public float value;
    public string? currency;
    public bool is_first_buy;
    public string? location;
    public string? screen;

    public override string EventName => "buy_shop_item";

    public override List<LogParameter> GetParameters() =>
    [
        .. BaseLogs(),
        new(ParameterEnum.item_id, item_id),
        new(ParameterEnum.placement, placement),
        new(ParameterEnum.item_type, item_type),
        new(ParameterEnum.value, value),
        new(ParameterEnum.currency, currency),
        new(ParameterEnum.is_first_buy, is_first_buy),
        new(ParameterEnum.location, location),
        new(ParameterEnum.screen, screen),
    ];
}
