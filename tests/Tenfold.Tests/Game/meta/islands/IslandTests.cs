/*
 * Checks the island models that go with the builder's areas and the geometry code that makes them.
 * One test loads the real content and holds it to limits of size, triangle count and number of
 * pieces. The others build small parts through Assemble and test properties that hold for the
 * resulting solids: faces that point outward, a triangulation that covers its outline, and a
 * shadow cut off at the land's edge.
 */
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Islands;

namespace Tenfold.Tests.Game.Meta.Islands;

public sealed class IslandTests
{
    /// <summary>
    /// A 3 by 3 square with a notch 1 wide and 2 deep cut into one side, so its area is 9 - 2 = 7.
    /// </summary>
    private static readonly Vector2[] Horseshoe = Polygon.FromPairs([0, 0, 0, 3, 1, 3, 1, 1, 2, 1, 2, 3, 3, 3, 3, 0]);

    [Fact]
    public void EveryAreaHasAnIslandThatFitsItsTargetsTheScreenAndTheBudget()
    {
        using var t = new TestRun();
        var database = BuilderDatabase.Load();
        foreach (var (area, name) in database.island.Index())
        {
            var island = IslandModel.Load(t.Run.Content, name);
            Mesh[] meshes =
            [
                .. island.Pieces.SelectMany(piece => piece.Body.All).Concat(island.Scenery.All).Select(body => body.Mesh),
                .. island.Pieces.Select(piece => piece.ShadowAt(1)),
                island.Shadow, island.Shallows, island.Glow, island.Wavelets,
            ];

            // Each value of an area's stage needs its own piece, so adding one without the other
            // fails here.
            Assert.Equal(database.stages[area].values.Length, island.Pieces.Count);
            Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 2000, 12000);
            Assert.All(meshes.SelectMany(mesh => mesh.Vertices), vertex => Assert.InRange(vertex.Position.Length(), 0, 9));
            // Gifts exist for areas 1 to 8 and for no other, so the first area must have none.
            Assert.Equal(area is > 0 and < 9, BuildGiftsSO.Load().GiftsOf(area).Count > 0);
        }
    }

    [Fact]
    public void FacesLookOutwardWhateverTheShapeAndEvenInAMirror()
    {
        IslandPart[] shapes =
        [
            new() { Box = [1, 2, 1] }, new() { Lathe = [1, 0, 0, 2] }, new() { Blob = [1], Rough = 0 },
            new() { Slab = [0, 0, 0, 1, 1, 0], Depth = 1 }, new() { Beam = [0, 0, 0, 0, 2, 0], Radius = [0.5f] },
            new() { Land = [0, 0, 0, 1], Outline = [0, 0, 0, 2, 2, 2, 2, 0] },
        ];
        foreach (var shape in shapes)
        {
            foreach (var solid in Assemble(shape with { Mirror = true, Color = ["#FFFFFF"] }).Solids)
            {
                // The mesh is built around the mean of the solid's points, so a corner's position
                // is also its direction from the inside. A positive dot product with it therefore
                // means outward, for the winding and for the stored normal alike. Mirroring
                // reverses the winding unless the builder makes up for it.
                var inside = solid.Points.Aggregate(Vector3.Add) / solid.Points.Count();
                var mesh = SolidMesher.Build([solid], inside, tumbles: true);
                Assert.All(mesh.Indices.Chunk(3), triangle =>
                {
                    Vector3[] corners = [.. triangle.Select(index => mesh.Vertices[index].Position)];
                    Assert.True(Vector3.Dot(FacetMesh.AreaVector(corners), corners[0]) > 0);
                    Assert.True(Vector3.Dot(mesh.Vertices[triangle[0]].Normal, corners[0]) > 0);
                });
            }
        }
    }

    [Fact]
    public void AConcaveOutlineIsCoveredExactlyByItsTriangles()
    {
        var areas = Polygon.Triangulate(Horseshoe).Chunk(3).Select(corners => Polygon.Area([.. corners.Select(i => Horseshoe[i])]));

        // Each area is made positive before summing, so triangles that overlap or spill into the
        // notch push the total above 7 instead of cancelling out.
        Assert.Equal(7, areas.Sum(Math.Abs), 0.001);
    }

    [Fact]
    public void AShadowFallsAwayFromTheSunAndStopsAtTheEdgeOfTheLand()
    {
        var land = Assemble(new() { Land = [0, 0, 0, 1], Outline = [-2, -2, 2, -2, 2, 2, -2, 2], Sharp = true, Color = ["#FFFFFF"] });
        var tower = Assemble(new() { Box = [1, 9, 1], At = [0, 1, 0], Color = ["#FFFFFF"] });

        var shadow = new ShadowMesher(land.Solids).Build(tower.Solids).Bounds;

        // The shadow starts at the tower's own foot, half a unit from its centre, and runs towards
        // positive x and z. The tower is 9 high, enough for the shadow to reach the land's corner
        // at 2, where it must end.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 1, -0.5f), shadow.Min) < 0.05f);
        Assert.True(Vector3.Distance(new Vector3(2, 1, 2), shadow.Max) < 0.05f);
    }

    /// <summary>
    /// Both documents are empty, so the body depends on the given part alone.
    /// </summary>
    private static Body Assemble(IslandPart part) => new Assembler(new IslandDocument(), new IslandDocument()).Assemble([part]);
}
