/*
 * Five public properties each pass their own test id, cache field, remote keys and platform id to
 * UnitId, which returns the first source that applies. The choice is made afresh at every read, so
 * an id can change during a run as the configuration does. Only the PlayerPrefRemoteString
 * wrappers are kept between reads.
 */
using Tenfold.Game.Services.Remote;

namespace Tenfold.Game.Services.Ads;

// Which unit id each format uses: the test id, an alternative id, the id for the player's level, or the remote-backed one.
public sealed partial class AdsInstanceMaxLovin
{
    private PlayerPrefRemoteString? playerPrefBannerId, playerPrefInterstitialId, playerPrefRewardedId, playerPrefOpenId, playerPrefNativeBannerId;

    public string BannerId => UnitId(
        Settings.TestBannerAdId, ref playerPrefBannerId, RemoteConfigKey.max_banner_ad_id, bannerId,
        RemoteConfigKey.pam_max_banner_id, RemoteConfigKey.by_level_condition_max_banner_id);

    public string InterstitialId => UnitId(
        Settings.TestInterstitialAdId, ref playerPrefInterstitialId, RemoteConfigKey.max_inter_ad_id, interstitialId,
        RemoteConfigKey.pam_max_interstitial_id, RemoteConfigKey.by_level_condition_max_interstitial_id);

    public string VideoId => UnitId(
        Settings.TestRewardedAdId, ref playerPrefRewardedId, RemoteConfigKey.max_rewarded_ad_id, videoId,
        RemoteConfigKey.pam_max_rewarded_id, RemoteConfigKey.by_level_condition_max_rewarded_id);

    public string OpenId => UnitId(
        Settings.TestAppOpenAdId, ref playerPrefOpenId, RemoteConfigKey.max_open_ad_id, openId,
        RemoteConfigKey.pam_max_open_id, RemoteConfigKey.by_level_condition_max_open_id);

    /// <summary>
    /// In test mode this gives the same id as BannerId, since both pass TestBannerAdId.
    /// </summary>
    public string NativeBannerId => UnitId(
        Settings.TestBannerAdId, ref playerPrefNativeBannerId, RemoteConfigKey.max_native_banner_ad_id, nativeBannerId,
        RemoteConfigKey.pam_max_native_id, RemoteConfigKey.by_level_condition_max_native_id);

    private string UnitId(
        string testId, ref PlayerPrefRemoteString? remoteBacked, RemoteConfigKey remoteKey, string editorId,
        RemoteConfigKey alternativeKey, RemoteConfigKey byLevelKey)
    {
        if (testAds)
            return testId;

        // The field comes in by reference, so each format creates its wrapper once, at the first
        // read outside test mode.
        remoteBacked ??= new PlayerPrefRemoteString(remoteKey, editorId);
        // The pattern turns down null as well as empty, so switching the alternative on without
        // giving an id falls through to the normal choice.
        if (RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.enabled_pam)
            && RemoteConfigHelper.GetValueString(alternativeKey, false) is { Length: > 0 } alternative)
            return alternative;

        // An empty stored value gives way to the platform id.
        string fallback = remoteBacked.Value is { Length: > 0 } stored ? stored : editorId;
        return RemoteConfigHelper.Controller?.GetValueByLevel(byLevelKey, fallback) ?? fallback;
    }
}
