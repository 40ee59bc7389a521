/*
 * Builds the node tree of the more-lives popup and wires it to the component that drives it.
 * Create makes the parts that change later as locals, nests them in the frame, and then attaches a
 * PopupMoreLive that holds those same objects. The texts start blank or as "0", because the
 * component writes them once it is enabled.
 */
namespace Tenfold.Game.Meta.Lives;

public sealed partial class PopupMoreLive
{
    public static PopupMoreLive Create()
    {
        // The list is built once on purpose: the frames go into the well and the hearts into
        // toggleLive, and a lazy query would run Slot twice and leave the toggles on hearts that
        // are not in the tree.
        var slots = Enumerable.Range(0, GameDefine.MAX_LIVES).Select(Slot).ToList();
        var close = new CloseButton();
        var timer = new Headline("", 64) { Place = At.Fill(104, 0, 36, 12), Style = Lettering.Gold };
        var amount = new Headline("", 56) { Place = At.Fill(16, 10, 16, 20) };
        var buy = new PushButton("0", Tone.Green, "icons/coin") { Size = new Vector2(420, 168) };
        var frame = new PopupFrame("More Lives", Tone.Blue)
        {
            Crest = new Image("illustrations/more-lives"),
            Close = close,
            Rows =
            [
                new Well(190) { Children = [.. slots.Select(slot => slot.Frame)] },
                new BodyText("Next life in"),
                new Surface("kit/toast")
                {
                    Size = new Vector2(460, 116),
                    SlicesFollowHeight = true,
                    Children = [new Icon("icons/clock") { Place = At.Left(30, 4, 132, 132) }, timer],
                },
                new BodyText("Or fill up right now:"),
                new Strip(new Icon("icons/heart", 160) { Children = [amount] }, buy),
            ],
        };
        var root = new PopupRoot("PopupMoreLive", frame);
        return root.Attach(new PopupMoreLive
        {
            canvasGroup = root,
            closeBtn = close,
            buyBtn = buy,
            coinAmount = buy.Label,
            liveAmount = amount,
            timerText = timer,
            toggleLive = [.. slots.Select(slot => slot.Heart)],
        });
    }

    /// <summary>The shadow of a heart, with the heart on it while the player has that life.</summary>
    private static (Node Frame, ToggleScript Heart) Slot(int index)
    {
        var heart = new Icon("icons/heart") { Place = At.Fill() };
        var shadow = new Icon("icons/heart") { Place = At.Fill(), Color = Palette.Cocoa.WithAlpha(0.25f) };
        // Slots are 134 apart around index 2, so index 0 sits at -268, index 2 at 0 and index 4 at
        // 268. The row is centred only while there are five of them.
        var slot = new RectNode { Place = At.Centre((index - 2) * 134, 0, 132, 132), Children = [shadow, heart] };
        return (slot, heart.Attach(new ToggleScriptActive()));
    }
}
