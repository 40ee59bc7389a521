namespace Tenfold.Engine.Scenes;

/// <summary>Holds the current scene and replaces it, always between two frames' updates.</summary>
public sealed class SceneLoader
{
    private readonly Run run;
    private readonly IReadOnlyList<SceneDefinition> definitions;
    private SceneLoad? pending;
    private SceneDefinition? shown;
    private Vector2 sceneSize = Screen.Portrait;

    internal SceneLoader(Run run, IReadOnlyList<SceneDefinition> definitions)
    {
        this.run = run;
        this.definitions = definitions;
        Open(Current);
        Open(Persistent);
    }

    public Scene Current { get; private set; } = new();

    /// <summary>The root of what outlives scenes.</summary>
    public Scene Persistent { get; } = new() { Name = "Persistent" };

    /// <summary>The scene's screen, grown in height to fill a window that is taller than it.</summary>
    public Vector2 ScreenSize { get; private set; } = Screen.Portrait;

    /// <summary>
    /// The shape of the window that the host shows the run in, which it tells between frames; a host without a window leaves
    /// it unset, and the screen keeps the scene's size.
    /// </summary>
    public Vector2 Window
    {
        get;
        set
        {
            field = value;
            Fit();
            if (value.X > 0 && value.Y > 0)
                ShownWidth = ScreenSize.Y * value.X / value.Y;
        }
    }

    /// <summary>
    /// How wide the window shows the canvas plane, in screen pixels: the screen's width, or more in a wider window, whose
    /// host says so. Only what is drawn looks at it; nothing that is played does.
    /// </summary>
    public float ShownWidth { get => MathF.Max(ScreenSize.X, field); set; }

    /// <summary>Every match on the active nodes of the run.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Persistent.FindAll<T>(includeInactive), .. Current.FindAll<T>(includeInactive)];

    /// <summary>Switches to a scene at the start of the next frame.</summary>
    public void Load(string name) =>
        pending = new SceneLoad(definitions.First(scene => scene.Name == name)) { AllowActivation = true };

    /// <summary>Begins to load a scene, and holds its activation until the caller allows it.</summary>
    public SceneLoad LoadHeld(int index) => pending = new SceneLoad(definitions[index]);

    internal void Advance(Run run)
    {
        if (pending is not { } load)
            return;

        load.Progress = SceneLoad.ReadyProgress * run.Preloading();
        if (!load.AllowActivation)
            return;

        pending = null;
        var left = shown;
        Current.DestroyNow();
        // A scene that cannot be built is reported, and the one that was left comes back, so that the game goes on.
        if (!TryOpen(run, load.Definition) && !(left is not null && TryOpen(run, left)))
        {
            Current = new Scene { Name = load.Definition.Name };
            Open(Current);
        }

        load.Progress = 1;
    }

    private bool TryOpen(Run run, SceneDefinition definition)
    {
        sceneSize = definition.ScreenSize;
        ScreenSize = Screen.Fitting(sceneSize, Window);
        Persistent.FindAll<Canvas>(includeInactive: true).ForEach(canvas => run.Guard(static canvas => canvas.ScreenResized(), canvas));
        Scene scene;
        try
        {
            scene = definition.Build();
        }
        catch (Exception exception)
        {
            run.Report(exception);
            return false;
        }

        scene.Name = definition.Name;
        (Current, shown) = (scene, definition);
        Open(Current);
        run.Lifecycle.OrderStarts(Current.StartOrder);
        return true;
    }

    private void Fit()
    {
        var size = Screen.Fitting(sceneSize, Window);
        if (size == ScreenSize)
            return;

        ScreenSize = size;
        // The host sets the window between frames, outside any frame's guard: each listener answers for itself.
        run.MakeCurrent();
        FindAll<Canvas>(includeInactive: true).ForEach(canvas => run.Guard(static canvas => canvas.ScreenResized(), canvas));
        Screen.Resized.RaiseEach(run);
    }

    private static void Open(Scene scene)
    {
        scene.IsLoadedRoot = true;
        scene.RefreshActivity(scene.CreationOrder);
    }
}
