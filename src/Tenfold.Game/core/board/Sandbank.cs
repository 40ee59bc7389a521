using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Core.Board;

/// <summary>The sand that the slots are sunk into, ringed with foam and shallows. It follows any outline.</summary>
public sealed class Sandbank : Node
{
    /// <summary>How far the shallows spread beyond the cells. Less than half a cell, so that facing shores never overlap.</summary>
    public const float Reach = 0.42f;

    /// <summary>How much sand shows in a slot's wall.</summary>
    public const float LipDepth = 0.03f;

    private const float CellRadius = BoardSpace.CellWidth / 2;
    private const float Rim = 0.16f;
    private const float WaterLevel = -0.44f;

    private static readonly Color Sand = Color.Hex(0xFCDF9F);
    private static readonly Color PaleSand = Color.Hex(0xFFF3D0);

    private static readonly (float From, float To, Color Color)[] Cliff =
    [
        (WaterLevel, -0.31f, Color.Hex(0xB77B3C)),
        (-0.31f, -0.13f, Color.Hex(0xDBA058)),
        (-0.13f, 0, Color.Hex(0xE9B76C)),
    ];

    private static readonly (float From, float To, Color Color)[] Surf =
    [
        (Rim, 0.225f, Color.Hex(0x5CC4C8, 0.75f)),
        (0.225f, 0.268f, Color.White),
        (0.268f, Reach, Color.Hex(0xB4FCE8, 0.42f)),
    ];

    private readonly MeshRenderer slab = new();
    private readonly MeshRenderer water = new() { Material = BoardMeshes.Translucent };

    public Sandbank() => Children = [slab, water];

    /// <summary>Takes the shape of the cells with these centres.</summary>
    public void Shape(List<Vector2> cells)
    {
        Active = cells.Count > 0;
        slab.Mesh = Mesh.Lazy(() => BuildSlab(cells));
        water.Mesh = Mesh.Lazy(() => BuildWater(cells));
    }

    private static Mesh BuildSlab(List<Vector2> cells)
    {
        var loft = new Loft();
        foreach (var cell in cells)
        {
            Vector2[] well = BoardMeshes.Well.Shifted(cell), lip = BoardMeshes.Well.Scaled(1.022f).Shifted(cell);
            loft.Band(Outline.Hexagon(CellRadius, 0).Shifted(cell), 0, lip, 0, Sand)
                .Band(lip, 0, well, 0, PaleSand)
                .Band(well, 0, well, -LipDepth, Color.Hex(0xC99A56));
        }

        foreach (var shore in Shores(cells))
        {
            Vector2[] edge = shore.At(Rim), shoulder = shore.At(Rim - 0.014f);
            foreach (var (from, to, color) in Cliff)
                loft.Band(edge, from, edge, to, color, closed: false);
            loft.Band(edge, 0, shoulder, 0, PaleSand, closed: false).Band(shoulder, 0, shore.At(0), 0, Sand, closed: false);
        }

        return loft.ToMesh();
    }

    private static Mesh BuildWater(List<Vector2> cells)
    {
        var loft = new Loft();
        foreach (var shore in Shores(cells))
        {
            foreach (var (from, to, color) in Surf)
                loft.Band(shore.At(to), WaterLevel, shore.At(from), WaterLevel, color, closed: false);
        }

        return loft.ToMesh();
    }

    private static IEnumerable<Shore> Shores(List<Vector2> cells)
    {
        bool IsWater(Vector2 cell, float heading) =>
            !cells.Exists(other => Vector2.Distance(other, cell + Outline.Polar(heading, BoardSpace.CellHeight)) < CellRadius / 2);

        return from cell in cells
               from heading in Enumerable.Range(0, 6).Select(side => 30f + 60 * side)
               where IsWater(cell, heading)
               select new Shore(cell, heading, IsWater(cell, heading - 60), IsWater(cell, heading + 60));
    }

    /// <summary>A side of a cell that faces the water. Each end is a headland, or a cove shared with the next cell.</summary>
    private sealed record Shore(Vector2 Cell, float Heading, bool StartsAtHeadland, bool EndsAtHeadland)
    {
        private const float HeadlandRounding = 0.17f;
        private const int HeadlandSteps = 4;

        /// <summary>The line at a distance out from it, which meets its neighbours' lines end to end.</summary>
        public Vector2[] At(float distance) =>
            [.. End(-1, StartsAtHeadland, distance).Reverse(), .. End(1, EndsAtHeadland, distance)];

        private IEnumerable<Vector2> End(int side, bool isHeadland, float distance)
        {
            const float cos30 = 0.8660254f;
            float corner = Heading + 30 * side;
            if (!isHeadland)
                return [Cell + Outline.Polar(corner, CellRadius) + Outline.Polar(Heading - 30 * side, distance / cos30)];

            float rounding = distance > 0 ? HeadlandRounding : 0;
            var centre = Cell + Outline.Polar(corner, CellRadius - rounding / cos30);
            return Enumerable.Range(0, HeadlandSteps + 1)
                .Select(step => float.Lerp(Heading, corner, step / (float)HeadlandSteps))
                .Select(angle => centre + Outline.Polar(angle, rounding + distance));
        }
    }
}
