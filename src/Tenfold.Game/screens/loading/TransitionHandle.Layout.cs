/*
 * Builds the curtain's tree and hands the rig, the bar and the tip label to the component that
 * drives them. Backdrop, scenery, boat, tip card and bar share one scene node, so that a single
 * alpha track fades them together. The canvas starts switched off, and switching it on makes the
 * component play the clip and fill the bar over the same duration.
 */
using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Screens.Loading;

public sealed partial class TransitionHandle
{
    public static TransitionHandle Create()
    {
        // The boat's keys at up to 1.5 seconds come before the one at this time, so the duration
        // must stay above 1.5 to keep them in order.
        const float end = GameDefine.TRANSITON_DURATION;
        var boat = new Icon("illustrations/curtain") { Place = At.Centre(0, 190, 840, 570) };
        var bar = new ProgressBar(Tone.Yellow, "icons/score") { Place = At.Bottom(12, 200, 760, 84) };
        var tip = new BodyText { Place = At.Fill(50, 50, 50, 40), FontSize = 48 };
        var clouds = new RectNode
        {
            Children = [Scenery("cloud-1", -330, 680, 1.3f), Scenery("cloud-2", 320, 560, 1.5f), Scenery("gull", 110, 740, 1.2f), Scenery("gull", 220, 790, 0.8f)],
        };
        // A group apart from the clouds, because it drifts 120 across while they drift 40.
        var waves = new RectNode
        {
            Alpha = 0.4f,
            Children = [Scenery("wave", -440, 60, 1), Scenery("wave", 460, 130, 0.8f), Scenery("wave", -330, -270, 1.4f), Scenery("wave", 400, -240, 1.3f)],
        };
        var card = new Card
        {
            Place = At.Bottom(0, 440, 880, 240),
            Children = [tip, new Tag("TIP", Tone.Red) { Place = At.Top(0, 0, 200, 76) }],
        };
        // The sky's clouds and the sea's waves are drawn for a 9:16 screen; a taller one gets them larger, as it gets the sea
        // behind them, so that they keep to the sky and the sea that they were drawn on. The boat keeps its size.
        var scenery = new RectNode("Scenery") { Place = At.Centre(Screen.Portrait.X, Screen.Portrait.Y), Children = [clouds, waves] };
        var scene = new RectNode("Scene") { Place = At.Fill(), Children = [new Backdrop("backgrounds/sea"), scenery, boat, card, bar] };
        // Only the scenery is handed over for fitting. The boat, card and bar are its siblings, so
        // its scale does not reach them.
        scene.Attach(new AnimFitScreen { anim = scenery, orgSize = Screen.Portrait, parent = scene });
        // The alpha track runs half a second past the end, still at 0. The clip is played in a
        // loop, and without that tail the scene could fade in again before the full bar switches
        // the curtain off.
        var rig = new Rig
        {
            Place = At.Fill(),
            Pointer = PointerMode.Stop,
            Children = [scene],
            Clips =
            [
                new Clip(
                    Rowing,
                    new Track(scene, Channel.Alpha, (0, 0), (0.2f, 1), (end - 0.2f, 1), (end, 0), (end + 0.5f, 0)),
                    new Track(boat, Channel.X, (0, -50), (end, 50)),
                    new Track(boat, Channel.Y, (0, 0), (0.5f, 14), (1, 0), (1.5f, 14), (end, 0)),
                    new Track(boat, Channel.Angle, (0, -2), (0.5f, 2), (1, -2), (1.5f, 2), (end, -2)),
                    new Track(clouds, Channel.X, (0, 20), (end, -20)),
                    new Track(waves, Channel.X, (0, 60), (end, -60))),
            ],
        };
        var canvas = new Canvas("Transition", ViewOrder.Curtain) { Bleeds = true, Active = false, Children = [rig] };
        // Attached to the canvas, so that switching off the component's node takes the whole
        // curtain away.
        return canvas.Attach(new TransitionHandle { hexaAnim = rig, progressBar = bar, tips = tip });
    }

    private static Image Scenery(string name, float x, float up, float scale) =>
        new($"scenery/{name}") { AnchoredPosition = new Vector2(x, up), LocalScale = new Vector3(scale) };
}
