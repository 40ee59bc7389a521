/*
 * Holds remote values that vary with the level, in one array of integer collections and one of
 * string collections. After a successful fetch, Activate passes the keys to ResolveDataByLevel,
 * which makes and loads one collection per key. GetValueByLevel finds the collection by its key
 * and returns the value of the step at the level. Until ResolveDataByLevel has run both arrays are
 * empty, and lookups return the caller's default.
 */
using System.Text.Json;

namespace Tenfold.Game.Services.Remote;

public abstract partial class SharedRemoteConfigController
{
    private IntByLevelCollectionRemote[] listIntCollection = [];
    private StringByLevelCollectionRemote[] listStringCollection = [];

    /// <summary>Rebuilds the level-keyed collections. One that does not parse stays empty, and the others still load.</summary>
    public virtual void ResolveDataByLevel(RemoteConfigKey[] intKeys, RemoteConfigKey[] stringKeys)
    {
        // New objects replace the old ones, so a collection that a caller kept from before is not
        // refreshed.
        listIntCollection = Array.ConvertAll(intKeys, key => new IntByLevelCollectionRemote(key));
        foreach (var collection in listIntCollection)
            TryLoad(collection.key, collection.Load);

        listStringCollection = Array.ConvertAll(stringKeys, key => new StringByLevelCollectionRemote(key));
        foreach (var collection in listStringCollection)
            TryLoad(collection.key, collection.Load);
    }

    public IntByLevelCollectionRemote? GetIntCollectionByKey(RemoteConfigKey key) =>
        Array.Find(listIntCollection, collection => collection.key == key);

    public StringByLevelCollectionRemote? GetStringCollectionByKey(RemoteConfigKey key) =>
        Array.Find(listStringCollection, collection => collection.key == key);

    /// <summary>At the level that was started last.</summary>
    public int GetValueByLevel(RemoteConfigKey collectionKey, int defaultValue) =>
        GetValueByLevel(collectionKey, FireBaseController.UserPropertyLevel, defaultValue);

    /// <summary>
    /// With steps 1:60 and 20:45, level 19 gives 60 and level 20 gives 45. Level 0 lies before the
    /// first step and gives defaultValue, as does a key without a collection.
    /// </summary>
    public int GetValueByLevel(RemoteConfigKey collectionKey, int level, int defaultValue) =>
        GetIntCollectionByKey(collectionKey)?.StepAt(level)?.value ?? defaultValue;

    /// <summary>At the level that was started last.</summary>
    public string GetValueByLevel(RemoteConfigKey collectionKey, string defaultValue) =>
        GetValueByLevel(collectionKey, FireBaseController.UserPropertyLevel, defaultValue);

    public string GetValueByLevel(RemoteConfigKey collectionKey, int level, string defaultValue) =>
        GetStringCollectionByKey(collectionKey)?.StepAt(level)?.value ?? defaultValue;

    /// <summary>
    /// Load empties its data before it parses, so a collection that fails here has no steps. Only
    /// JsonException is caught; another exception would stop the remaining loads.
    /// </summary>
    private static void TryLoad(RemoteConfigKey key, Action load)
    {
        try
        {
            load();
        }
        catch (JsonException exception)
        {
            Kernel.Resolve<FireBaseController>()?.LogCrashException(exception);
            Log.Error(exception.Message);
            Log.Error($"{key}:{RemoteConfigHelper.GetValueString(key, false)}");
        }
    }
}
