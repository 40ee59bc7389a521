/*
 * Turns typed text and key presses into edits and caret moves. Each edit ends in Replace, which
 * swaps the selection, from anchor to caret in either order, for new text and passes the result to
 * Edit. With nothing selected the new text is simply inserted.
 */
namespace Tenfold.Engine.Widgets;

public partial class TextInput
{
    private int PreviousStop => Stops(Text).LastOrDefault(index => index < caret, 0);

    private int NextStop => Stops(Text).FirstOrDefault(index => index > caret, Text.Length);

    void ITextReceiver.OnText(string text) => Enter(text);

    void ITextReceiver.OnKey(Key key, KeyModifiers modifiers)
    {
        bool shift = modifiers.HasFlag(KeyModifiers.Shift);
        // Without Shift, Left or Right on a selection goes to that edge of it, not one stop on.
        bool collapses = caret != anchor && !shift;

        // AltGr arrives as Control with Alt, and types a character.
        bool control = (modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == KeyModifiers.Control;
        switch (key)
        {
            case Key.Left: MoveCaret(collapses ? Selection.Start.Value : PreviousStop, shift); break;
            case Key.Right: MoveCaret(collapses ? Selection.End.Value : NextStop, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(Text.Length, shift); break;
            case Key.Backspace: Erase(PreviousStop); break;
            case Key.Delete: Erase(NextStop); break;
            case Key.A when control: Select(0, Text.Length); break;
            case Key.V when control: Enter(Run.Keyboard.Clipboard.Text); break;
            case Key.C or Key.X when control && caret != anchor:
                Run.Keyboard.Clipboard.Text = Text[Selection];
                if (key == Key.X)
                    Replace("");
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                Unfocus();
                break;
            case Key.Escape or Key.Tab: Unfocus(); break;
        }
    }

    private void Erase(int upTo)
    {
        // Selects up to the neighbouring stop, so that Replace removes one whole character.
        // Backspace at the start leaves the selection empty, and nothing changes.
        if (caret == anchor)
            anchor = upTo;
        Replace("");
    }

    private void Enter(string typed)
    {
        string printable = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        string allowed = string.Concat(printable.Where(letter => Accepts?.Invoke(letter) != false));
        // Selected chars will go, so they count as room: limit 5, 4 chars and 2 selected leave 3.
        int room = Limit > 0 ? Limit - Text.Length + Math.Abs(caret - anchor) : int.MaxValue;
        // Cuts at a stop, so that no combined character is split; a negative room gives 0.
        int length = Stops(allowed).LastOrDefault(index => index <= room);

        // What such a field holds is a number or a code, a part of which would be another: it takes a text whole or not at all.
        string whole = printable.Trim();
        // Where only digits are accepted, 12 between spaces goes in without them, but 1 and 2 with
        // a space between are refused: 2 allowed chars against 3.
        if (Accepts is not null && (allowed.Length < whole.Length || length < allowed.Length))
        {
            if (whole.Length > 0)
                Refused?.Invoke(whole);
            return;
        }

        if (length > 0)
            Replace(allowed[..length]);
    }

    private void Replace(string text) => Edit(Text[..Selection.Start] + text + Text[Selection.End..], Selection.Start.Value + text.Length);
}
