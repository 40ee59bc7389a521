/*
 * Builds the node tree of the Build screen and attaches a BuilderUI whose fields point into it.
 * Create first makes the controls, then the effects and the skip button, and last the pager, which
 * is given the screen's own progress bar. Only the controls node is handed over for fading, so the
 * ribbon, fireworks and skip button beside it can stay in view while the controls are faded out.
 * The clip names set in CreateHand and CreateRibbon are the ones the other half of the class
 * plays, so both must change together.
 */
namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderUI
{
    /// <summary>
    /// One style serves all the fireworks; CreateFirework sets only the position and the tint of
    /// each.
    /// </summary>
    private static readonly ParticleStyle Firework = new()
    {
        Sprites = ["fx/sparkle", "fx/sparkle", "fx/star"],
        Count = 56,
        Speed = (560, 1000),
        Drag = 3.2f,
        Gravity = 240,
        Lifetime = (0.75f, 1.1f),
        Size = (34, 72),
        Spin = (-200, 200),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.15f, 1), (1, 0.3f)),
    };

    /// <param name="areaNames">The labels that name the area shown.</param>
    /// <param name="canvas">Holds the screen, and the pager that Home shows while the screen itself is hidden.</param>
    public static BuilderUI Create(out Label[] areaNames, out Canvas canvas)
    {
        Counter stock;
        Ribbon title;
        AreaProgressBar progress;
        ProgressBar gauge;
        PushButton hold;
        Rig hand;
        var controls = new RectNode("Controls")
        {
            Place = At.Fill(),
            Children =
            [
                stock = new Counter("icons/brick") { Place = At.TopRight(180, 110, 280, 88) },
                title = new Ribbon("") { Place = At.Top(0, 278, 1040, 250), LocalScale = new Vector3(0.8f) },
                progress = new AreaProgressBar
                {
                    Place = At.Top(0, 392, 480, 76),
                    Children = [new Icon("icons/chest") { Place = At.Right(20, 4, 116, 116) }],
                },
                gauge = new ProgressBar(Tone.Yellow, "icons/brick") { Place = At.Bottom(0, 340, 420, 52) },
                hold = new PushButton("BUILD", Tone.Yellow, "icons/hammer")
                {
                    Place = At.Bottom(0, 185, 730, 216),
                    SecondLine = "Press and hold",
                    Components = [new Breathing()],
                },
                hand = CreateHand(),
            ],
        };

        var ribbon = CreateRibbon();
        // Lies in nearly the same place as the hold button, but outside the controls, so it can be
        // shown while they are faded out. ActiveSkipBtn switches it through onTap.
        var skip = new PushButton("Skip", Tone.Blue) { Place = At.Bottom(0, 170, 300, 128), Active = false };
        ParticleSystem[] fireworks =
        [
            CreateFirework(-320, 380, 0xFFE95C), CreateFirework(300, 440, 0xFF7A9E), CreateFirework(0, 250, 0xFFFFFF),
            CreateFirework(-260, 0, 0xC98BFF), CreateFirework(340, 90, 0xFFA53A),
        ];
        // Starts inactive; BuilderUI.Show activates it.
        var root = new RectNode("BuilderUI") { Place = At.Fill(), Active = false, Children = [controls, .. fireworks, ribbon, skip] };
        var pager = AreaPager.Create(progress);
        canvas = new Canvas("Build", ViewOrder.Screens - 1) { Children = [pager.Swipe.Node, root] };
        // The screen's ribbon and the pager each have a title, so a caller has to write the area's
        // name to both labels.
        areaNames = [title.Label, pager.Title];
        // currentStageBindings and onMomentFinish are not set here and keep their empty arrays, so
        // the helper calls that take them have nothing to change.
        return root.Attach(new BuilderUI
        {
            onImageHoldScript = hold.Attach(new OnImageHoldScript()),
            swiftButtons = [pager.Swipe],
            preButtons = [pager.Previous],
            nextButtons = [pager.Next],
            bindPre = [pager.Previous.Attach(new ToggleScriptActive())],
            bindNext = [pager.Next.Attach(new ToggleScriptActive())],
            availables = [pager.Progress.Attach(new ToggleScriptActive())],
            onFinish = [pager.Tick.Attach(new ToggleScriptActive())],
            skipBtn = skip,
            onTap = [skip.Attach(new ToggleScriptActive())],
            progressBar = progress,
            buildImage = gauge.Attach(new ProgressScriptImage { image = gauge.Bar }),
            stockBindings = [stock.Attach(new IndexBindingScriptSetText { tmp = stock.Label })],
            fillables = [hold.Attach(new ToggleScriptInteractable())],
            fadeObjects = [controls.Attach(new ToggleScriptFade { duration = 0.45f })],
            congratulationRibbon = ribbon,
            tutAnim = hand,
            fireworks = fireworks,
            radius = 50,
        });
    }

    private static ParticleSystem CreateFirework(float x, float up, uint color) =>
        new(Firework) { LocalPosition = new Vector3(x, up, 0), Tint = Color.Hex(color) };

    /// <summary>
    /// The clip shows a press and hold: the glove moves in and shrinks by 0.3 s, stays until 1.4 s
    /// and is back by 1.8 s. Its first and last keys are equal, so the loop has no jump. The ring
    /// grows only while the glove is down, and its alpha is 0 at both ends, which hides the return
    /// from scale 1.2 to 0.2.
    /// </summary>
    private static Rig CreateHand()
    {
        var ring = new Image("fx/ring") { Size = new Vector2(220) };
        var glove = new Icon("icons/hand", 200) { Pivot = new Vector2(0.22f, 0.89f) };
        return new Rig("Hand")
        {
            Place = At.Bottom(250, 200, 0, 0),
            Active = false,
            Children = [ring, glove],
            Clips =
            [
                new Clip(
                    "animation",
                    new Track(glove, Channel.Y, (0, -40), (0.3f, 0), (1.4f, 0), (1.8f, -40)),
                    new Track(glove, Channel.Scale, (0, 1.1f), (0.3f, 0.9f), (1.4f, 0.9f), (1.8f, 1.1f)),
                    new Track(ring, Channel.Scale, (0.3f, 0.2f), (1.3f, 1.2f)),
                    new Track(ring, Channel.Alpha, (0.25f, 0), (0.35f, 1), (1.4f, 0))),
            ],
        };
    }

    /// <summary>
    /// Appear carries the banner past its resting place, to -26, and settles it at 0 with a scale
    /// of 1. Idle starts and ends on those same values, so neither the change of clip nor the loop
    /// shows a jump.
    /// </summary>
    private static Rig CreateRibbon()
    {
        var rays = new Sunburst(820);
        var banner = new Ribbon("Island Complete!");
        return new Rig("Congratulation")
        {
            Place = At.Top(0, 230, 0, 0),
            Active = false,
            Children = [rays, banner],
            Clips =
            [
                new Clip(
                    "Appear",
                    new Track(banner, Channel.Y, (0, 380), (0.3f, -26), (0.5f, 0)),
                    new Track(banner, Channel.ScaleX, (0, 0.3f), (0.35f, 1.08f), (0.55f, 1)),
                    new Track(rays, Channel.Alpha, (0.2f, 0), (0.55f, 1))),
                new Clip(
                    "Idle",
                    new Track(banner, Channel.Y, (0, 0), (1, 10), (2, 0)),
                    new Track(banner, Channel.Scale, (0, 1), (1, 1.02f), (2, 1))),
            ],
        };
    }
}
