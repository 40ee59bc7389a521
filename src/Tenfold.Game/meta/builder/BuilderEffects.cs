/*
 * Builds the pooled effects of building: bursts of particles, and bricks that fly in an arc.
 * CreatePools sets up one pool for each burst style, and rent scripts pick a pool by its index.
 * CreateBrickSpawner sets up the spawner whose pool makes its bricks through Brick; when a brick's
 * jump ends, its finish scripts run and rent the dust. The brick and its outline share one mesh
 * shape, taken from the current run's content.
 */
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Meta.Islands;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The bricks that fly from the button, and the dust and sparkles where they land.</summary>
public static class BuilderEffects
{
    /// <summary>
    /// These are positions in the pools list of CreatePools, so a change of order there must be
    /// made here too.
    /// </summary>
    public const int Dust = 0;
    public const int Sparkles = 1;

    private static readonly ParticleStyle DustStyle = new()
    {
        Sprites = ["fx/puff", "fx/puff", "fx/sparkle"],
        Colors = [Color.White, Color.Hex(0xFFF1D0)],
        Count = 5,
        Area = new Vector2(1.2f, 0.2f),
        Direction = (0, 180),
        Speed = (1, 2.4f),
        Drag = 4,
        Lifetime = (0.35f, 0.55f),
        Size = (0.35f, 0.6f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.3f, 1), (1, 0.5f)),
    };

    private static readonly ParticleStyle SparkleStyle = new()
    {
        Sprites = ["fx/sparkle", "fx/star"],
        Colors = [Color.White, Color.Hex(0xFFE95C), Color.Hex(0xFFC93A)],
        Count = 22,
        Area = Vector2.One,
        Speed = (3, 8),
        Drag = 3.5f,
        Gravity = 1.5f,
        Size = (0.3f, 0.7f),
        Spin = (-200, 200),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0.3f)),
    };

    private static readonly Material Ink = new() { Color = Palette.Ink };

    /// <summary>
    /// Looked up at each use, so the mesh belongs to the current run's content; a static field
    /// would hold on to that of the first run.
    /// </summary>
    private static Mesh BrickMesh => IslandModel.Prop(Run.Current.Content, "brick");

    // Turned inside out, a larger copy shows only around the brick.
    private static Mesh OutlineMesh => Run.Current.Content.Cached("islands/brick-outline", () =>
        new Mesh(BrickMesh.Vertices, [.. Enumerable.Reverse(BrickMesh.Indices)]));

    public static EffectPoolManager CreatePools()
    {
        var root = new Node("Effects");
        // The array order gives the indexes: DustStyle lands at 0 and SparkleStyle at 1, as Dust
        // and Sparkles say.
        return root.Attach(new EffectPoolManager
        {
            pools = [.. new[] { DustStyle, SparkleStyle }.Select(style => new Pool { container = root, prefab = () => Burst(style) })],
        });
    }

    /// <summary>Throws bricks from a point of the world, faster as the button is held longer.</summary>
    public static ActionScriptSpawner CreateBrickSpawner(Vector3 from)
    {
        // Set as a local position, so it equals the world point only while the parent has no
        // offset, turn or scale of its own.
        var root = new Node("Bricks") { LocalPosition = from };
        // At the shortest cooldown, 0.045 s, about 22 bricks leave in a second; with 1.5 s of
        // flight and rest that makes about 33 at once, still well below maxQuantity.
        return root.Attach(new ActionScriptSpawner
        {
            pool = new Pool<PoolItem> { container = root, prefab = Brick },
            hexSO = Clay(),

            // At 20 a second, a flight of 1 s and a rest of 0.5 s, the pool peaks at about 30.
            maxQuantity = 80,
            coolDown = 0.075f,
            coolDownCurve = true,
            coolDownDecreaseTo = 0.045f,
            timeCooldownCurve = 2.5f,
            timeThrottle = 0.25f,
        });
    }

    /// <summary>
    /// destroyAfter follows the style's longest lifetime, 0.55 s for the dust, so a change of
    /// Lifetime carries over by itself.
    /// </summary>
    private static ParticleSystem Burst(ParticleStyle style) => new(style)
    {
        Layer = Layers.Islands,
        SortOrder = 1,
        PlaysOnEnable = true,
        Components = [new EffectView { destroyAfter = style.Lifetime.Max }],
    };

    /// <summary>
    /// The outline is a child of the brick and so turns and shrinks with it. The trail is a
    /// sibling, which keeps the brick's scale and spin from distorting it.
    /// </summary>
    private static PoolItem Brick()
    {
        var outline = new MeshRenderer { Mesh = OutlineMesh, Material = Ink, Layer = Layers.Islands };
        outline.LocalScale = new Vector3(1.1f, 1.2f, 1.17f);
        var brick = new MeshRenderer { Mesh = BrickMesh, Layer = Layers.Islands, Children = [outline] };
        // Shrinks the brick from 1.45 to 0.6 of its size at an even rate, so that it seems to fly
        // away from the viewer.
        var recede = new ActionScriptPop { scaleFrom = new(1.45f), scaleTo = new(0.6f), curve = Curve.Linear((0, 0), (1, 1)) };
        var trail = new TrailRenderer { Layer = Layers.Islands, Width = 0.3f, Lifetime = 0.22f, DepthTested = true };
        trail.Gradient = Gradient.FadeOut(Color.Hex(0xFFF8D8, 0.7f));
        var root = new Node("Brick") { Children = [trail, brick] };
        // The curve is slow first and fast later: after 55% of the time only 40% of the way is
        // done. The finish scripts belong to the root, and the dust is rented only once the jump
        // is over.
        var jump = root.Attach(new ActionScriptDoTweenJump
        {
            _transform = brick,
            resetFrom = ActionScriptDoTweenJump.ResetType.Add,
            fromFrom = -Vector3.UnitX * 3,
            fromTo = Vector3.UnitX * 3,
            setRotation = true,
            eulerFrom = new Vector3(-40, 0, -40),
            eulerTo = new Vector3(10, 360, 40),
            rotate = true,
            rotateFrom = new Vector3(-60, -400, -60),
            rotateAfter = new Vector3(60, 400, 60),
            force = new Vector2(3, 4.5f),
            duration = new Vector2(0.8f, 1),
            useCurve = true,
            curve = Curve.Linear((0, 0), (0.55f, 0.4f), (1, 1)),
            onFinishScript =
            [
                root.Attach(new ActionScriptStagePop()),
                root.Attach(new RentScript { keyIndex = Dust, coolDown = new IntFloat(1, 0.1f) }),
            ],
        });
        // Both scripts are listed to run after each rent, so a reused brick starts its flight and
        // its shrinking anew. Only the brick is named as the renderer, which leaves the outline
        // its ink when a clay shade is put on.
        return root.Attach(new PoolItem { afterRents = [jump, brick.Attach(recede)], m_renderer = brick });
    }

    // The spawner draws its materials from a skin; this one is all shades of fired clay.
    private static HexSO Clay() => new()
    {
        hexColors = [.. new uint[] { 0xFA7A45, 0xFF8C52, 0xF26A3A }
            .Select(shade => new HexColor(EHexColor.Red, BodyView.Sunlit with { Color = Color.Hex(shade) }))],
        hexHighlight = BodyView.Sunlit,
        hexLock = BodyView.Sunlit,
        hexBlink = BodyView.Sunlit,
        mesh = BrickMesh,
    };
}
