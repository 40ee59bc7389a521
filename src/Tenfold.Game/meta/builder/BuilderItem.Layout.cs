/*
 * Builds the node tree of one piece from its model and wires it to the BuilderItem that drives it.
 * The root stands at the body's pivot and holds the shadow, the body, the marker with its
 * percentage plate and, where the model has a place for one, a scaffold. The scripts made here
 * become the item's fields, through which the item later shows progress, hits and the finish.
 */
using Tenfold.Game.Meta.Islands;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

public sealed partial class BuilderItem
{
    public static BuilderItem Create(PieceModel model)
    {
        var bounds = model.Bounds;
        var body = new BodyView(model.Body, model.Body.Pivot);
        var shadow = new MeshRenderer { Material = BodyView.Sunlit, Layer = Layers.Islands };
        // The hit and the cheer scale separate nested nodes, so a cheer that starts during a hit
        // multiplies with it; on one node they would overwrite each other.
        var hit = new ActionScriptPop { duration = 0.22f, curve = Bump };
        var cheer = new ActionScriptPop { duration = 0.6f, scaleTo = new Vector3(1.1f, 1.2f, 1.1f), curve = Bounce };
        var sparkles = new RentScript { keyIndex = BuilderEffects.Sparkles, actionOffset = Vector3.UnitY * bounds.Centre.Y };

        // The marker climbs the piece's front, where bricks aim; its plate hangs to the side that has room.
        var tag = new Tag { Size = new Vector2(140, 56), AnchoredPosition = new Vector2(0, 40) };
        tag.AddChild(new Icon("icons/hammer") { Place = At.Left(-8, 6, 68, 68) });
        var percent = new ProgressScriptPercent { tmp = tag.Label };
        var foot = new Vector3(bounds.Centre.X, bounds.Min.Y, bounds.Min.Z / 2);
        // Runs from the bottom of the bounds to the top. Its node is also the item's buildPoint,
        // so the spot where bricks aim rises with the piece.
        var marker = new ActionScriptNoti { startPos = foot, endPos = foot with { Y = bounds.Max.Y } };
        // The plate stands off by 0.7 of the half width plus 1: a half width of 2 gives 2.4 units.
        // A pivot right of the centre puts it on the left, and a pivot at 0 on the right.
        var plate = new WorldPanel(BuilderRoot.PixelsPerUnit)
        {
            Layer = Layers.Islands,
            SortOrder = 2,
            LocalPosition = Vector3.UnitX * (0.7f * bounds.Extents.X + 1) * (model.Body.Pivot.X > 0 ? -1 : 1),
            Children = [tag],
            Components = [percent],
        };

        var growth = new PieceGrowth(model, body, shadow);
        var root = new Node(model.Name)
        {
            LocalPosition = model.Body.Pivot,
            Components = [growth, sparkles],
            Children =
            [
                shadow,
                new Node("Cheer") { Components = [cheer], Children = [new Node("Hit") { Components = [hit], Children = [body] }] },
                new Node("Marker") { Components = [marker], Children = [plate] },
            ],
        };
        var item = root.Attach(new BuilderItem
        {
            buildPoint = marker.Node,
            onBrickHit = hit,
            bindProgress = [growth],
            actionOnFinish = [cheer, sparkles],
            actionOnFinishWhole = [cheer],
            actionNoti = marker,
            progressPercent = percent,
        });
        // The scaffold follows bindFinish, so it stands while the piece is unfinished and goes
        // when the flag turns true.
        if (model.Scaffold is { } place)
        {
            var scaffold = root.AddChild(Scaffold(place));
            item.bindFinish.Subscribe(isFinished => scaffold.Active = !isFinished);
        }

        return item;
    }

    /// <summary>
    /// Starts and ends at 0, so that the body returns to its resting scale after each hit.
    /// </summary>
    private static Curve Bump => Curve.Smooth((0, 0), (0.35f, 1), (1, 0));

    private static Curve Bounce => Curve.Smooth((0, 0), (0.25f, 1), (0.55f, 0), (0.75f, 0.3f), (1, 0));

    /// <summary>
    /// X, Y and Z of the place are the position, and W is one scale for all three axes.
    /// </summary>
    private static MeshRenderer Scaffold(Vector4 place) => new()
    {
        Mesh = IslandModel.Prop(Run.Content, "scaffold"),
        Material = BodyView.Sunlit,
        Layer = Layers.Islands,
        LocalPosition = place.AsVector3(),
        LocalScale = new Vector3(place.W),
        LocalEuler = new Vector3(0, 20, 0),
    };
}
