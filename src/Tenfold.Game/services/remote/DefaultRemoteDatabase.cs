using System.Text.Json.Serialization;
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Services.Remote;

/// <summary>The authored defaults of the remote configuration, and which keys hold level-keyed collections.</summary>
public sealed class DefaultRemoteDatabase
{
    [JsonIgnore]
    public FireBaseDefaultSetting setting = new();

    public List<RemoteConfigDefaultByKey> defaultConfigs = [];
    public RemoteConfigKey[] listIntCollectionKeys = [];
    public RemoteConfigKey[] listStringCollectionKeys = [];
    public DefaultRemoteDatabase? other;

    /// <summary>Takes over the entries of <see cref="other"/> whose keys are missing here.</summary>
    public void Copy()
    {
        foreach (var entry in other?.defaultConfigs ?? [])
        {
            if (!defaultConfigs.Exists(own => own.key == entry.key))
            {
                defaultConfigs.Add(entry);
            }
        }
    }

    public void Log() => Engine.Log.Info(KestuSerializationExtensions.ToString(setting.LogPaidAd.Value));
}

/// <summary>The counts at which a milestone event is posted.</summary>
public sealed class FireBaseDefaultSetting
{
    public PlayerPrefRemoteArrayInt LogLevelStart { get; } = new("log_level_start_array", UsualMilestones);

    public PlayerPrefRemoteArrayInt LogInterstitialAdsStart { get; } = new("log_interstitial_ads_start_array", UsualMilestones);

    public PlayerPrefRemoteArrayInt LogPaidAd { get; } = new("log_paid_ad_array", [0]);

    private static int[] UsualMilestones => [1, 4, 8, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
}
