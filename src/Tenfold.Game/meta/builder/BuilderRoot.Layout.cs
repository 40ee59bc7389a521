using Tenfold.Game.Meta.Islands;
using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderRoot
{
    internal const float PixelsPerUnit = 93;

    private const float AreaSpacing = 16;
    private const float CameraDistance = 40;

    public static BuilderRoot Create()
    {
        var database = BuilderDatabase.Load();
        BuilderStage[] stages = [.. database.island.Select(name => BuilderStage.Create(name, IslandModel.Load(Run.Content, name)))];
        Node[] pages = [.. stages.Select(stage => stage.Node)];
        foreach (var (i, page) in pages.Index())
            page.LocalPosition = Vector3.UnitX * AreaSpacing * i;

        var row = new Node("Areas") { Children = pages };
        var camera = CreateCamera();
        var light = new Light();
        var effects = BuilderEffects.CreatePools();

        // Behind the Build button, and nearer than any island.
        var bricks = BuilderEffects.CreateBrickSpawner(camera.ToWorld(new Vector3(0, -8.2f, CameraDistance - 14)));
        var screen = BuilderUI.Create(out var names, out var canvas);
        var root = new Node("Builder") { Children = [Seascape.Create(), camera, light, row, effects.Node, bricks.Node, canvas] };
        return root.Attach(new BuilderRoot
        {
            database = database,
            giftDataSO = BuildGiftsSO.Load(),
            stages = stages,
            builderUi = screen,
            areaName = names,
            paginator = root.Attach(new Paginator3DScript { container = row, items = pages, ease = Ease.InOutSine }),
            buildLight = light,
            effectPool = effects,
            onBuilds = [bricks],
            delayAdd = new Vector2(0.8f, 0.4f),
            timeGapBrickSound = 0.11f,
            timeGapBuildEffect = 0.23f,

            // 130 bricks go in 2 s, 300 in 3 s and 600 in 4 s. Below a brick a frame the rate would run up a debt.
            speedCurve = new SpeedCurve
            {
                speedFrom = 60,
                speedTo = 400,
                timeCurve = 4,
                curve = Curve.Linear((0, 0), (0.4f, 0), (0.6f, 0.3f), (1, 1)),
            },
        });
    }

    // From 30 degrees above the sea, with the middle of an island 1090 pixels down the screen.
    private static Camera CreateCamera()
    {
        var tilt = Rotations.Euler(30, 0, 0);
        return new Camera
        {
            Order = ViewOrder.Islands,

            // An island's glow reaches past the screen's sides; its neighbours wait further out.
            Bleed = 300,
            LayerMask = Layers.MaskOf(Layers.Islands),
            Components = [new KeepWorldScale { pixelsPerUnit = PixelsPerUnit }],
            Far = 2 * CameraDistance,
            LocalRotation = tilt,
            LocalPosition = Vector3.UnitY * BuilderStage.SeaLevel + new Vector3(0, 1.4f, -CameraDistance).Rotated(tilt),
        };
    }
}
