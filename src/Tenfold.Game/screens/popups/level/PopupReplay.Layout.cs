/*
 * Lays out the question whether to start again, with a broken heart and -1 to show the price, and
 * attaches the PopupReplay that answers its buttons. The title stays empty until SetPreState words
 * it. The caller supplies the UIIngame, which the popup shows again when it is closed from the
 * settings.
 */
namespace Tenfold.Game.Screens.Popups.Level;

public sealed partial class PopupReplay
{
    public static PopupReplay Create(UIIngame uiIngame)
    {
        var close = new CloseButton();
        var replay = new PushButton("Replay") { Size = new Vector2(520, 160) };
        var cost = new Well(300, 660)
        {
            Children =
            [
                new Image("fx/glow") { Size = new Vector2(460, 290), Alpha = 0.8f },
                new Icon("icons/heart-broken", 220) { AnchoredPosition = new Vector2(-80, 0) },
                new Headline("-1", TextSize.Hero) { Place = At.Centre(130, 0, 200, 130) },
            ],
        };
        var frame = new PopupFrame("", Tone.Blue)
        {
            Crest = new Image("illustrations/replay"),
            Close = close,
            Rows = [cost, new BodyText("Starting again costs a life\nand clears the board.", lines: 2), replay],
        };
        var root = new PopupRoot("PopupReplay", frame);
        return root.Attach(new PopupReplay
        {
            canvasGroup = root,
            closeBtn = close,
            replayBtn = replay,
            titleText = frame.Title,
            uiIngame = uiIngame,
        });
    }
}
