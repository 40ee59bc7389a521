using Tenfold.Desktop;

namespace Tenfold.Playtest.Scripts;

/// <summary>Shows a script in a window when asked to. Otherwise it needs no graphics until the first picture is taken.</summary>
internal sealed class ScriptDisplay(bool inWindow) : IDisplay, IDisposable
{
    private Display? display;

    public void Show(Run run)
    {
        if (!inWindow)
            return;

        display ??= Display.Open(run.Content, run.Scenes.Window is { X: > 0 } shape ? shape : run.Scenes.ScreenSize, Console.Error.WriteLine);
        display.Show(run);
        if (!display.KeepAlive())
            throw new PlaytestException("The window was closed.");
    }

    public void SavePicture(Run run, string path)
    {
        display ??= Display.OpenHidden(run.Content, Console.Error.WriteLine);
        display.SavePicture(run, path);
    }

    public void Dispose() => display?.Dispose();
}
