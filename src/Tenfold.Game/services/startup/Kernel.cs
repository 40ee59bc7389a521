using Tenfold.Game.Analytics;

namespace Tenfold.Game.Services.Startup;

/// <summary>The host of the services for the whole run: it starts them, says when they are ready and finds them.</summary>
public partial class Kernel : Component
{
    private const float RegistrationDelay = 1;

    private static readonly RunLocal<SharedState> Shared = new(() => new SharedState());

    public required FireBaseController fireBase;

    /// <summary>A node whose component supplies the level and mode of default events, for a game with its own source.</summary>
    public Node? parameterValueRetriever;

    /// <summary>Null in a scene that was started without the loading scene.</summary>
    public static Kernel? kernel => Shared.Value.Kernel;

    /// <summary>In the order of registration.</summary>
    public static OrderedDictionary<Type, BaseService> Services => Shared.Value.Services;

    /// <summary>Raised once. A handler added after the load is never called; a <see cref="KernelLoadedView"/> always is.</summary>
    public static BaseAction KernelLoaded => Shared.Value.KernelLoaded;

    public static PlayerPrefInt appOpenCount => Shared.Value.AppOpenCount;

    public static ref bool loadingComplete => ref Shared.Value.LoadingComplete;

    public static ref ILogParameterValueRetriever ParameterValueRetriever => ref Shared.Value.ParameterSource;

    public static T? Resolve<T>() where T : class => Services.GetValueOrDefault(typeof(T)) as T ?? ResolveDirty<T>();

    /// <summary>The first service that is a <typeparamref name="T"/> and is registered under that type or a base of it.</summary>
    public static T? ResolveDirty<T>() where T : class
    {
        foreach (var (type, service) in Services)
        {
            if (service is T match && type.IsAssignableFrom(typeof(T)))
                return match;
        }

        return null;
    }

    protected override void OnCreate()
    {
        Shared.Value.Kernel = this;
        Node.KeepAcrossScenes();
        // The store's records are read, and found damaged or not, only once the game scene is built; a save before then
        // would put the store as it was in place of its last good copy, leaving a copy killed meanwhile neither.
        Run.Data.HoldLastGoodCopy(DataFolder.PreferencesFile);
        appOpenCount.Value++;
        foreach (var script in Node.Components.OfType<OnServiceLoadingScript>().ToList())
            script.Register();

        RegisterDatabase();
        RegisterRemoteDatabase();
        if (!FireBaseController.FireBaseRemoteReady)
            SharedRemoteConfigController.OnInitialized.Action += _ => RegisterRemoteDatabase();
        SharedRemoteConfigController.OnInitialized.Action += SendDeviceProperties;

        Node.FindAll<BaseService>().ForEach(Enter);
        LoadParameterValueRetriever();
        StartRoutine(AwaitServices());
    }

    protected override void OnStart()
    {
        MeasureDevice();
        StartRoutine(RegisterServices());
    }

    protected virtual void LoadParameterValueRetriever()
    {
        ParameterValueRetriever =
            parameterValueRetriever?.Get<ILogParameterValueRetriever>() ?? new DummyLogParameterValueRetriever();
        if (ParameterValueRetriever is DummyLogParameterValueRetriever)
            Log.Info("current game doesn't have CustomParameterRetriever'");
    }

    private static void Enter(BaseService service)
    {
        Log.Info(service.GetType().Name);
        if (Services.TryAdd(service.GetThisType(), service))
            service.ForceInit();
        else
            Log.Error($"A second service of type {service.GetThisType().Name} is left out.");
    }

    private IEnumerator<Wait> RegisterServices()
    {
        yield return Wait.Seconds(RegistrationDelay);

        // One service that throws must not keep the others from starting.
        foreach (var service in Services.Values.Append(fireBase).ToList())
            Run.Guard(service.CheckRegister);
    }

    private sealed class SharedState
    {
        public readonly OrderedDictionary<Type, BaseService> Services = [];
        public readonly Dictionary<Type, object> Databases = [];
        public readonly Dictionary<Type, BaseRemoteDatabaseScript> RemoteDatabases = [];
        public readonly BaseAction KernelLoaded = new();
        public readonly PlayerPrefInt AppOpenCount = new("ZELVO_APP_OPEN_COUNT");
        public ILogParameterValueRetriever ParameterSource = new DummyLogParameterValueRetriever();
        public Kernel? Kernel;
        public bool Ready;
        public bool LoadingComplete;
        public int Ram;
        public DeviceSegment Segment;
    }
}
