/*
 * Builds the popup for a finished area, with a bare button laid over the whole root after the
 * frame, whose click PopupComplete takes as the wish to go on early.
 */
namespace Tenfold.Game.Meta.Builder;

public sealed partial class PopupComplete
{
    public static PopupComplete Create()
    {
        var tap = new Button { Place = At.Fill() };
        var frame = new PopupFrame("Island Complete!", Tone.Red)
        {
            Behind = [new Sunburst(1500)],
            Rows = [new Image("illustrations/area-complete"), new BodyText("Every brick is in its place.")],
        };
        var root = new PopupRoot("PopupComplete", frame);

        // A tap anywhere on the screen, also on the frame, goes on.
        root.AddChild(tap);
        return root.Attach(new PopupComplete { canvasGroup = root, tapBtn = tap });
    }
}
