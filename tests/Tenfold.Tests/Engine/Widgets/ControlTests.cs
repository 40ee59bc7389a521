/*
 * Drives a toggle and a slider with simulated pointer input, clicking or dragging from the middle
 * of the screen, and checks the state they end in.
 */
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Engine.Widgets;

public sealed class ControlTests : InARun
{
    [Fact]
    public void A_toggle_answers_only_while_its_group_does_and_is_not_left_pressed_when_hidden()
    {
        var toggle = new Toggle { Size = new Vector2(100) };
        var group = t.Show(new RectNode { Children = [toggle] });
        List<bool> heard = [];
        toggle.Changed += heard.Add;

        t.Click(Middle);
        group.Interactable = false;
        t.Click(Middle);
        group.Interactable = true;
        t.Send(new InputEvent.Press(Middle));
        Assert.True(toggle.IsPressed);
        group.Active = false;

        Assert.False(toggle.IsPressed);
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_limits()
    {
        var fill = new Image();
        var slider = t.Show(new Slider { Size = new Vector2(400, 50), Min = 2, Max = 10, WholeNumbers = true, Fill = fill });

        // Starting at the middle, 200 of 400, the drag ends at 310, a share of 0.775. That gives 2
        // + 8 * 0.775 = 8.2, rounded to 8, and the fill follows the rounded value: 6 / 8 = 0.75.
        t.Drag(110, 0);
        Assert.Equal((8, 0.75f), (slider.Value, fill.FillAmount));
        t.Drag(-900, 0);
        Assert.Equal((2, 0), (slider.Value, fill.FillAmount));
    }
}
