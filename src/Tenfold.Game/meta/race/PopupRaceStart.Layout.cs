/*
 * Builds the start popup's node tree and hands its moving and clickable parts to a new
 * PopupRaceStart, whose other half gives them behaviour. The rival count, race length and duration
 * in the texts come from RaceEvent's constants, so the wording follows the rules the race runs by.
 */
namespace Tenfold.Game.Meta.Race;

public sealed partial class PopupRaceStart
{
    public static PopupRaceStart Create()
    {
        var close = new CloseButton();
        var join = new PushButton("JOIN RACE", Tone.Green, "icons/flag") { Size = new Vector2(560, 164) };
        var boat = new Icon("icons/boat", 360);
        var frame = new PopupFrame("Boat Race", Tone.Blue)
        {
            Behind = [new Sunburst(1300)],
            Crest = new RectNode { Size = new Vector2(360), Children = [boat] },
            Close = close,
            Rows =
            [
                new BodyText($"Sail against {RaceEvent.NumberOtherPlayers} rivals! The first\nto win {RaceEvent.RaceLevelLength} levels takes the cup.", lines: 2),
                new Strip(Prize("icons/medal-gold", "1st"), Prize("icons/medal-silver", "2nd"), Prize("icons/medal-bronze", "3rd")),
                new BodyText($"The race lasts {RaceEvent.TimeEventInHours} hours.", TextSize.Caption),
                join,
            ],
        };
        var root = new PopupRoot("PopupRaceStart", frame);
        // The ribbon rig moves the title's parent, so the frame must already have hung its title
        // in a RectNode. The boat goes to its rig for motion and to the field for fading.
        return root.Attach(new PopupRaceStart
        {
            canvasGroup = root,
            ribbonAnim = frame.AddChild(RaceMotion.Ribbon((RectNode)frame.Title.Parent!)),
            canoAnim = frame.AddChild(RaceMotion.Boat(boat)),
            boat = boat,
            closeBtn = close,
            joinBtn = join,
        });
    }

    private static RewardTile Prize(Sprite medal, string place) => new(medal, place);
}
