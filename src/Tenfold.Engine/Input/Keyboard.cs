namespace Tenfold.Engine.Input;

/// <summary>Takes what is typed while it has the keyboard's focus.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(Key key, KeyModifiers modifiers);

    void OnFocusLost();
}

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The state of the keys, and who is being typed to.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public ITextReceiver? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame, other than into a text field.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    internal void BeginFrame() => pressed.Clear();

    internal void Press(InputEvent.KeyDown down)
    {
        held.Add(down.Key);
        if (Focus is { } receiver)
            receiver.OnKey(down.Key, down.Modifiers);
        else if (!down.IsRepeat)
            pressed.Add(down.Key);
    }

    internal void Release(Key key) => held.Remove(key);

    internal void ReleaseAll() => held.Clear();

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
