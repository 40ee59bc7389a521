/*
 * Drives scroll views and a carousel with simulated drags and wheel steps, lets time pass, and
 * checks where they come to rest. List shows a view 600 square, so the furthest scroll is the
 * content's height less 600.
 */
using static Tenfold.Tests.Engine.Widgets.Gestures;

namespace Tenfold.Tests.Engine.Widgets;

public sealed class ScrollViewTests : InARun
{
    [Fact]
    public void A_drag_moves_the_content_and_clicks_nothing_and_a_flick_coasts_on()
    {
        var view = List(new Button { Size = new Vector2(600, 5000), WhenClicked = () => Assert.Fail("A drag clicked.") });

        t.Drag(0, 200, rest: 30);
        t.Wait(1);
        Assert.Equal(200, view.Scroll, 1f);

        // Without the rest before release the same drag becomes a flick: 200 + 200 is reached by
        // hand, and the remaining 300 to 700 by coasting.
        t.Drag(0, 200);
        t.Wait(4);
        Assert.InRange(view.Scroll, 700, 1100);
        Assert.Equal(0, view.Velocity);
    }

    [Fact]
    public void Its_ends_give_and_spring_back_and_the_wheel_stops_at_them()
    {
        var view = List(Box(600, 1000));

        t.Drag(0, -300);
        // A pull of 300 past the top moves the content by 200 at most, as the end resists.
        Assert.InRange(view.Scroll, -200, -50);
        t.Wait(1);
        Assert.Equal(0, view.Scroll);

        t.Wheel(-100);
        t.Wait(1);
        Assert.Equal(400, view.Scroll);

        // Attached only once the view has settled, so any event from here on is a failure.
        view.Scrolled += _ => Assert.Fail("It moved while at rest.");
        t.Wait(1);
    }

    [Fact]
    public void A_carousel_snaps_to_a_page_and_leaves_upward_drags_and_the_wheel_to_its_list()
    {
        RectNode[] pages = [Box(500, 600), Box(500, 600), Box(500, 600)];
        var carousel = new Carousel { Size = new Vector2(600), Pages = pages };
        var list = List(new Column { FitsContent = true, Children = [carousel, Box(600, 900)] });

        t.Drag(-100, 0, rest: 30);
        Assert.Equal(0, carousel.Page);
        t.Wait(1);
        // The same 100 that fell back to page 0 after a rest turns the page when flicked.
        t.Drag(-100, 0);
        t.Wait(1);
        Assert.Equal((1, Middle), (carousel.Page, pages[1].ScreenCentre));

        t.Drag(0, 60, rest: 30);
        t.Wheel(-1);
        t.Wait(1);
        // The drag gives 60 and the wheel step the other 150, though both happen over the
        // carousel.
        Assert.Equal(210, list.Scroll, 1f);

        carousel.GoTo(2);
        // The target page vanishes while the carousel is on its way there, so it must settle on
        // the last page left.
        pages[2].Active = false;
        t.Wait(1);
        Assert.Equal((1, 2, Middle.X), (carousel.Page, carousel.PageCount, pages[1].ScreenCentre.X));
    }

    private ScrollView List(RectNode content) => t.Show(new ScrollView { Size = new Vector2(600), Content = content });
}
