/*
 * Sends presses, moves and releases to a 600-pixel button and checks how the hold, swipe and scale
 * widgets attached to it respond. The tests share the area field and the run inherited from
 * InARun, and each attaches its own widgets. Input goes in as raw events, so a gesture is spelled
 * out from press to release.
 */
using Tenfold.Game.Screens.Scripts;
using Tenfold.Game.Screens.Widgets;
using Tenfold.Tests.Engine.Widgets;
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Game.Screens.Widgets;

public sealed class PointerWidgetTests : InARun
{
    private readonly Button area = new() { Size = new Vector2(600) };

    [Theory]
    [InlineData("release")]
    [InlineData("leave")]
    [InlineData("hide")]
    [InlineData("unfocus")]
    [InlineData("invalidate")]
    public void A_hold_shows_its_feedback_until_it_ends(string ending)
    {
        var feedback = t.Add(new ToggleScriptActive());
        var hold = t.Show(area).Attach(new OnImageHoldScript { onHoldScript = [feedback] });
        // Switched off by hand first, so that the check after the press proves that the press
        // switched it on.
        feedback.Node.Active = false;
        t.Step();
        t.Send(new InputEvent.Press(Middle));
        Assert.True(feedback.Node.Active);

        switch (ending)
        {
            case "release": t.Send(new InputEvent.Release(Middle)); break;
            case "leave": t.Send(new InputEvent.Move(Vector2.One)); break;
            // Nothing is released in this case or in the next two; the hold has to end by itself
            // when its button goes, the window loses focus or it is made invalid.
            case "hide": area.Active = false; break;
            case "unfocus": t.Send(new InputEvent.Focus(false)); break;
            default: hold.SetValid(false); break;
        }

        Assert.False(feedback.Node.Active);
    }

    [Fact]
    public void A_hold_that_is_not_valid_ignores_presses()
    {
        var hold = t.Show(area).Attach(new BasePointerScript { OnClick = () => Assert.Fail("It answered.") });
        hold.SetValid(false);
        t.Send(new InputEvent.Press(Middle));

        Assert.False(hold.onHold.Value);
    }

    /// <summary>
    /// Distance counts from the first move, not from the press: 20 to 70 is exactly 50 and does
    /// nothing, while 20 to 71 is 51 and fires. Going on to 250 does not fire again. With natural
    /// set, a move to the right counts as a swipe to the left; without it, as one to the right.
    /// </summary>
    [Theory]
    [InlineData(true, new float[0], "tap")]
    [InlineData(true, new float[] { 20, 70 }, "")]
    [InlineData(true, new float[] { 20, 71, 250 }, "left")]
    [InlineData(true, new float[] { -20, -71, 250 }, "right")]
    [InlineData(false, new float[] { 20, 71 }, "right")]
    public void A_swipe_fires_once_beyond_fifty_pixels_and_is_no_tap(bool natural, float[] path, string expected)
    {
        string heard = "";
        t.Show(area).Attach(new SwiftButton
        {
            natural = natural,
            ActionOnClick = () => heard += "tap",
            ActionOnSwiftLeft = () => heard += "left",
            onSwiftRight2 = () => heard += "right",
        });

        t.Send(new InputEvent.Press(Middle));
        foreach (float x in path)
            t.Send(new InputEvent.Move(Middle + new Vector2(x, 0)));
        // Released where the last move left the mouse; with an empty path that is the press point,
        // which makes it a tap.
        t.Send(new InputEvent.Release(t.Run.Mouse.Position));

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_button_that_pops_up_from_nothing_is_squeezed_from_full_size_and_is_whole_when_hidden_early()
    {
        area.Attach(new ScaleUpButton());
        area.Attach(new ClickedButton());
        // Hidden right after it was shown, before the pop-up could finish, so its scale has to be
        // put back to full.
        t.Show(area).Active = false;
        Assert.Equal(Vector3.One, area.LocalScale);

        area.Active = true;
        t.Wait(0.5);
        t.Send(new InputEvent.Press(Middle));
        t.Wait(0.2);
        // Both widgets drive the same scale. The press must shrink the button to 0.8 of full size,
        // not of some value caught during the pop-up.
        Assert.Equal(0.8f, area.LocalScale.X, 0.001f);
        t.Send(new InputEvent.Release(Middle));
        t.Wait(0.2);
        Assert.Equal(Vector3.One, area.LocalScale);
    }
}
