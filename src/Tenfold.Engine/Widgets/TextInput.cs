using System.Globalization;

namespace Tenfold.Engine.Widgets;

/// <summary>One line of text that the player types, selects and pastes into. It scrolls to keep its caret in sight.</summary>
public partial class TextInput : RectNode, ITextReceiver, IPressHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private readonly Image caretMark = new() { Active = false };
    private readonly Image selectionMark = new() { Color = Color.Hex(0x1F8FF0, 0.35f), Active = false };
    private int caret;
    private int anchor;
    private float scroll;
    private float blinkStart;

    public TextInput()
    {
        Pointer = PointerMode.Stop;
        Window = new RectNode { Place = At.Fill(), ClipsChildren = true, Children = [selectionMark, Placeholder, Label, caretMark] };
        AddChild(Window);
    }

    /// <summary>Raised at every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>A text that the field does not take whole: a char it does not accept, or more than it has room for.</summary>
    public event Action<string>? Refused;

    /// <summary>It lost the keyboard, in any way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text; set its style and its size here.</summary>
    public Label Label { get; } = new() { Place = At.Fill(), Align = Align.Left, Overflow = Overflow.Spill };

    /// <summary>Shown while there is no text.</summary>
    public Label Placeholder { get; } = new() { Place = At.Fill(), Align = Align.Left };

    /// <summary>The most chars that the player can enter; 0 for any number.</summary>
    public int Limit { get; set; }

    /// <summary>
    /// Which chars the player can enter, beyond the rule that control characters never are. A field that has this takes what
    /// is typed or pasted whole, or else refuses it.
    /// </summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    public bool IsFocused => Run.Keyboard.Focus == this;

    /// <summary>The part of it that the text shows in.</summary>
    protected RectNode Window { get; }

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    public void SetSilently(string text) => Show(text, text.Length);

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Focus()
    {
        Run.Keyboard.Focus = this;
        Select(0, Text.Length);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!InteractableInHierarchy)
            return;

        if (IsFocused)
            MoveCaret(IndexAt(pointer.Position), extend: Run.Keyboard.IsHeld(Key.Shift));
        else
            Focus();
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => anchor = IndexAt(pointer.PressPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), extend: true);

    void ITextReceiver.OnFocusLost()
    {
        Select(0, 0);
        EditEnded?.Invoke(Text);
    }

    protected override void OnUpdate()
    {
        if (caretMark.Active)
            caretMark.Alpha = Scalar.Repeat(Time.Real - blinkStart, BlinkSeconds) < BlinkSeconds / 2 ? 1 : 0;
    }

    protected override void OnDisable() => Unfocus();

    private void Unfocus()
    {
        if (IsFocused)
            Run.Keyboard.Focus = null;
    }

    private void Edit(string text, int caretAfter)
    {
        bool differs = text != Text;
        Show(text, caretAfter);
        if (differs)
            Changed?.Invoke(text);
    }

    private void Show(string text, int caretAfter)
    {
        Label.Text = text;
        Placeholder.Active = text.Length == 0;
        Select(caretAfter, caretAfter);
    }

    private void MoveCaret(int index, bool extend) => Select(extend ? anchor : index, index);

    private void Select(int from, int to)
    {
        (anchor, caret, blinkStart) = (from, to, Time.Real);
        float caretX = Label.OffsetOf(caret);
        float anchorX = Label.OffsetOf(anchor);
        float room = MathF.Max(0, Window.Size.X - CaretWidth);
        float furthest = IsFocused ? MathF.Max(0, Label.OffsetOf(Text.Length) - room) : 0;
        scroll = Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, furthest);

        float height = Label.FontSize * 1.2f;
        Label.AnchoredPosition = new Vector2(-scroll, 0);
        caretMark.Place = At.Left(caretX - scroll + CaretWidth / 2, 0, CaretWidth, height);
        caretMark.Color = Label.Style.Fill * Label.Color;
        selectionMark.Place = At.Left((caretX + anchorX) / 2 - scroll, 0, MathF.Abs(caretX - anchorX), height);
        caretMark.Active = selectionMark.Active = IsFocused;
    }

    private int IndexAt(Vector2 screenPoint)
    {
        float x = Label.ToLocal(screenPoint.WithZ(0)).X - Label.Rect.X;
        return Stops(Text).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x));
    }

    /// <summary>Where a caret may stand: never inside what a reader takes for one character.</summary>
    private static int[] Stops(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];
}
