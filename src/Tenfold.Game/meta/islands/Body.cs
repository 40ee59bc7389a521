namespace Tenfold.Game.Meta.Islands;

/// <summary>Solids that move as one and share a mesh, with the bodies that ride on them, all in the island's space.</summary>
public sealed class Body
{
    public Body(Vector3 pivot, Motion? motion = null)
    {
        (Pivot, Motion) = (pivot, motion);
        Mesh = Mesh.Lazy(() => SolidMesher.Build(Solids, Pivot, tumbles: motion?.Travels == true));
    }

    public Vector3 Pivot { get; }

    public Motion? Motion { get; }

    public List<Solid> Solids { get; } = [];

    public List<Body> Riders { get; } = [];

    /// <summary>About the pivot.</summary>
    public Mesh Mesh { get; }

    /// <summary>Itself and every body below it.</summary>
    public IEnumerable<Body> All => Riders.SelectMany(rider => rider.All).Prepend(this);

    public IEnumerable<Solid> ShadowCasters => Motion?.Travels == true
        ? []
        : Solids.Where(solid => !solid.Part.Glow).Concat(Riders.SelectMany(rider => rider.ShadowCasters));
}
