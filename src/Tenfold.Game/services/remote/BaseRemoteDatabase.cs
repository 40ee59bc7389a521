using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Services.Text;
using Tenfold.Platform;

namespace Tenfold.Game.Services.Remote;

/// <summary>A member's name is both the remote key and the preference key of a remote database.</summary>
public enum RemoteConfigDatabaseKey
{
    game_setting,
    shop_database,
    level_database,
}

/// <summary>Serves a copy of an authored table that a remote value has changed.</summary>
public abstract class BaseRemoteDatabaseScript : Component
{
    public abstract Type GetDatabaseType();

    /// <summary>The changed copy, or null while the authored table stands.</summary>
    public abstract object? GetDatabase();

    public abstract void Clear();

    public abstract void LoadRemote();

    public abstract void Register(object? origin);
}

/// <summary>Lays a remote JSON text over a <typeparamref name="T"/>, and keeps the text for starts without a fetch.</summary>
public abstract class BaseRemoteDatabase<T> : BaseRemoteDatabaseScript where T : class
{
    public RemoteConfigDatabaseKey remoteKey;

    private T? _originDatabase;

    public T? RemoteDatabase { get; set; }

    public PlayerPrefString PlayerPrefString => field ??= new PlayerPrefString(remoteKey.ToString(), "");

    public override Type GetDatabaseType() => typeof(T);

    public override object? GetDatabase() => RemoteDatabase;

    public override void Clear() => PlayerPrefString.Clear();

    public override void Register(object? origin)
    {
        if (origin?.GetType() == typeof(T))
            _originDatabase = (T)origin;
    }

    public override void LoadRemote()
    {
        if (FireBaseController.FireBaseRemoteReady)
        {
            string? text = RemoteConfigHelper.Controller?.LiveString(remoteKey.ToString());
            if (text is null)
                Clear();
            else if (text != PlayerPrefString.Value)
                PlayerPrefString.Value = text;
            else if (RemoteDatabase is not null)
                return;
        }

        ResolveDatabase();
    }

    /// <summary>A text that does not fit the table leaves a plain copy of the authored one.</summary>
    public void ResolveDatabase()
    {
        RemoteDatabase = null;
        if (!PlayerPrefString.Exist || _originDatabase is null)
            return;

        try
        {
            var shape = OutsideJson.ShapeOf<T>(FieldJson.Options);
            var fields = JsonSerializer.SerializeToNode(_originDatabase, shape)!;
            RemoteDatabase = fields.Deserialize(shape);
            RemoteDatabase = OutsideJson.Read(Overlay(fields, OutsideJson.Parse(PlayerPrefString.Value)), shape);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"The remote database {remoteKey} cannot be read: {e.Message}");
        }
    }

    private static JsonNode? Overlay(JsonNode? authored, JsonNode? changes)
    {
        if (authored is not JsonObject fields || changes is not JsonObject changedFields)
            return changes?.DeepClone();

        var merged = (JsonObject)fields.DeepClone();
        foreach (var (name, value) in changedFields)
            merged[name] = Overlay(fields[name], value);
        return merged;
    }
}
