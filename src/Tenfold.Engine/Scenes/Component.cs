namespace Tenfold.Engine.Scenes;

/// <summary>
/// Behaviour that lives on a node. It is created when its node first becomes active, enabled and disabled with it,
/// and started before its first update.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");
        internal set;
    }

    /// <summary>Its own switch. A disabled component gets no updates and no input; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Synchronise();
        }
    }

    /// <summary>Enabled, and on a node that is active in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public event Action? Destroyed;

    protected static Run Run => Run.Current;

    internal bool IsStarted { get; private set; }

    /// <summary>The per-frame lists that hold it now.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Routines.StopAll(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Catches up with its node's state. Callbacks may change that state again, so it is read anew at each step.</summary>
    internal void Synchronise()
    {
        if (!created && Node.ActiveInHierarchy)
        {
            created = true;
            Call(Hooks.Create);
        }

        bool shouldRun = enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Run.Lifecycle.Enlist(this);
        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (created)
            Call(Hooks.Destroy);
        Run.Guard(Destroyed);
    }

    internal void Call(Hooks hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: IsStarted = true; OnStart(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.Pause: OnPause(state); break;
                case Hooks.Focus: OnFocus(state); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Run.Report(exception);
        }
    }
}
