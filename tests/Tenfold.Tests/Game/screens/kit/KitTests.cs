/*
 * Exercises the kit's shared controls one at a time on the run that InARun provides: a control is
 * shown, given input or changed, and then measured where it stands. Checks on layout step a frame
 * first, because sizes and positions follow a change only then, while checks on a press read the
 * result at once.
 */
using Tenfold.Game.Screens.Kit;
using Tenfold.Tests.Engine.Widgets;
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Game.Screens.Kit;

public sealed class KitTests : InARun
{
    [Fact]
    public void A_button_sinks_in_the_frame_of_the_press_and_is_grey_while_disabled()
    {
        var button = t.Show(new PushButton("Play"));
        var slab = button.Find<Surface>()!;
        float raised = button.Label.ScreenCentre.Y;

        // No step follows the press, so the sunken sprite and the lowered label must come from
        // handling the input itself.
        t.Send(new InputEvent.Press(Middle));
        Assert.Equal("kit/button-green-pressed", slab.Sprite!.Name);
        Assert.True(button.Label.ScreenCentre.Y < raised - 5);

        // Disabling comes while the button is held down. The release must still lift the label
        // back to its exact height, though the slab is now grey.
        button.Interactable = false;
        t.Send(new InputEvent.Release(Middle));
        Assert.Equal(("kit/button-grey", raised), (slab.Sprite.Name, button.Label.ScreenCentre.Y));
    }

    [Fact]
    public void A_long_word_stays_on_its_button()
    {
        var button = t.Show(new PushButton("Play", icon: "icons/coin"));
        button.Label.Text = "Play this level once more";
        t.Step();

        // The label's upper right and the icon's lower left corner are the outermost points of the
        // pair, so text that is too wide shows up at one of them.
        Assert.True(button.Contains(button.Label.ToWorld(button.Label.Rect.Max.WithZ(0)).XY()));
        Assert.True(button.Contains(button.Icon.ToWorld(button.Icon.Rect.Min.WithZ(0)).XY()));
    }

    [Fact]
    public void A_popup_frame_closes_up_around_a_hidden_row()
    {
        var offer = new Well(200);
        var frame = t.Show(new PopupFrame("Title") { Rows = [offer, new PushButton("OK")] });
        float before = frame.Size.Y;
        offer.Active = false;
        t.Step();

        // The frame must lose the row's 200 and also one gap; keeping the gap would leave a hole
        // above the button.
        Assert.Equal(before - 200 - frame.Body.Spacing, frame.Size.Y);
    }

    [Fact]
    public void A_picker_at_the_screens_foot_opens_upward_and_closes_on_a_choice_or_a_click_elsewhere()
    {
        var picker = t.Show(new Picker { Place = At.Bottom(0, 60, 360, 80), Options = ["Easy", "Hard", "Cruel"] });

        t.Click(picker.ScreenCentre);
        Assert.True(picker.Items[2].ScreenCentre.Y > picker.ScreenCentre.Y);
        t.Click(picker.Items[2].ScreenCentre);
        Assert.Equal((2, "Cruel", false), (picker.Value, picker.Caption.Text, picker.IsOpen));

        t.Click(picker.ScreenCentre);
        // A click elsewhere closes the list but keeps the earlier choice, 2.
        t.Click(Middle);
        Assert.Equal((2, false), (picker.Value, picker.IsOpen));
    }

    [Fact]
    public void A_screen_of_the_kit_at_rest_allocates_nothing()
    {
        var list = new ScrollView { Size = new Vector2(700, 200), Content = Box(700, 900) };
        var play = new PushButton("Play") { Components = [new Breathing()] };
        t.Show(new PopupFrame("Title") { Crest = new Puffin(), Behind = [new Sunburst()], Rows = [list, new TextField(), play] });
        // Lets opening animations and first-time work finish, so that the sixty frames measured
        // are of a screen at rest.
        t.Wait(4);

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
