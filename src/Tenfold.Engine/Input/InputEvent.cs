namespace Tenfold.Engine.Input;

/// <summary>Something the player did. Positions are screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position, PointerDevice Device = PointerDevice.Mouse) : InputEvent;

    public sealed record Press(Vector2 Position, PointerButton Button = PointerButton.Left, PointerDevice Device = PointerDevice.Mouse)
        : InputEvent;

    public sealed record Release(Vector2 Position, PointerButton Button = PointerButton.Left, PointerDevice Device = PointerDevice.Mouse)
        : InputEvent;

    /// <summary>In notches, positive away from the player and to the right.</summary>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    /// <summary>A finger lands, moves or, when not down, lifts.</summary>
    public sealed record Finger(ulong Id, Vector2 Position, bool IsDown = true) : InputEvent;

    public sealed record KeyDown(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record Focus(bool Focused) : InputEvent;

    /// <summary>The game goes to the background, or comes back.</summary>
    public sealed record Pause(bool Paused) : InputEvent;
}

/// <summary>What moves the pointer. A finger on a touch screen moves it too, and covers what lies under it.</summary>
public enum PointerDevice
{
    Mouse,
    Touch,
}

public enum PointerButton
{
    Left,
    Right,
    Middle,
}
