/*
 * Builds the level banner from a panel, a ribbon, the target and the score icon, all in one
 * container, with an empty node marking the height it flies to. The parts are handed over in
 * groups because they move apart: anims and the icon pop up after the background, and the icon is
 * left out of fadeObjs so that it lasts through the flight.
 */
namespace Tenfold.Game.Screens.Popups.Level;

public sealed partial class PopupNotiLevel
{
    public static PopupNotiLevel Create()
    {
        var well = new Well { Place = At.Centre(0, -30, 680, 330) };
        var panel = new Panel { Place = At.Centre(0, -10, 860, 600), Children = [well] };
        var background = new RectNode("Background") { Children = [new Halo(1500), panel] };
        var ribbon = new Ribbon("") { AnchoredPosition = new Vector2(0, 270) };
        var target = new Headline("", 124) { Place = At.Centre(0, -36, 340, 150), Style = Lettering.Gold };
        var goal = new RectNode("Goal")
        {
            AnchoredPosition = new Vector2(130, -34),
            Children = [new BodyText("Target", 50) { Place = At.Centre(0, 76, 340, 64) }, target],
        };
        var icon = new Icon("icons/score", 220) { AnchoredPosition = new Vector2(-176, -40) };
        var container = new RectNode("Container") { Place = At.Centre(0, 60, 0, 0), Children = [background, ribbon, goal, icon] };

        // Level with the score bar, where the icon comes to rest.
        var end = new RectNode("End") { Place = At.Top(0, 70, 0, 0) };
        // The end mark is a sibling of the container, not a child, so it stays put while the
        // container moves towards it.
        var root = new PopupRoot("PopupNotiLevel", container, end);
        return root.Attach(new PopupNotiLevel
        {
            canvasGroup = root,
            levelText = ribbon.Label,
            scoreText = target,
            background = background,
            hexaIcon = icon,
            anims = [ribbon, goal],
            fadeObjs = [Fading(background), Fading(ribbon), Fading(goal)],
            container = container,
            endPos = end,
        });

        // Half of FlyTime, so panel, ribbon and goal are gone midway and the icon finishes the
        // flight alone.
        static ToggleScriptFade Fading(RectNode part) => part.Attach(new ToggleScriptFade { duration = 0.2f });
    }
}
