/*
 * Builds the effect manager with its node tree. Create pins the systems that exist from the start
 * to fixed spots on two canvases, and hands over the others, such as Mallet and Debris, as
 * factories that make a new node at each call. Pinned systems are measured in canvas pixels; the
 * hammer's and the merges' use far smaller numbers, because they are placed at world positions on
 * the board.
 */
using Tenfold.Game.Screens.Actions;
using Tenfold.Game.Screens.Fitters;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Effects;

public sealed partial class EffectManager
{
    /// <param name="boardVibrate">The pop that the board makes when the hammer lands.</param>
    /// <param name="islands">The camera of Home and Build, before which their lights hang.</param>
    public static EffectManager Create(ActionScriptPop boardVibrate, Camera islands)
    {
        var canvas = new Canvas("Fireworks", ViewOrder.Popups + 1) { Bleeds = true };

        // The show is laid out for a 9:16 screen; a taller one gets it larger, so that it goes off down to the bottom too.
        var sky = canvas.AddChild(new RectNode("Sky") { Place = At.Centre(Screen.Portrait.X, Screen.Portrait.Y) });
        canvas.Attach(new AnimFitScreen { anim = sky, orgSize = Screen.Portrait, parent = canvas });
        var front = new Canvas("Celebrations", ViewOrder.Rewards) { Bleeds = true };

        // What goes off over a popup stands where the popup does, in the column in the middle of a taller screen.
        var overPopups = front.AddChild(new RectNode("Column") { Place = At.Centre(Screen.Portrait.X, Screen.Portrait.Y) });
        var lightArea = BuildLights.Create(islands);
        var timeEffect = RewardItemEffect.Create();
        front.AddChild(timeEffect.Node);
        // Pinned 30 above the top edge and as wide as the sky, it falls across the whole width and
        // loops until StopFireworkWin stops it.
        var drizzle = Particles.Confetti(18, 60, (250, 290)) with
        {
            Duration = 1,
            Loops = true,
            Area = new Vector2(1080, 0),
            Lifetime = (1.3f, 2.1f),
        };
        // The two confetti bursts at the sides mirror each other: 55 to 85 degrees on the left and
        // 95 to 125 on the right both lean inwards.
        return new Node("Effects") { Children = [canvas, front, lightArea] }.Attach(new EffectManager
        {
            fireWorkWinPre =
                [Firework(sky, 170, 330, 1), Firework(sky, 900, 1700, 4), Firework(sky, 910, 380, 2), Firework(sky, 200, 1740, 0)],
            fireworkWin =
            [
                Pin(sky, 0, 1500, new ParticleSystem(Particles.Confetti(70, 3800, (55, 85)))),
                Pin(sky, 1080, 1500, new ParticleSystem(Particles.Confetti(70, 3800, (95, 125)))),
                Pin(sky, 540, -30, new ParticleSystem(drizzle)),
            ],
            fireworkWinAfter = [Firework(sky, 230, 200, 3), Firework(sky, 840, 250, 0), Firework(sky, 540, 1760, 1)],
            completeSpin = Pin(overPopups, 540, 620, Sparkle(260, 18)),
            confettiSpin = Pin(overPopups, 540, 900, new ParticleSystem(Particles.Confetti(90, 2600, (30, 150)))),
            lightArea = lightArea,
            lightCamera = islands,
            timeEffect = timeEffect,
            boardVibrate = boardVibrate,
            hammerPrefab = Mallet,
            hammerParticleSystem = Debris,
            coinPrefab = () => new Icon("icons/coin", 104),
            mergeEffectPrefab = () => new ParticleSystem(Particles.Glints(0.7f, 4)),
            mergeSpecialEffectPrefab = () => Sparkle(1, 12),
        });
    }

    private static ParticleSystem Pin(RectNode canvas, float x, float down, ParticleSystem system) =>
        canvas.AddChild(new RectNode { Place = At.TopLeft(x, down, 0, 0) }).AddChild(system);

    /// <summary>
    /// The shock grows with the glints, so one method serves both scales: a reach of 260 gives 572,
    /// a reach of 1 gives 2.2.
    /// </summary>
    private static ParticleSystem Sparkle(float reach, int count) =>
        new(Particles.Glints(reach, count)) { Children = [new ParticleSystem(Particles.Shock(2.2f * reach, Palette.Butter))] };

    /// <summary>
    /// The hue is an index into Particles.Party and must stay within it. Callers get only the
    /// flash, which carries the shell and the core as children.
    /// </summary>
    private static ParticleSystem Firework(RectNode sky, float x, float down, int hue)
    {
        var color = Particles.Party[hue];
        var shell = new ParticleStyle
        {
            Sprites = ["fx/star"],
            Colors = [color],
            Count = 36,
            Lifetime = (0.9f, 1.3f),
            Speed = (720, 820),
            Drag = 3.6f,
            Gravity = 260,
            Size = (26, 40),
            Spin = (-180, 180),
            SizeOverLife = Curve.Linear((0.5f, 1), (1, 0.2f)),
        };
        // Slower than the shell's 720 to 820 but with the same drag, these stay inside its ring
        // and fill the middle.
        var core = shell with { Sprites = ["fx/sparkle"], Colors = [Color.White, color], Speed = (120, 560), Size = (30, 56) };
        var flash = Particles.Shock(620, color) with { Sprites = ["fx/glow"], Blend = Blend.Additive };
        return Pin(sky, x, down, new ParticleSystem(flash) { Children = [new ParticleSystem(shell), new ParticleSystem(core)] });
    }

    /// <summary>
    /// Strike destroys the burst 2 seconds after playing it, so particles have to live shorter than
    /// that to fade out; the dust lasts 0.65 at most.
    /// </summary>
    private static ParticleSystem Debris()
    {
        var dust = new ParticleStyle
        {
            Sprites = ["fx/puff"],
            Colors = [Color.White, Palette.Sand],
            Count = 9,
            Lifetime = (0.4f, 0.65f),
            Speed = (3, 5),
            Drag = 5,
            Size = (0.5f, 0.8f),
            SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.2f)),
            AlphaOverLife = Curve.Linear((0.3f, 0.9f), (1, 0)),
        };
        var shards = new ParticleStyle
        {
            Sprites = ["fx/shard", "fx/star"],
            Colors = Particles.Party,
            Count = 18,
            Direction = (10, 170),
            Speed = (3, 7.5f),
            Gravity = 18,
            Size = (0.18f, 0.36f),
            Spin = (-500, 500),
        };
        return new ParticleSystem(dust) { Children = [new ParticleSystem(shards), Sparkle(1.4f, 6)] };
    }

    /// <summary>It takes aim, winds up, lands as the wind-up time ends, and bounces away.</summary>
    private static Node Mallet()
    {
        // Strike waits this long before the burst and the sound, so the keys of the blow are set
        // from it: at 1.1 the angle goes from -26 at 1.01 to 90 at 1.1. The last fixed key before
        // them is at 0.5 and the first relative one at hit - 0.2, so the wind-up must stay above
        // 0.7 to keep the keys in order.
        const float hit = HammerWindUp;
        var mallet = new Image("popups/mallet") { Pivot = new Vector2(0.5f, 0.12f), AnchoredPosition = new Vector2(216, -10) };
        // The scale reaches 0 at hit + 0.4, just when Strike's wait of 0.15 and delayed destroy of
        // 0.25 remove the hammer.
        var swing = new Clip(
            "Strike",
            new Track(mallet, Channel.Scale, (0, 0), (0.18f, 1.12f), (0.28f, 1), (hit + 0.25f, 1), (hit + 0.4f, 0)),
            new Track(
                mallet,
                Channel.Angle,
                (0, 20), (0.35f, 62), (0.5f, 52), (hit - 0.2f, -22), (hit - 0.09f, -26), (hit, 90), (hit + 0.2f, 66)),
            new Track(mallet, Channel.Y, (0, 40), (0.5f, 30), (hit - 0.1f, 90), (hit, 0), (hit + 0.2f, 24)),
            new Track(mallet, Channel.X, (0, -40), (0.5f, -20), (hit - 0.1f, -90), (hit, 0)),
            new Track(mallet, Channel.ScaleX, (hit - 0.02f, 1), (hit + 0.04f, 0.82f), (hit + 0.14f, 1)));
        var rig = new Rig { Children = [mallet], Clips = [swing] };
        // The swing has to start on creation, since Strike counts its wait from the moment it
        // makes the hammer.
        rig.Play(swing.Name);
        return new WorldPanel { Name = "Hammer", SortOrder = 50, Components = [new HammerObject()], Children = [rig] };
    }
}
