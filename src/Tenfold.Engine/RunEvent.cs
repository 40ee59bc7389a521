namespace Tenfold.Engine;

/// <summary>A static event whose listeners belong to the current <see cref="Run"/>. Keep one in a <c>static readonly</c> field.</summary>
public abstract class RunEventBase<THandler> where THandler : Delegate
{
    private readonly RunLocal<THandler?> handlers = new();

    public bool HasListeners => handlers.Value is not null;

    protected THandler? Handlers => handlers.Value;

    public void Add(THandler handler) => handlers.Value = (THandler)Delegate.Combine(handlers.Value, handler);

    /// <summary>Listens until the component is destroyed, so that a scene that is left stops answering.</summary>
    public void Add(Component listener, THandler handler)
    {
        Add(handler);
        listener.Destroyed += () => Remove(handler);
    }

    public void Remove(THandler handler) => handlers.Value = (THandler?)Delegate.Remove(handlers.Value, handler);

    public void Clear() => handlers.Value = null;
}

/// <inheritdoc/>
public sealed class RunEvent : RunEventBase<Action>
{
    public void Raise() => Handlers?.Invoke();

    /// <summary>Calls every listener, each guarded: one that throws is reported, and the rest still hear of it.</summary>
    public void RaiseEach(Run run)
    {
        foreach (var handler in Handlers?.GetInvocationList() ?? [])
            run.Guard((Action)handler);
    }
}

/// <inheritdoc/>
public sealed class RunEvent<T> : RunEventBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}
