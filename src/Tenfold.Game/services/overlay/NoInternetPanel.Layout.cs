/*
 * Builds the no-internet popup with its retry button and mask, on a canvas at the toast layer.
 * Create hands the button and the popup to the component, which sits on the canvas and switches
 * only the popup, from OnStart onwards.
 */
using Tenfold.Game.Screens.Popups;

namespace Tenfold.Game.Services.Overlay;

public sealed partial class NoInternetPanel
{
    public static NoInternetPanel Create()
    {
        var retry = new PushButton("Try again", Tone.Blue) { Size = new Vector2(520, 160) };
        var frame = new PopupFrame("No Internet", Tone.Blue)
        {
            Crest = new Image("illustrations/no-internet"),
            Rows = [new BodyText("The sea is calm, but the line is down.\nCheck your connection and try again.", lines: 2), retry],
        };
        var mask = new Image { Place = Backdrop.Widened, Color = Palette.Mask, Components = [Backdrop.ToTheSides()] };
        var popup = new PopupRoot("PopupNoInternet", frame) { Covers = [mask] };
        var canvas = new Canvas("NoInternet", ViewOrder.Toast) { Bleeds = true, Children = [popup] };
        return canvas.Attach(new NoInternetPanel { continueButton = retry, popup = popup });
    }
}
