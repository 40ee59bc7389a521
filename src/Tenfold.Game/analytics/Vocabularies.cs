/*
 * Lists the words that analytics uses for events, parameters, ads, user properties and the choices
 * made in dialogs. Code such as LogParameter turns a member into text with ToString, so spelling
 * and casing are part of the data, and a rename changes what reports receive.
 */
namespace Tenfold.Game.Analytics;

// In each of these, a member's name is the text that is sent.

public enum EventNameEnum
{
    app_loading,
    game_scene_level,
    show_video,
    video_rewarded,
    show_interstitial,
    level_start,
    ctr_impression,
    paid_ad_click,
    level_end,
    level_up,
    use_booster,
    post_score,
    app_spent_time,
    tutorial_begin,
    tutorial_complete,
    screen_view,
    earn_virtual_currency,
    spend_virtual_currency,
    show_rate,
    click_icon_shortcut,
    click_shop,
    paid_ad_impression,
    cross_pro,
    buy_shop_item,
    view_shop_item,
    open_shop,
    show_ui,
    att_status,
    ad_impression,
    gdpr_status,
    download_level_data,
    level_start_feature,
    level_end_feature,
    ads_state,
    ad_duration,
}

public enum ParameterEnum
{
    placement,
    af_adrev_ad_type,
    log_level,
    value,
    name,
    level,
    ad_format,
    ad_value,
    placement_name,
    fb_instance_id,
    mode,
    use_booster_count,
    play_time,
    move_count,
    score,
    highest_score,
    success,
    lose_cause,
    is_first_play,
    character,
    time_msec,
    screen_name,
    screen_class,
    item_type,
    item_id,
    open_by,
    action,
    shortcut,
    virtual_currency_name,
    ad_placement,
    ad_source,
    ad_platform,
    zq_ltv_iaa,
    ad_id,
    step,
    currency,
    is_first_buy,
    spent,
    virtual_currency_type,
    amount,
    phase,
    continue_with,
    continue_times,
    source,
    millisecond,
    start_count,
    prev_use_booster_count,
    type,
    status,
    map_id,
    location,
    screen,
}

/// <summary>
/// Shares three names with EventNameEnum; af_ad_view is found only here.
/// </summary>
public enum EventNameEnumForAf
{
    af_ad_view,
    video_rewarded,
    show_interstitial,
    show_video,
}

/// <summary>
/// The zero value is a real platform, so an unset field reads as applovinmax.
/// </summary>
public enum AdsPlatform
{
    applovinmax,
    googleadmob,
    ironsource,
}

/// <summary>
/// An unset value reads as undefined, which must stay first for that.
/// </summary>
public enum AdTypeLog
{
    undefined,
    banner,
    interstitial,
    native,
    video,
    rewarded_video,
    rewarded,
    mraid,
    mrec,
    offer_wall,
    playable,
    more_apps,
    video_interstitial,
    medium,
    custom,
    banner_interstitial,
    app_open,
    other,
    native_banner,
}

/// <summary>
/// The names level, mode and continue_with are also event parameters, so a rename here has to be
/// weighed against ParameterEnum.
/// </summary>
public enum UserPropertyName
{
    last_screen,
    level,
    mode,
    continue_with,
    rwd_count,
}

public enum network_connect_type
{
    none,
    wifi,
    mobile,
    other,
}

/// <summary>Placements of fixed text.</summary>
public enum ParameterValue
{
    /// <summary>
    /// ZelvoLogCreator sends this through ToString, capitals included.
    /// </summary>
    IntersAds,
    RewardedAds,
    ad_break,
}

public enum AdTypeLogStep
{
    admob_ad_request,
}

public enum StartLevelType
{
    New,
    Revive,
    NextPhase,
}

public enum ShowRateOpenBy
{
    user,
    auto,
}

/// <summary>
/// The numbers follow position, not stars: star_5 is 4 and star_4 is 5. Use the names, not a cast.
/// </summary>
public enum ShowRateAction
{
    open,
    star_0,
    rate_now,
    other_star,
    star_5,
    star_4,
    close,
}
