using SDL;
using Tenfold.Desktop;
using Tenfold.Desktop.Windowing;
using static SDL.SDL3;

namespace Tenfold.Tests.Desktop;

/// <summary>Hands the system's own events to a run through a window that needs no display.</summary>
/// <remarks>The system's video is started and stopped by one thread at a time, so these take turns with the display's tests.</remarks>
[Collection(nameof(DisplayTests))]
public sealed class WindowInputTests : IDisposable
{
    private readonly TestRun game = new();
    private Display? display;

    public void Dispose()
    {
        display?.Dispose();
        game.Dispose();
    }

    /// <summary>The system has already turned the values the way that it is set to scroll, as every other program takes them.</summary>
    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED)]
    public unsafe void The_wheel_turns_as_the_system_reports_it_whichever_way_the_system_scrolls(SDL_MouseWheelDirection direction)
    {
        var turn = new SDL_Event
        {
            wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, x = 0, y = -2, direction = direction },
        };
        Open();
        Assert.True(SDL_PushEvent(&turn));

        display!.Deliver(game.Run);
        game.Step();

        Assert.Equal(new Vector2(0, -2), game.Run.Mouse.Wheel);
    }

    private void Open()
    {
        try
        {
            display = Display.OpenHidden(game.Run.Content, _ => { });
        }
        catch (DisplayException refusal) when (refusal.Message.StartsWith("Tenfold needs", StringComparison.Ordinal))
        {
            Assert.Skip(refusal.Message);
        }
    }
}
