namespace Tenfold.Game.Meta.Islands;

/// <summary>An island ready to be shown. All runs share it, and its meshes are built when they are first drawn.</summary>
public sealed class IslandModel
{
    private IslandModel(IslandDocument shared, IslandDocument island)
    {
        var assembler = new Assembler(shared, island);
        Scenery = assembler.Assemble(island.Scenery);
        var shadows = new ShadowMesher(Scenery.Solids);
        var shore = new ShoreMesher(Scenery.Solids, assembler.ColorOf);
        Shadow = Mesh.Lazy(() => shadows.Build(Scenery.ShadowCasters));
        Shallows = Mesh.Lazy(shore.Shallows);
        Glow = Mesh.Lazy(shore.Glow);
        Wavelets = Mesh.Lazy(shore.Wavelets);
        Pieces = [.. island.Pieces.Select(part => new PieceModel(part, assembler.Assemble([part], new Vector3(part.At)), shadows))];
    }

    public Body Scenery { get; }

    public Mesh Shadow { get; }

    public Mesh Shallows { get; }

    public Mesh Glow { get; }

    public Mesh Wavelets { get; }

    public IReadOnlyList<PieceModel> Pieces { get; }

    /// <summary>The triangles of its land, its scenery and its pieces.</summary>
    public int Faces => Pieces.SelectMany(piece => piece.Body.All).Concat(Scenery.All).Sum(body => body.Mesh.Indices.Length / 3);

    public static IslandModel Load(ContentFolder content, string name) =>
        content.Cached(name, () => new IslandModel(IslandDocument.Load(content, "props"), IslandDocument.Load(content, name)));

    /// <summary>One of the shared props on its own, whole from every side.</summary>
    public static Mesh Prop(ContentFolder content, string name) => content.Cached($"islands/props/{name}", () => Mesh.Lazy(() =>
    {
        var body = new Assembler(IslandDocument.Load(content, "props"), new IslandDocument()).Assemble([new IslandPart { Use = name }]);
        return SolidMesher.Build(body.Solids, default, tumbles: true);
    }));
}
