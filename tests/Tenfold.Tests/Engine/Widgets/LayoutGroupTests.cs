/*
 * Shows rows, columns and grids of fixed boxes in a TestRun and compares their sizes and screen
 * positions with sums worked out by hand. Positions are taken from the middle of the screen, with
 * y pointing up.
 */
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Engine.Widgets;

public sealed class LayoutGroupTests
{
    [Fact]
    public void Nested_groups_follow_their_text_and_close_up_around_what_is_hidden()
    {
        using var t = new TestRun();
        var (icon, label, last) = (Box(40, 40), new Label("1") { FitsText = true }, Box(10, 30));
        var row = new Row { Size = new Vector2(0, 50), Spacing = 10, FitsContent = true, Children = [icon, label] };
        var column = t.Show(new Column { Spacing = 20, Padding = new Margins(5), FitsContent = true, Children = [row, last] });
        // Padding 5, row 50, spacing 20, box 30 and padding 5 make 110. The last box is thus
        // centred 35 below the middle.
        Assert.Equal(110, column.Size.Y);
        Assert.Equal(Middle + new Vector2(0, -35), last.ScreenCentre);

        float before = row.Size.X;
        label.Text = "1000";
        last.Active = false;
        t.Step();

        Assert.True(row.Size.X > before + 70);
        Assert.Equal(Middle + new Vector2(20 - row.Size.X / 2, 0), icon.ScreenCentre);
        // The hidden box takes its spacing with it: 5 + 50 + 5.
        Assert.Equal(60, column.Size.Y);
    }

    [Fact]
    public void A_grids_short_last_row_starts_in_the_first_column()
    {
        using var t = new TestRun();
        RectNode[] cells = [Box(100, 50), Box(100, 50), Box(100, 50)];
        t.Show(new GridGroup(2) { Spacing = 10, FitsContent = true, Children = cells });

        // Column centres are 100 + 10 apart and row centres 50 + 10, so the cells sit at 55 and 30
        // either side of the middle.
        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(-55, -30)], cells.Select(cell => cell.ScreenCentre - Middle));
    }
}
