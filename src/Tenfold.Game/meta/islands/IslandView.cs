/*
 * Builds the nodes that draw an island's scenery, shadow and water, then moves them on the ticks
 * of IslandClock. OnCreate gathers the outermost body views beneath this node, so the views of
 * pieces must be attached before it runs if they are to be animated here.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>An island's water, land and scenery. It keeps them moving, and the finished pieces that stand on it.</summary>
public sealed class IslandView : Node
{
    private const float SwellSeconds = 5;

    private static readonly Material Water = new() { Translucent = true };
    private static readonly Color Haze = new(0.8f, 0.98f, 1.45f);

    private readonly BodyView scenery;
    private readonly MeshRenderer shadow;
    private readonly MeshRenderer wavelets;
    private BodyView[] bodies = [];

    public IslandView(IslandModel model)
    {
        scenery = AddChild(new BodyView(model.Scenery, Vector3.Zero));
        shadow = Add(model.Shadow, BodyView.Sunlit);
        Add(model.Shallows, Material.Plain);
        Add(model.Glow, Water).SortOrder = -2;
        wavelets = Add(model.Wavelets, Water);
        wavelets.SortOrder = -1;
    }

    /// <summary>From 0, in sunshine, to 1, far off in the haze.</summary>
    public void SetHaze(float amount)
    {
        shadow.Material = BodyView.Sunlit with { Color = Color.Lerp(Color.White, Haze, amount) };
        // Riders may be inactive until their body is complete, so they are included, or they would
        // appear later without the haze.
        foreach (var body in scenery.FindAll<BodyView>(includeInactive: true))
            body.Material = shadow.Material;
    }

    /// <summary>
    /// Takes only the outermost views, since Animate passes the time on to riders itself.
    /// </summary>
    protected override void OnCreate() =>
        bodies = [.. FindAll<BodyView>(includeInactive: true).Where(body => body.Parent is not BodyView)];

    protected override void OnUpdate()
    {
        if (!IslandClock.Ticks)
            return;

        foreach (var body in bodies)
            body.Animate(IslandClock.Now);
        // Swells between 0.98 and 1.02 of full size, once every five seconds.
        wavelets.LocalScale = new Vector3(1 + 0.02f * float.SinPi(2 * IslandClock.Now / SwellSeconds));
    }

    private MeshRenderer Add(Mesh mesh, Material material) =>
        AddChild(new MeshRenderer { Mesh = mesh, Material = material, Layer = Layers.Islands });
}
