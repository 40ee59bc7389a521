namespace Tenfold.Game.Core.Foundations;

/// <summary>A value with listeners, which run inside the write.</summary>
public abstract class ReactiveProperty<T>(T start)
{
    public Action<T>? OnChanged;

    private T _value = start;

    public virtual T Value
    {
        get => _value;
        set
        {
            _value = value;
            OnChanged?.Invoke(value);
        }
    }

    public void Subscribe(Action<T> onNext) => OnChanged += onNext;

    /// <summary>A hook for kinds that need setting up; the plain ones do not.</summary>
    public virtual void Init()
    {
    }
}

/// <summary>Tells its listeners of changes only.</summary>
public class IntReactiveProperty(int start = 0) : ReactiveProperty<int>(start)
{
    public override int Value
    {
        set
        {
            if (value != base.Value)
                base.Value = value;
        }
    }
}

/// <summary>Tells its listeners of every write, changed or not.</summary>
public class BoolReactiveProperty(bool start = false) : ReactiveProperty<bool>(start);
