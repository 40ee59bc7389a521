namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    /// <summary>Authored tables, found by their types. Of two of one type the first holds.</summary>
    public List<object> databases = [];

    public List<BaseRemoteDatabaseScript> remoteDatabases = [];

    public static Dictionary<Type, object> Dict => Shared.Value.Databases;

    public static Dictionary<Type, BaseRemoteDatabaseScript> RemoteDict => Shared.Value.RemoteDatabases;

    /// <summary>The remotely changed copy of a table when there is one, else the authored table.</summary>
    public static T? GetDatabase<T>() where T : class =>
        (RemoteDict.GetValueOrDefault(typeof(T))?.GetDatabase() ?? Dict.GetValueOrDefault(typeof(T))) as T;

    public T? FindDatabase<T>() where T : class => databases.OfType<T>().FirstOrDefault();

    protected virtual void OnUpdateRemote(Type databaseType)
    {
    }

    private void RegisterDatabase()
    {
        Dict.Clear();
        foreach (object database in databases)
            Dict.TryAdd(database.GetType(), database);
    }

    private void RegisterRemoteDatabase()
    {
        RemoteDict.Clear();
        foreach (var script in remoteDatabases)
        {
            var type = script.GetDatabaseType();
            script.Register(Dict.GetValueOrDefault(type));
            script.LoadRemote();
            RemoteDict.TryAdd(type, script);
            if (script.GetDatabase() is not null)
                OnUpdateRemote(type);
        }
    }
}
