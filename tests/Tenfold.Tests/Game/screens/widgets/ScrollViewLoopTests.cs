/*
 * Scrolls a looping list down to its end and back, and checks in each frame that its eight
 * recycled rows leave no hole. Spin turns the wheel and holds the rows' ids and positions against
 * the scroll offset.
 */
using Tenfold.Tests.Engine.Widgets;
using UI.Tool;

namespace Tenfold.Tests.Game.Screens.Widgets;

public sealed class ScrollViewLoopTests
{
    private const float Pitch = 150;

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(500)]
    public void Eight_rows_fill_the_view_in_every_frame_at_any_wheel_speed(float notches)
    {
        using var t = new TestRun();
        var view = t.Show(new ScrollView { Size = new Vector2(900), Content = new RectNode() });
        // Six rows of 150 fill the 900-high view, so eight leave two to spare.
        var loop = view.Attach(new ScrollViewLoop { contentContainer = view.Content, numberContentCache = 8, offset = Pitch });
        loop.InitScroll(NumberedRow.Create);
        var rows = view.FindAll<NumberedRow>();

        Spin(-notches);
        Assert.Equal(view.MaxScroll, view.Scroll);
        Spin(notches);
        Assert.Equal(4, rows.Min(row => row.Id));

        // A second InitScroll in mid-scroll must return to the top and keep eight children rather
        // than add eight more.
        t.Wheel(-notches);
        loop.InitScroll(NumberedRow.Create);
        t.Wait(1);
        Assert.Equal((0, 4, 8), (view.Scroll, rows.Min(row => row.Id), view.Content.ChildCount));

        void Spin(float by)
        {
            for (int frame = 0; frame < 160; frame++)
            {
                t.Wheel(by);
                // Id 4 sits at 0, id 5 at -150, and so on downwards.
                Assert.All(rows, row => Assert.Equal(-(row.Id - 4) * Pitch, row.Position.Y));
                Assert.Equal(Enumerable.Range(rows.Min(row => row.Id), 8), rows.Select(row => row.Id).Order());
                // The topmost row must reach the view's upper edge and the lowest its lower edge.
                // With ids 4 to 11 the scroll may lie between 0 and 150 + 1050 - 900 = 300.
                Assert.InRange(view.Scroll, -rows.Max(row => row.Position.Y), Pitch - rows.Min(row => row.Position.Y) - view.Size.Y);
            }
        }
    }

    private sealed class NumberedRow : ScrollElement
    {
        public int Id { get; private set; }

        public static NumberedRow Create() => Gestures.Box(900, Pitch).Attach(new NumberedRow());

        public override void UpdateElement(int idElement) => Id = idElement;
    }
}
