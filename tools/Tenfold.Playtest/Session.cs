using Tenfold.Desktop.Fonts;
using Tenfold.Game.Scenes;
using Tenfold.Game.Tools.Authoring;

namespace Tenfold.Playtest;

/// <summary>
/// A player at one device: plays the real scenes through pointer and key events, at sixty steps a second, over any number of
/// runs. Whatever a real player could not do, and any exception in the game, is a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Session(SessionOptions options) : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;
    public const string DefaultFolder = "data";

    private Run? run;
    private int runsStarted;
    private string? authoredResources;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Run Run => run ?? throw new PlaytestException("The game has not been started.");

    public SteppedClock Clock { get; } = new(options.Now);

    public IFileSystem Files => options.Files;

    /// <summary>The seconds played, over all runs.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Every text on screen, whether or not something lies over it.</summary>
    public IEnumerable<string> Texts =>
        Run.Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && Sight.IsShown(label)).Select(label => label.Text);

    /// <summary>
    /// Quits the current run, if any, and starts one on a data folder. The device clock carries on. In the makers' environment
    /// the run opens the level editor, on a copy of the content's levels that lasts as long as the session.
    /// </summary>
    public void Start(string folder = DefaultFolder, bool authoring = false)
    {
        Quit();
        run = new Run(new RunOptions
        {
            Content = authoring || authoredResources is not null
                ? new ContentFolder(options.Content.Root) { ResourceRoot = AuthoredResources() }
                : options.Content,
            Data = DataFolder.Open(Files, folder),
            Scenes = GameScenes.All,
            FirstScene = authoring ? GameScenes.Tool : null,
            Seed = unchecked(options.Seed * 7919 + runsStarted++),
            DeviceClock = Clock,
            Font = GameFont.Shared,
        });
        if (authoring)
            AuthoringMode.Enable();
        run.Logged += options.Log;
        run.Scenes.Window = options.Window;
        Step();
    }

    public void Quit()
    {
        if (run is not { } ending)
            return;

        run = null;
        int known = ending.Faults.Count;
        ending.Dispose();
        if (ending.Faults.Count > known)
            throw Failure(ending.Faults[known]);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Elapsed += FrameSeconds;
            Run.Step(FrameSeconds);
            if (Run.Faults is [var fault, ..])
                throw Failure(fault);

            options.Display?.Show(Run);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Lets frames pass until something holds; answers whether it came to.</summary>
    public bool WaitUntil(Func<bool> condition, double atMostSeconds)
    {
        for (double deadline = Elapsed + atMostSeconds; !condition(); Step())
        {
            if (Elapsed > deadline)
                return false;
        }

        return true;
    }

    public void Expect(string text)
    {
        if (!Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal)))
            throw new PlaytestException($"\"{text}\" is not on screen, which shows: {string.Join(" | ", Texts)}");
    }

    public void Shot(string path) => options.Display?.SavePicture(Run, path);

    public void Dispose()
    {
        Quit();
        if (authoredResources is not null)
            Directory.Delete(Path.GetDirectoryName(authoredResources)!, recursive: true);
    }

    private string AuthoredResources()
    {
        if (authoredResources is not null)
            return authoredResources;

        string copy = Path.Combine(Directory.CreateTempSubdirectory("tenfold-authoring-").FullName, "Resources");
        foreach (string file in Directory.EnumerateFiles(options.Content.ResourceRoot, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(options.Content.ResourceRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return authoredResources = copy;
    }

    private static PlaytestException Failure(Exception fault) => new($"The game threw {fault}", fault);
}
