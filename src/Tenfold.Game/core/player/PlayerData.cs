using System.Text.Json;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Core.Player;

/// <summary>Owns the saved player record. Code that changes the record's fields itself calls <see cref="Save"/> afterwards.</summary>
public sealed partial class PlayerData : SingletonBase<PlayerData>
{
    public PlayerDataStatic savePlayerData = new();

    private bool hasUnwrittenChanges;

    /// <summary>The names that the race's rivals are drawn from.</summary>
    public IReadOnlyList<string> botNamesRaw => Run.Content.Table("rival-names", RecordJson.Default.StringArray);

    /// <summary>The stored record. Reading makes a fresh one where there is none; writing null deletes it.</summary>
    public PlayerDataStatic? SavePlayerDataStatic
    {
        get
        {
            WriteChanges();
            return ReadStored() ?? (SavePlayerDataStatic = InitPlayerDataStatic());
        }
        set
        {
            hasUnwrittenChanges = false;
            if (value is null)
                Prefs.DeleteKey(PlayerPrefsConfig.SavePlayerData);
            else
                Prefs.SetString(PlayerPrefsConfig.SavePlayerData, Serialize(value));
        }
    }

    public static PlayerDataStatic InitPlayerDataStatic() => new()
    {
        currentLevel = 1,
        coins = GameDefine.DEFAULT_COIN,
        boosters =
        [
            new(nameof(EBoosterType.hammer), 1),
            new(nameof(EBoosterType.swap), 1),
            new(nameof(EBoosterType.refresh), 1),
            new(nameof(EBoosterType.freeze), 1),
        ],
        lives = { amount = GameDefine.MAX_LIVES },
        settings = { isSoundOn = true, isMusicOn = true, isVibrateOn = true, isNotiOn = true },
        unlockGifts = [],
    };

    /// <summary>Has the record written with this frame's other saves: once, however often it changed.</summary>
    public void Save() => hasUnwrittenChanges = true;

    public void ToggleNoti()
    {
        var service = Kernel.Resolve<FireBaseController>();
        bool switchesOn = service?.IsNotificationDisable() ?? !savePlayerData.settings.isNotiOn;
        if (switchesOn)
            service?.EnableNotifications();
        else
            service?.DisableNotification();
        savePlayerData.settings.isNotiOn = switchesOn;
        Save();
    }

    /// <summary>Records the version at which the game was installed, and starts the builder afresh when it does.</summary>
    public void CheckVersion()
    {
        string version = typeof(PlayerData).Assembly.GetName().Version!.ToString(3);
        Log.Info($"Game version: {version}");
        if (savePlayerData.installVersion is not null)
            return;

        BuilderPlayerData.DeleteFile();
        savePlayerData.installVersion = version;
        Save();
    }

    protected override void OnCreate() => savePlayerData = SavePlayerDataStatic!;

    protected override void OnStart()
    {
        // The game scene's records have been read by now, or are read in this frame, whose save spares the last good copy
        // when one of them is damaged. The leaderboard waits for its tab, by when the copy would hold its damage too.
        UserRanksDataProcess.ReadStored(AvatarSO.Load().avatars.Count);
        UserRanksDataProcess.ReadStoredDay();
        StoredSwitches.Confine();
        Run.Data.ReleaseLastGoodCopy(DataFolder.PreferencesFile);
        BoosterManager.Instance.LoadInfo();
        CheckFirstTimePlay();
    }

    protected override void OnLateUpdate() => WriteChanges();

    protected override void OnDestroy() => WriteChanges();

    private static PlayerDataStatic? ReadStored() =>
        StoredRecord.Read(PlayerPrefsConfig.SavePlayerData, RecordReader.Name, RecordReader.Read, Serialize);

    private static string Serialize(PlayerDataStatic record) => JsonSerializer.Serialize(record, RecordJson.Default.PlayerDataStatic);

    private void WriteChanges()
    {
        if (hasUnwrittenChanges)
            SavePlayerDataStatic = savePlayerData;
    }
}
