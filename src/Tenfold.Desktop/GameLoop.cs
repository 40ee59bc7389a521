using System.Diagnostics;
using Tenfold.Desktop.Windowing;
using static SDL.SDL3;

namespace Tenfold.Desktop;

/// <summary>Plays a run in a window, in real time, until the player or the system ends it.</summary>
internal sealed class GameLoop(Display display, Run run, CancellationToken ending)
{
    private static readonly TimeSpan Nap = TimeSpan.FromSeconds(0.25);

    public void Play()
    {
        var window = display.Window;
        Action<Run> show = display.Show;
        long last = Stopwatch.GetTimestamp();
        while (!run.QuitRequested && !ending.IsCancellationRequested)
        {
            run.Scenes.Window = window.Pixels.Size;
            display.Deliver(run);
            long now = Stopwatch.GetTimestamp();

            // Minimised, the game hears of it in one last frame and then stands still.
            if (!(run.IsPaused && window.IsMinimised))
                run.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            if (window.IsMinimised)
            {
                WindowInput.Await(Nap);
                continue;
            }

            window.TakesText = run.Keyboard.Focus is not null;
            window.VerticalSync = run.VerticalSync;
            // Every frame is played, so that timers and tweens keep time; the display draws only what changed, and at rest
            // nothing.
            run.Guard(show, run);
            Pace(now);
        }
    }

    // Vertical sync can be absent, or faster than the game wants to go, and a frame that shows nothing new does not wait for
    // it at all: the platform's own rate is then the display's.
    private void Pace(long frameStart)
    {
        const double wakingTakes = 0.0002;
        const float usualRefreshRate = 60;
        float rate = run.TargetFrameRate > 0 ? run.TargetFrameRate
            : display.Window.RefreshRate is > 0 and var refresh ? refresh
            : usualRefreshRate;
        double left = 1.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalSeconds - wakingTakes;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
    }
}
