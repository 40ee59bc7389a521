using SDL;
using static SDL.SDL3;

namespace Tenfold.Desktop.Windowing;

/// <summary>Hands the system's events to a run, all of them and in order.</summary>
internal static unsafe class WindowInput
{
    /// <summary>Answers whether the system asked for the whole window to be drawn again.</summary>
    public static bool Deliver(Window window, Run run)
    {
        bool redraw = false;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            redraw |= AsksToRedraw(happening.Type);
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                run.RequestQuit();
            else if (Translate(happening, window, run.Scenes.ScreenSize) is { } input)
                run.Send(input);
        }

        return redraw;
    }

    /// <summary>Drops every event; false when one of them asked to quit.</summary>
    /// <param name="redraw">Whether the system asked for the whole window to be drawn again.</param>
    public static bool Discard(out bool redraw)
    {
        (bool stays, redraw) = (true, false);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            stays &= happening.Type != SDL_EventType.SDL_EVENT_QUIT;
            redraw |= AsksToRedraw(happening.Type);
        }

        return stays;
    }

    /// <summary>Sleeps until there is an event, at most for a time.</summary>
    public static void Await(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    private static InputEvent? Translate(in SDL_Event e, Window window, Vector2 screen) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.Move(window.ToScreen(e.motion.x, e.motion.y, screen), DeviceOf(e.motion.which)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button =>
            new InputEvent.Press(window.ToScreen(e.button.x, e.button.y, screen), button, DeviceOf(e.button.which)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button =>
            new InputEvent.Release(window.ToScreen(e.button.x, e.button.y, screen), button, DeviceOf(e.button.which)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            // The values already follow the way the system is set to scroll, as every other program's lists do; the flag that
            // comes with them only tells which way that is.
            new InputEvent.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y, screen), new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, window, screen),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, window, screen) with { IsDown = false },
        SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.Of(e.key.key) is { } key =>
            new InputEvent.KeyDown(key, Keys.Of(e.key.mod), e.key.repeat),
        SDL_EventType.SDL_EVENT_KEY_UP when Keys.Of(e.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.Typed(text),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.Focus(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Focus(false),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.Pause(true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED => new InputEvent.Pause(false),
        _ => null,
    };

    /// <summary>
    /// What the window showed may have been lost, or shown elsewhere: where another window lay over it, where it was hidden, or
    /// where it has a new size or display. A window manager may draw over it as its focus changes.
    /// </summary>
    private static bool AsksToRedraw(SDL_EventType type) => type is
        SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or
        SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or
        SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or
        SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or
        SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;

    private static InputEvent.Finger Finger(SDL_TouchFingerEvent touch, Window window, Vector2 screen) =>
        new((ulong)touch.fingerID, window.FractionToScreen(new Vector2(touch.x, touch.y), screen));

    /// <summary>The system moves the pointer for the first finger down as well, under a device of its own.</summary>
    private static PointerDevice DeviceOf(SDL_MouseID which) => which == SDL_TOUCH_MOUSEID ? PointerDevice.Touch : PointerDevice.Mouse;

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };
}
