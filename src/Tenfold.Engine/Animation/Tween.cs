namespace Tenfold.Engine.Animation;

/// <summary>What a tween changes, so that a fade can be killed and a slide left alone.</summary>
[Flags]
public enum TweenKind
{
    Transform = 1,
    Look = 2,
    Value = 4,
    All = Transform | Look | Value,
}

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, goes on while its node is inactive, reads its start value when
/// its delay ends, and dies with its node.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double elapsed;
    private int loops = 1;
    private int loopsDone;
    private LoopMode loopMode;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private bool begun;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(Node? target, TweenKind kind, float duration)
    {
        (Target, Kind, Duration) = (target, kind, duration);
        Run.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    internal Node? Target { get; }
    internal TweenKind Kind { get; }
    internal bool IsNested { get; set; }
    internal bool IsRealTime { get; private set; }
    internal float Length => loops == Forever ? float.PositiveInfinity : Delay + Duration * loops;

    private float Delay { get; set; }

    /// <summary>Runs an action after a delay in real time, unless its owner has been destroyed by then.</summary>
    public static Tween After(Component? owner, float seconds, Action action) =>
        new ValueTween<float>(null, TweenKind.Value, seconds, static () => 0, static (_, _) => { }).RealTime().OnComplete(() =>
        {
            if (owner?.IsDestroyed != true)
                action();
        });

    public static Tween Value(Node? owner, float from, float to, float duration, Action<float> set) =>
        new ValueTween<float>(owner, TweenKind.Value, duration, () => from, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>Tweens anything: <paramref name="apply"/> gets the start value and the eased fraction.</summary>
    public static Tween Custom<T>(Node? owner, TweenKind kind, float duration, Func<T> readStart, Action<T, float> apply) =>
        new ValueTween<T>(owner, kind, duration, readStart, apply);

    public Tween Eased(Ease value) => With(ref ease, value);

    public Tween Eased(Curve value) => With(ref curve, value);

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Looped(int count, LoopMode mode = LoopMode.Restart) => With(ref loops, count).With(ref loopMode, mode);

    /// <summary>Ignores the time scale.</summary>
    public Tween RealTime()
    {
        IsRealTime = true;
        return this;
    }

    public Tween OnStart(Action? action) => With(ref started, started + action);

    public Tween OnUpdate(Action? action) => With(ref updated, updated + action);

    public Tween OnComplete(Action? action) => With(ref completed, completed + action);

    /// <summary>When it ends in any way, after <see cref="OnComplete"/>; not when its node has been destroyed.</summary>
    public Tween OnKill(Action? action) => With(ref killed, killed + action);

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Run.Current.Guard(killed);
    }

    /// <summary>Jumps to its end, with every callback on the way. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(Length);
        Kill();
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target?.IsDestroyed == true)
            IsActive = false;
        elapsed = time;
        if (!IsActive || time < Delay)
            return;

        bool isOver = time >= Length - Clock.Tolerance;
        try
        {
            if (!begun)
            {
                begun = true;
                started?.Invoke();
                Begin();
            }

            ShowAt(time - Delay, isOver);
            updated?.Invoke();
        }
        catch (Exception exception)
        {
            Run.Current.Report(exception);
            Kill();
        }

        if (!isOver || !IsActive)
            return;

        IsActive = false;
        Run.Current.Guard(completed);
        Run.Current.Guard(killed);
    }

    /// <summary>Readies a nested tween for its sequence's next loop. It keeps the start value it has read.</summary>
    internal virtual void Rewind() => (IsActive, loopsDone) = (true, 0);

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows a moment of one loop, from 0 to 1, before easing.</summary>
    private protected abstract void Show(float fraction);

    private protected virtual void Wrap()
    {
    }

    private protected float Shape(float fraction) => curve?.Evaluate(fraction) ?? ease.Apply(fraction);

    private void ShowAt(double time, bool isOver)
    {
        double turns = Duration > 0 ? time / Duration : 0;
        int loop = isOver ? loops - 1 : (int)turns;
        float fraction = isOver ? 1 : (float)(turns - loop);
        for (; loopsDone < loop; loopsDone++)
            Wrap();
        Show(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    private sealed class ValueTween<T>(Node? target, TweenKind kind, float duration, Func<T> readStart, Action<T, float> apply)
        : Tween(target, kind, duration)
    {
        private T start = default!;

        private protected override void Begin() => start = readStart();

        private protected override void Show(float fraction) => apply(start, Shape(fraction));
    }
}
