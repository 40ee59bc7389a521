/*
 * Decides whether this player gets a remote level bundle, fetches it and serves level documents
 * from it. OnStart waits for the remote configuration, GetRemoteData checks the descriptor against
 * the player's level, and Finish stores the result. Initialized turns true once the player is
 * ruled out or the request has ended, whether it succeeded or not. GetData then reads from the
 * bundle or asks the caller's fallback. The last id and the last descriptor text are kept in
 * preferences, so they influence later runs.
 */
using System.Text.Json;
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Text;
using Tenfold.Platform;
using Tenfold.Platform.Web;
using Zelvo;

namespace Tenfold.Game.Services.Levels;

public delegate T? DefaultLoadDataRaw<T>(string path);

/// <summary>Downloads the bundle of extra level data that the remote configuration names, if it is meant for this player.</summary>
public sealed class DownloadLevelManager : BaseService
{
    /// <summary>
    /// Its presence, not its value, silences LogDownLoadPhase. Finish sets it after a success, and
    /// ReadDescriptor deletes it when the descriptor's text changes.
    /// </summary>
    private const string DownloadLoggedKey = "DOWN_LOAD_LEVEL_LOG";
    private const float LongestRemoteWait = 3;

    private static readonly RunLocal<string> MapId = new(() => "");

    private readonly PlayerPrefString cachedRemoteValue = new("CACHED_REMOTE_VALUE", "");

    /// <summary>The id of the bundle that was downloaded last.</summary>
    public static PlayerPrefString lastId { get; } = new("LAST_REMOTE_LEVEL_DATA_ID", "");

    /// <summary>The id of the bundle that served the last read; empty when none did.</summary>
    public static string mapId => MapId.Value;

    public LevelRemoteConfigData? levelRemoteConfigData { get; private set; }

    public Bundle? assetBundle { get; private set; }

    /// <summary>This player gets no bundle.</summary>
    public bool outOfSegment { get; private set; }

    /// <param name="currentLevel">Below 0 for the level that was started last.</param>
    public void GetRemoteData(int currentLevel)
    {
        int level = currentLevel < 0 ? DummyLogParameterValueRetriever.UserPropertyLevel : currentLevel;
        levelRemoteConfigData = ReadDescriptor();
        // A bundle that was downloaded before is kept at any level; a new one goes only to players
        // who have not passed its first level. With an address ending in "_21_60", level 21
        // qualifies and level 22 does not, yet a player now at 35 whose lastId matches still gets
        // it.
        if (levelRemoteConfigData is { } bundle && (bundle.id == lastId.Value || level <= bundle.levelStart))
        {
            outOfSegment = false;
            Log.Info("DownloadLevelManager: start load remote level data");
            LogDownLoadPhase("start", bundle.id);
            // Finish is a routine because it waits before reporting, so the callback has to start
            // it. A null result means that the request failed.
            OutsideServices.Current.Bundles.Get(bundle.url, bundle.id, result => StartRoutine(Finish(bundle.id, result)));
        }
        else
        {
            outOfSegment = true;
            Initialized = true;
        }
    }

    /// <summary>Reads a document of the bundle, or asks the fallback when this player has no bundle.</summary>
    public T? GetData<T>(string fileName, DefaultLoadDataRaw<T>? defaultLoad)
    {
        // Cleared first, so that every way out except a successful read leaves it empty.
        MapId.Value = "";
        // Also true while the download is still running or after it failed, so the fallback serves
        // those reads. Once a bundle is held, the fallback is not asked: an empty or unreadable
        // document gives the default value.
        if (outOfSegment || assetBundle is null)
        {
            Log.Info("DownloadLevelManager: default!!");
            return defaultLoad is null ? default : defaultLoad(fileName);
        }

        try
        {
            if (assetBundle.LoadText(fileName) is { Length: > 0 } text
                && OutsideJson.Read(text, OutsideJson.ShapeOf<T>(FieldJson.Options)) is { } data)
            {
                // Finish sets lastId together with assetBundle, so this names the bundle just
                // read.
                MapId.Value = lastId.Value;
                return data;
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"DownloadLevelManager: {fileName} cannot be read: {exception.Message}");
        }

        return default;
    }

    /// <summary>A descriptor's phases are posted until its first successful download.</summary>
    public void LogDownLoadPhase(string phase, string map_id)
    {
        if (!Prefs.HasKey(DownloadLoggedKey))
            new ZelvoLogDownloadLevelData { phase = phase, map_id = map_id }.Post();
    }

    protected override void OnStart() => StartRoutine(DecideOnceRemoteIsIn());

    private IEnumerator<Wait> DecideOnceRemoteIsIn()
    {
        // The descriptor is read once after this wait and not polled again, so reading it earlier
        // could miss a configuration still on its way.
        yield return Wait.For(StartRoutine(FireBaseController.AwaitRemote(LongestRemoteWait)));
        GetRemoteData(-1);
    }

    private LevelRemoteConfigData? ReadDescriptor()
    {
        string text = RemoteConfigHelper.GetValueString(RemoteConfigKey.remote_level_data, true);
        // The cached text stands in only when offline. Online, an empty value means that there is
        // no bundle.
        if (text.Length == 0 && !Kernel.IsInternetConnection())
            text = cachedRemoteValue.Value;
        if (text.Length == 0)
            return null;

        // A changed text is a new descriptor, so its phases may be posted again. Text taken from
        // the cache is equal and changes nothing.
        if (text != cachedRemoteValue.Value)
        {
            cachedRemoteValue.Value = text;
            Prefs.DeleteKey(DownloadLoggedKey);
        }

        try
        {
            var descriptor = LevelRemoteConfigData.Read(text);
            if (descriptor is null)
                Log.Warning("DownloadLevelManager: remote_level_data names no bundle with a range of levels, so none is downloaded.");
            return descriptor;
        }
        catch (JsonException e)
        {
            Log.Warning($"DownloadLevelManager: remote_level_data does not parse, so no bundle is downloaded: {e.Message}");
            return null;
        }
    }

    private IEnumerator<Wait> Finish(string id, Bundle? bundle)
    {
        if (bundle is null)
        {
            Log.Info("DownloadLevelManager: request fail!!");
            LogDownLoadPhase("failed", id);
            Initialized = true;
            yield break;
        }

        Log.Info("DownloadLevelManager: download success!");
        // Stored before Initialized turns true, so that whoever waits for that flag finds the
        // bundle in place.
        assetBundle = bundle;
        lastId.Value = id;
        yield return Wait.Seconds(0.1f);
        Initialized = true;
        // Has to come before the key is set, since LogDownLoadPhase posts only while the key is
        // absent.
        LogDownLoadPhase("success", id);
        Prefs.SetInt(DownloadLoggedKey, 1);
    }
}
