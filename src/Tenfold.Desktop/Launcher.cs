/*
 * Turns launch options into one played run and an exit code. Play starts the slow font and icon
 * work in the background, then opens the data folder, the display and the speaker, builds the run
 * on them and loops until it ends. Everything is released in reverse order, so the run is disposed
 * while the display and the data folder are still open.
 */
using System.Runtime.InteropServices;
using Tenfold.Desktop.Audio;
using Tenfold.Desktop.Fonts;
using Tenfold.Desktop.Rendering.Art;
using Tenfold.Desktop.Windowing;
using Tenfold.Game.Scenes;
using Tenfold.Game.Tools.Authoring;

namespace Tenfold.Desktop;

/// <summary>Puts the window, the speaker and the data folder together, and plays one run on them.</summary>
internal static class Launcher
{
    public static int Launch(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception refusal) when (refusal is DisplayException or DataFolderException)
        {
            // Only a missing display or a refused data folder ends in a plain message and exit
            // code 1; other exceptions pass through to the caller.
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // A signal only ends the loop, so that the run quits as usual and its last save is written.
        using var ending = new CancellationTokenSource();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);

        var content = options.AuthoredFolder is { } authored
            ? new ContentFolder(ContentFolder.Shipped.Root) { ResourceRoot = Path.GetFullPath(Path.Combine(authored, "Resources")) }
            : ContentFolder.Shipped;
        var font = Task.Run(() => GameFont.Shared);
        var icon = Task.Run(() => SvgArt.Rasterise(content, content.Sprite("brand/app-icon"), scale: 0.5f, Rect.Unit));

        // Opened before the display and the speaker, because Warn writes their complaints into it.
        using var data = DataFolder.Open(options.DataFolder);
        using var display = Display.Open(content, options.Authoring ? Screen.Landscape : Screen.Portrait, Warn);
        using var speaker = Speaker.Open(Warn);
        using var run = new Run(new RunOptions
        {
            Content = content,
            Data = data,
            Scenes = GameScenes.All,
            FirstScene = options.Authoring ? GameScenes.Tool : null,
            Seed = Random.Shared.Next(),
            Font = font.Result,
            Display = new WindowMetrics(display.Window),
            Audio = speaker?.Mixer,
            Preloading = () => display.Preloaded,
        });
        if (options.Authoring)
            AuthoringMode.Enable();
        run.Keyboard.Clipboard = new SystemClipboard();
        // The continuation may run on a pool thread, while the window belongs to this one, so the
        // icon is set through the run's queue.
        icon.ContinueWith(drawn => run.Post(() =>
        {
            using var pixels = drawn.Result;
            display.Window.SetIcon(pixels);
        }));
        new GameLoop(display, run, ending.Token).Play();

        void Warn(string text) => data.AppendLine("game.log", $"{DateTime.Now:s} {LogLevel.Warning} {text}");

        void End(PosixSignalContext signal)
        {
            // Without this the system's default handling would end the process before the loop
            // could finish.
            signal.Cancel = true;
            ending.Cancel();
        }
    }
}
