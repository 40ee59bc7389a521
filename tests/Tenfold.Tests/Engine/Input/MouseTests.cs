/*
 * Sends clicks, drags and focus changes into a run and checks who hears of them, in which order.
 * The constructor places a canvas in front of a box with a collider, which the camera sees in the
 * middle of the screen. Pointer probes on the canvas and the Grabbed component on the box write to
 * one shared list, so its words show how the calls interleave.
 */
namespace Tenfold.Tests.Engine.Input;

public sealed class MouseTests : InARun
{
    private static readonly Vector2 Middle = Screen.Portrait / 2;

    private readonly List<string> calls = [];
    private readonly Canvas canvas;

    public MouseTests()
    {
        canvas = t.Add(new Canvas("Canvas", 1));
        // Tilted by 25 degrees and standing 10 units back along its own view, as 10 * sin 25° =
        // 4.23 and 10 * cos 25° = 9.06, the camera looks straight at the box at the origin.
        t.Add(new Camera { IsMain = true, LocalEuler = new Vector3(-25, 0, 0), LocalPosition = new Vector3(0, -4.23f, -9.06f) });
        t.Add(new Node { Components = [Collider.Box(new Bounds(Vector3.Zero, Vector3.One)), new Grabbed(calls)] });
    }

    /// <summary>
    /// In the last row the upper element is topmost and takes the pointer, but records nothing. The
    /// probe below gets no call, yet its Stop still keeps the pointer from the box.
    /// </summary>
    [Theory]
    [InlineData(PointerMode.Ignore, PointerMode.Ignore, "grab drop")]
    [InlineData(PointerMode.Stop, PointerMode.Ignore, "press release click")]
    [InlineData(PointerMode.Ignore, PointerMode.ShareWithColliders, "grab drop")]
    [InlineData(PointerMode.ShareWithColliders, PointerMode.Ignore, "press grab release click drop")]
    [InlineData(PointerMode.Stop, PointerMode.ShareWithColliders, "")]
    public void The_topmost_element_gets_the_pointer_and_colliders_only_what_nothing_stops(PointerMode below, PointerMode above, string seen)
    {
        canvas.AddChild(new PointerProbe(calls) { Place = At.Fill(), Pointer = below });
        t.Add(new Canvas("Above", 2)).AddChild(new RectNode { Place = At.Fill(), Pointer = above });

        t.Click(Middle);

        Assert.Equal(seen, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(false, "press grab cancel let go")]
    [InlineData(true, "press grab release click drop")]
    public void Losing_focus_cancels_a_press_and_the_click_that_brings_it_back_keeps_its_release(bool focusArrives, string seen)
    {
        canvas.AddChild(new PointerProbe(calls) { Place = At.Fill(), Pointer = PointerMode.ShareWithColliders });
        // With true, focus is lost beforehand and comes back between press and release. With
        // false, it is lost between them.
        if (focusArrives)
            t.Send(new InputEvent.Focus(false));

        t.Send(new InputEvent.Press(Middle), new InputEvent.Focus(focusArrives), new InputEvent.Release(Middle));

        Assert.Equal(seen, string.Join(' ', calls));
    }

    [Fact]
    public void A_drag_of_the_parent_takes_the_click_from_the_child()
    {
        canvas.AddChild(new Dragged { Place = At.Fill(), Children = [new PointerProbe(calls) { Place = At.Centre(400, 400) }] });

        // No move is sent in between, so the release itself must carry the 60 units of drag that
        // cancel the child's press.
        t.Send(new InputEvent.Press(Middle), new InputEvent.Release(Middle + new Vector2(0, 60)));

        Assert.Equal(["press", "cancel"], calls);
    }

    [Fact]
    public void What_is_clipped_away_cannot_be_pressed()
    {
        var window = canvas.AddChild(new RectNode { Place = At.TopLeft(100, 100, 200, 200), ClipsChildren = true });
        window.AddChild(new PointerProbe(calls) { Place = At.Centre(900, 900) });

        // The window is centred on x = 100 and ends at 200, while the probe inside it reaches to
        // 550. So 300 hits only the clipped part, and 190 the visible one.
        t.Click(new Vector2(300, 1820));
        Assert.Empty(calls);
        t.Click(new Vector2(190, 1820));
        Assert.Contains("click", calls);
    }

    private sealed class Dragged : RectNode, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => AnchoredPosition += pointer.Delta;
    }

    private sealed class Grabbed(List<string> calls) : Component, IColliderHandler
    {
        public void OnColliderPress() => calls.Add("grab");
        public void OnColliderRelease() => calls.Add("drop");
        public void OnColliderCancel() => calls.Add("let go");
    }
}
