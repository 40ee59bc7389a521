namespace Tenfold.Game.Core.Foundations;

/// <summary>The base of a scene's managers. None is registered anywhere: the first code that asks for one finds it.</summary>
public abstract class SingletonBase<T> : Component where T : Component
{
    private static readonly RunLocal<T?> Cached = new();

    /// <summary>
    /// The scene's one active <typeparamref name="T"/>. A scene with none or with several is set up wrongly: that is logged and
    /// the answer is null, which callers do not check for.
    /// </summary>
    public static T Instance
    {
        get
        {
            ref var cached = ref Cached.Value;
            if (cached is { IsDestroyed: false })
                return cached;

            var found = Run.Scenes.FindAll<T>();
            if (found.Count == 1)
                return cached = found[0];

            Log.Error($"Number Object with Type {typeof(T).Name} Found Is {found.Count} ");
            return null!;
        }
    }
}
