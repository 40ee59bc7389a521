namespace Tenfold.Game.Services.Startup;

/// <summary>Objects by type, for those that are no services of the kernel.</summary>
public static class ServiceLocator
{
    private static readonly RunLocal<Dictionary<Type, object>> Instances = new(() => []);

    public static void Register<T>(T instance) where T : class => Instances.Value[typeof(T)] = instance;

    public static T? Resolve<T>() where T : class => (T?)Instances.Value.GetValueOrDefault(typeof(T));

    public static void Reset() => Instances.Value.Clear();
}
