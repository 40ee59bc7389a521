using Tenfold.Game.Meta.Islands;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderStage
{
    /// <summary>The world height of the sea. A finished island sinks from here to -3 as it zooms in, to stay in view.</summary>
    public const float SeaLevel = -2;

    public static BuilderStage Create(string name, IslandModel model)
    {
        // Islands are drawn up facing the viewer, so the resting rotation is undone here.
        var island = new IslandView(model) { LocalPosition = Vector3.UnitY * SeaLevel, LocalEuler = -DEFAULT_ROTATION };
        BuilderItem[] items = [.. model.Pieces.Select(BuilderItem.Create)];
        var pieces = island.AddChild(new Node("Pieces") { Children = [.. items.Select(item => item.Node)] });
        var padlock = island.AddChild(new WorldPanel(BuilderRoot.PixelsPerUnit)
        {
            Active = false,
            Layer = Layers.Islands,
            LocalPosition = Vector3.UnitY * 2,
            Children = [new Icon("icons/lock", 220)],
        });
        var root = new Node(name) { LocalEuler = DEFAULT_ROTATION, Children = [island] };
        return root.Attach(new BuilderStage
        {
            items = items,
            bindState = root.Attach(new AreaLock(island, padlock)),
            actionOnFinishWhole = [root.Attach(new RentScript { keyIndex = BuilderEffects.Sparkles, actionOffset = Vector3.UnitY })],
            completeAnim = pieces.Attach(new AnimationObject { targetObjects = [.. items.Select(PopIn)] }),
        });
    }

    private static AnimationTarget PopIn(BuilderItem item, int index) => new()
    {
        targetObject = item.Node,
        ScaleDuration = 0.3f,
        isJump = index % 2 == 0,
        jumpPower = 0.5f,
        numJumps = 1,
        isRotale = index % 2 == 1,
        rotationAngle = new Vector3(0, 90, 0),
        RotaleDuration = 0.3f,
    };
}
