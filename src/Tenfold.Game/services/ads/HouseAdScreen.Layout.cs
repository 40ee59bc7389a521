/*
 * Builds the nodes for the game's own ads and hands them to the component that runs them. One
 * canvas gets the banner, the rectangle, the full-screen ad and the close guard, and they start
 * inactive. SetDocked, ShowFullScreen and Close switch them later, while OnCreate attaches the
 * click handlers to the fields that the initializer fills here.
 */
namespace Tenfold.Game.Services.Ads;

public sealed partial class HouseAdScreen
{
    private const float BannerHeight = 150;

    public static HouseAdScreen Create()
    {
        var banner = new Image("ads/banner") { Place = At.BottomBar(BannerHeight), Active = false, Pointer = PointerMode.Stop };
        // Its offset is 150 + 40 = 190, derived from BannerHeight so that it moves along when the
        // banner's height changes.
        var rectangle = new Image("ads/rectangle")
        {
            Place = At.Bottom(0, BannerHeight + 40, 600, 500),
            PreserveAspect = true,
            Active = false,
            Pointer = PointerMode.Stop,
        };
        var poster = new Image("ads/poster-1") { Place = At.Centre(0, -20, 980, 1180), PreserveAspect = true };
        var posterButton = new Button { Place = At.Fill(), Children = [poster] };
        var countdown = new Tag("Ad") { Place = At.Top(0, 290, 380, 76) };
        var testTag = new Tag("Test ad", Tone.Yellow) { Place = At.TopLeft(60, 100, 220, 64), Active = false };
        // In the one band that every screen leaves bare, below the top bar's coin bar and settings and above Home's
        // widgets, so that a click aimed at it after the ad has gone finds nothing to press. Small, as ads' closes are.
        var close = new CloseButton { Place = At.TopRight(56, 204, 60, 60), TouchMargin = 0 };
        // Looks like a button but ignores the pointer and gets no handler; a press on it is left
        // to posterButton, which fills the screen beneath it.
        var play = new PushButton("Play Tenfold", Tone.Green) { Place = At.Bottom(0, 150, 560, 160), Pointer = PointerMode.Ignore };
        var fullScreen = new RectNode("FullScreenAd")
        {
            Place = At.Fill(),
            Active = false,
            Pointer = PointerMode.Stop,
            Children =
            [
                new Image { Place = Backdrop.Widened, Color = Palette.Ink, Components = [Backdrop.ToTheSides()] },
                new Image("fx/glow") { Place = At.Centre(0, 100, 1600, 1600), Color = Palette.Lagoon.WithAlpha(0.8f) },
                posterButton,
                new Image("brand/logo") { Place = At.Top(0, 130, 560, 240), PreserveAspect = true },
                play,
                countdown,
                testTag,
                close,
            ],
        };
        // A sibling of fullScreen, not its child, because Close deactivates fullScreen just when
        // the guard has to start swallowing presses.
        var closeGuard = new RectNode("CloseGuard") { Place = At.Fill(), Active = false, Pointer = PointerMode.Stop };
        var canvas = new Canvas("HouseAds", ViewOrder.Ads) { Bleeds = true, Children = [banner, rectangle, fullScreen, closeGuard] };
        return canvas.Attach(new HouseAdScreen
        {
            banner = banner,
            rectangle = rectangle,
            fullScreen = fullScreen,
            poster = poster,
            countdown = countdown.Label,
            testTag = testTag,
            closeButton = close,
            posterButton = posterButton,
            closeGuard = closeGuard,
        });
    }
}
