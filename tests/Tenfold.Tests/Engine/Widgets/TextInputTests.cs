/*
 * Sends clicks, drags, keys and pastes to a focused text field and checks its text, its events and
 * who holds the keyboard. The shared field starts as "Otto" with room for eight chars; xUnit
 * builds the class anew for each case, so no edit carries over. The digits test shows a field of
 * its own.
 */
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Engine.Widgets;

public sealed class TextInputTests : InARun
{
    private readonly TextInput input;

    public TextInputTests() => input = t.Show(new TextInput { Size = new Vector2(400, 80), Limit = 8, Text = "Otto" });

    /// <summary>A word in capitals is a key, after ^ with Control and after + with Shift. Any other is typed.</summary>
    [Theory]
    [InlineData("anna", "anna")]
    [InlineData("END LEFT BACKSPACE x", "Otxo")]
    [InlineData("HOME BACKSPACE DELETE", "tto")]
    [InlineData("END +LEFT +LEFT ^X HOME ^V", "toOt")]
    [InlineData("^C RIGHT ^V ^V", "OttoOtto")]
    [InlineData("END abcdefgh ^A z", "z")]
    [InlineData("END abc😀", "Ottoabc")]
    [InlineData("END 😀 BACKSPACE", "Otto")]
    [InlineData("a\r\nb", "ab")]
    [InlineData("ESCAPE x", "Otto")]
    public void Editing_after_a_click(string strokes, string text)
    {
        // The click selects the whole text, which is why typing "anna" replaces "Otto" and ^C
        // copies all of it. The limit counts UTF-16 units: "Ottoabc" is seven, and an emoji of two
        // would make nine, so it is dropped whole.
        t.Click(Middle);
        foreach (string stroke in strokes.Split(' '))
        {
            var modifiers = stroke[0] switch { '^' => KeyModifiers.Control, '+' => KeyModifiers.Shift, _ => KeyModifiers.None };
            // One capital anywhere makes the stroke a key; the parse ignores case, so LEFT finds
            // Key.Left.
            t.Send(stroke.Any(char.IsUpper)
                ? new InputEvent.KeyDown(Enum.Parse<Key>(stroke.TrimStart('^', '+'), true), modifiers)
                : new InputEvent.Typed(stroke));
        }

        Assert.Equal(text, input.Text);
    }

    [Fact]
    public void A_drag_selects_and_enter_submits_and_hiding_gives_the_keyboard_back()
    {
        List<string> heard = [];
        input.Submitted += text => heard.Add($"submitted {text}");
        input.EditEnded += text => heard.Add($"ended {text}");

        // The drag selects "to", so typing "is" over it leaves "Otis".
        t.Drag(-150, 0);
        t.Send(new InputEvent.Typed("is"), new InputEvent.KeyDown(Key.Enter));
        input.Focus();
        input.Active = false;

        // Enter submits and then ends the edit. Hiding the focused field ends the second edit
        // without submitting.
        Assert.Equal(["submitted Otis", "ended Otis", "ended Otis"], heard);
        Assert.Null(t.Run.Keyboard.Focus);
    }

    /// <summary>
    /// White space around a paste is dropped before it is judged. "1e5" fails on its letter and
    /// "12345" on the limit of four; neither leaves a part behind, and the refused text is reported
    /// as it was pasted.
    /// </summary>
    [Theory]
    [InlineData(" 15\n", "415", null)]
    [InlineData("1e5", "4", "1e5")]
    [InlineData("12345", "4", "12345")]
    public void A_field_that_picks_its_chars_takes_a_paste_whole_or_refuses_it(string pasted, string text, string? refused)
    {
        List<string> heard = [];
        var digits = t.Show(new TextInput { Size = new Vector2(400, 80), Limit = 4, Accepts = char.IsAsciiDigit, Text = "4" });
        digits.Refused += heard.Add;
        digits.Focus();
        t.Run.Keyboard.Clipboard.Text = pasted;

        t.Send(new InputEvent.KeyDown(Key.End), new InputEvent.KeyDown(Key.V, KeyModifiers.Control));

        Assert.Equal(text, digits.Text);
        Assert.Equal(refused is null ? [] : [refused], heard);
    }
}
