/*
 * Pages a three-item paginator by button and by an instant jump, and compares the offsets of its
 * container and its background. Both containers move against their pages, so page n puts them at
 * minus n times the pitch, which is 10 for the items and 1000 for the background. The different
 * pitches tell the two apart in State.
 */
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Screens.Scripts;
using Tenfold.Game.Screens.Widgets;
using Tenfold.Tests.Engine.Widgets;
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Game.Screens.Widgets;

public sealed class PaginatorTests
{
    [Fact]
    public void It_slides_within_its_pages_and_an_instant_jump_still_slides_the_background()
    {
        using var t = new TestRun();
        var source = new IntReactiveProperty(1);
        var next = t.Show(new Button { Size = new Vector2(100) });
        var hasNext = t.Add(new ToggleScriptActive());
        var position = new Position();
        var background = new UiBackgroundPaging { container = new Node(), images = Pages(1000) };
        var pager = new Paginator3DScript { container = new Node(), items = Pages(10), uiBg = background, positionUpdate = [position] };
        pager.SetButton(source, [], [next], null, [hasNext], []);
        Assert.Equal((-10, -1000, true), State());

        t.Click(Middle);
        // Two clicks from page 1 would lead to 3, but the last of the three pages is 2, where
        // hasNext switches off.
        t.Click(Middle);
        t.Wait(0.6);
        Assert.Equal(2, source.Value);
        Assert.Equal((-20, -2000, false), State());

        pager.PreHandler();
        pager.Instant = true;
        // With Instant set, the items are at 0 straight away while the background still stands at
        // -2000 and slides during the wait. Instant applies to a single change and is false again
        // afterwards.
        pager.OnChanged(0);
        Assert.Equal((0, -2000, true), State());
        Assert.False(pager.Instant);
        t.Wait(0.6);
        Assert.Equal((0, 0, true), State());
        Assert.Equal(0, position.Value);

        (float, float, bool) State() => (pager.container.LocalPosition.X, background.container.LocalPosition.X, hasNext.Node.Active);
    }

    private static Image[] Pages(float pitch) =>
        [.. Enumerable.Range(0, 3).Select(i => new Image { LocalPosition = new Vector3(i * pitch, 0, 0) })];

    private sealed class Position : ProgressScript
    {
        public float Value { get; private set; }

        /// <summary>
        /// Keeps the last value passed in without any tween, so the test can read it directly.
        /// </summary>
        public override void TweenTo(float current) => Value = current;
    }
}
