/*
 * Builds the node tree of the rating popup and attaches a PopupRate to its root. The same star
 * buttons go into the well and into the popup's stars list, so a star's place in the list sets
 * both where it stands in the row and how many stars a tap on it gives.
 */
namespace Tenfold.Game.Screens.Popups.Settings;

public sealed partial class PopupRate
{
    public static PopupRate Create()
    {
        var close = new CloseButton();
        var rate = new PushButton("Rate") { Size = new Vector2(460, 168), Components = [new Breathing()] };
        List<Button> stars = [.. Enumerable.Range(0, MostStars).Select(Star)];
        var frame = new PopupFrame("Rate Us")
        {
            Crest = new Image("illustrations/rate"),
            Behind = [new Sunburst(1300)],
            Close = close,
            Rows =
            [
                new BodyText("Enjoying Tenfold?", TextSize.Large),
                new BodyText("Tap a star to tell the captain how the voyage is going.", lines: 2),
                new Well(200) { Children = stars },
                rate,
            ],
        };
        var root = new PopupRoot("PopupRate", frame);
        return root.Attach(new PopupRate { canvasGroup = root, closeBtn = close, rateBtn = rate, stars = stars });
    }

    private static IconButton Star(int index)
    {
        // Index 2 is the middle: indices 0 to 4 give offsets of -272, -136, 0, 136 and 272. The 2
        // has to follow MostStars if that changes, or the row is no longer centred.
        var star = new IconButton("icons/star") { Place = At.Centre((index - 2) * 136, 0, 134, 134) };
        star.Attach(new ToggleScriptSetImage { image = star.Icon, imageOn = "icons/star", imageOff = "icons/star-empty" });
        return star;
    }
}
