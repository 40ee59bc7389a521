using System.Collections.Concurrent;

namespace Tenfold.Engine;

/// <summary>
/// One life of the game: its clock, chance, scenes, input and storage. Everything that looks global belongs to the current
/// run, so runs can live side by side, and the same seed and the same input give the same game.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly RunOptions options;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<InputEvent> input = new();
    private readonly List<Exception> faults = [];
    private bool disposed;

    public Run(RunOptions options)
    {
        current = this;
        this.options = options;
        Clock = new Clock(options.DeviceClock);
        Random = new Random(options.Seed);
        Routines = new RoutineRunner(this);
        Scenes = new SceneLoader(this, options.Scenes);
        Data.Problem += Log.Error;
        if (options.Scenes.Count > 0)
            Scenes.Load(options.FirstScene ?? options.Scenes[0].Name);
    }

    /// <summary>The run that this thread made or stepped last.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public ContentFolder Content => options.Content;
    public DataFolder Data => options.Data;
    public IFontMetrics Font => options.Font;
    public IDisplayMetrics Display => options.Display;
    public IAudioOutput? Audio => options.Audio;
    public Clock Clock { get; }
    public SceneLoader Scenes { get; }
    public Stage Stage { get; } = new();
    public Mouse Mouse { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Touchscreen Touchscreen { get; } = new();

    public int TargetFrameRate { get; set; } = 60;
    public bool VerticalSync { get; set; } = true;
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>The first exceptions that callbacks threw. The game logs them and goes on; a test or a playtest fails.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public event Action<LogLevel, string>? Logged;

    internal Random Random { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<object, object> Locals { get; } = new(ReferenceEqualityComparer.Instance);
    internal Func<float> Preloading => options.Preloading;

    public void MakeCurrent() => current = this;

    /// <summary>Queues input for the next frame. Events are handled in order, so no click is too short.</summary>
    public void Send(InputEvent happening) => input.Enqueue(happening);

    /// <summary>From any thread: runs an action on the game's thread at the start of a later frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Brings every layout up to date now, for code that must read sizes in the middle of a frame.</summary>
    public void UpdateLayout() => Lifecycle.Layout();

    /// <summary>Plays one frame, up to where it would be drawn.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);

        bool left = HandleInput();
        Scenes.Advance(this);
        Lifecycle.Start();
        Lifecycle.Update();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clock);
        // What this frame switched on must not be drawn before its first-frame step.
        Lifecycle.Start();
        Lifecycle.LateUpdate();
        Routines.Resume(endOfFrame: true);
        Lifecycle.DestroyDue(Clock.Game);
        Lifecycle.Layout();
        Data.Commit(Clock.Real);
        if (left)
            Data.Flush();
    }

    /// <summary>Calls back into the game without letting an exception end the frame.</summary>
    public void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Quits: tells the components, waits for the last save and lets the data folder go.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        Broadcast(Hooks.Quit);
        Scenes.Current.DestroyNow();
        Scenes.Persistent.DestroyNow();
        foreach (var local in Locals.Values.OfType<IDisposable>().ToList())
            Guard(local.Dispose);
        Data.Commit(Clock.Real);
        Data.Flush();
        Data.Problem -= Log.Error;
        Data.Dispose();
    }

    internal void Report(Exception exception)
    {
        const int faultsKept = 20;
        if (faults.Count < faultsKept)
            faults.Add(exception);
        Write(LogLevel.Exception, exception.ToString());
    }

    internal void Write(LogLevel level, string text)
    {
        Data.AppendLine("game.log", $"{Clock.DeviceNow:s} {level} {text}");
        Logged?.Invoke(level, text);
    }

    /// <summary>Answers whether the player left the game in this frame.</summary>
    private bool HandleInput()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        bool left = false;
        while (input.TryDequeue(out var happening))
        {
            Guard(Handle, happening);
            left |= happening is InputEvent.Focus(false) or InputEvent.Pause(true);
        }

        return left;
    }

    private void Handle(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.Move move: Mouse.Move(move.Position, move.Device); break;
            case InputEvent.Press press: Mouse.Press(press, Keyboard); break;
            case InputEvent.Release release: Mouse.Release(release); break;
            case InputEvent.Wheel wheel: Mouse.Turn(wheel); break;
            case InputEvent.Finger finger: Touchscreen.Track(finger); break;
            case InputEvent.KeyDown down: Keyboard.Press(down); break;
            case InputEvent.KeyUp up: Keyboard.Release(up.Key); break;
            case InputEvent.Typed typed: Keyboard.Focus?.OnText(typed.Text); break;
            case InputEvent.Focus(var focused) when focused != HasFocus:
                HasFocus = focused;
                // A press held as focus comes is the click that brought it, which some systems report before the focus:
                // only a press held as focus goes can lose its release.
                if (!focused)
                    Mouse.Cancel();
                Keyboard.ReleaseAll();
                Broadcast(Hooks.Focus, focused);
                break;
            case InputEvent.Pause(var paused) when paused != IsPaused:
                IsPaused = paused;
                Broadcast(Hooks.Pause, paused);
                break;
        }
    }

    private void Broadcast(Hooks hook, bool state = false)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook, state);
        }
    }
}
