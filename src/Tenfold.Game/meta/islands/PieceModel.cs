namespace Tenfold.Game.Meta.Islands;

/// <summary>One thing that the player builds on an island.</summary>
public sealed class PieceModel
{
    private const int ShadowSteps = 5;

    private readonly Mesh[] shadowsByStep;

    public PieceModel(IslandPart part, Body body, ShadowMesher shadows)
    {
        (Name, Body) = (part.Name!, body);
        Scaffold = part.Scaffold is { } place ? new Vector4(place) : null;
        var bounds = body.All
            .Where(each => each.Motion?.Part.Drift is null)
            .SelectMany(each => each.Solids, (_, solid) => solid.Bounds)
            .Aggregate((all, next) => all.Enclosing(next));
        Bounds = bounds with { Centre = bounds.Centre - body.Pivot };
        shadowsByStep = [.. Enumerable.Range(0, ShadowSteps + 1).Select(step =>
            Mesh.Lazy(() => shadows.Build(body.ShadowCasters, body.Pivot, body.Pivot.Y + HeightAt((float)step / ShadowSteps))))];
    }

    public string Name { get; }

    public Body Body { get; }

    /// <inheritdoc cref="IslandPart.Scaffold"/>
    public Vector4? Scaffold { get; }

    /// <summary>About its pivot.</summary>
    public Bounds Bounds { get; }

    /// <summary>How far above its pivot it stands when a share of it is built.</summary>
    public float HeightAt(float built) => float.Lerp(Bounds.Min.Y, Bounds.Max.Y, built);

    public Mesh ShadowAt(float built) => shadowsByStep[(int)(built * ShadowSteps)];
}
