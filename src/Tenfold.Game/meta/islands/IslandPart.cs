namespace Tenfold.Game.Meta.Islands;

/// <summary>
/// One line of an island: a shape, a prop or a group, with its place, colours and motion. The sea is at y = 0 and the viewer
/// towards -z. A part is scaled, set in its ring, turned, repeated, moved and mirrored, in that order.
/// </summary>
public sealed record IslandPart
{
    public string? Name { get; set; }

    /// <summary>For a piece: x, y and z from its pivot, and the scale, of a scaffold that stands until it is finished.</summary>
    public float[]? Scaffold { get; set; }

    /// <summary>Width, height and depth of a box that stands on the origin.</summary>
    public float[]? Box { get; set; }

    /// <summary>Pairs of radius and height, turned about y.</summary>
    public float[]? Lathe { get; set; }

    /// <summary>One radius or three, of a faceted ball about the origin.</summary>
    public float[]? Blob { get; set; }

    /// <summary>Pairs of x and y: an upright outline, <see cref="Depth"/> thick.</summary>
    public float[]? Slab { get; set; }

    /// <summary>Points through which a tube of some <see cref="Radius"/> runs.</summary>
    public float[]? Beam { get; set; }

    /// <summary>Pairs of outward offset and height, swept around <see cref="Outline"/>.</summary>
    public float[]? Land { get; set; }

    /// <summary>The name of a prop.</summary>
    public string? Use { get; set; }

    public IslandPart[]? Parts { get; set; }

    /// <summary>The size of a box's top against its base.</summary>
    public float Taper { get; set; } = 1;

    public int? Sides { get; set; }

    public float Depth { get; set; }

    /// <summary>One for the whole beam, or one for each of its points.</summary>
    public float[] Radius { get; set; } = [];

    /// <summary>A beam's thickness against its width.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>Pairs of x and z, for all land in and below this part.</summary>
    public float[]? Outline { get; set; }

    /// <summary>Keeps the corners of the outline, as a quay does.</summary>
    public bool Sharp { get; set; }

    /// <summary>Rings the land with foam and shallows.</summary>
    public bool Shore { get; set; }

    /// <summary>How far corners stray, as if hewn by hand.</summary>
    public float? Rough { get; set; }

    /// <summary>A name or #RRGGBB; copies take several in turn. Parts below inherit it and may call it "main".</summary>
    public string[]? Color { get; set; }

    /// <summary>Colours in turn from the first section of a shape to its last, then its top.</summary>
    public string[]? Bands { get; set; }

    /// <summary>Colours in turn around a shape, starting at its front.</summary>
    public string[]? Stripes { get; set; }

    /// <summary>Other meanings for colour names, in and below this part.</summary>
    public Dictionary<string, string>? Paint { get; set; }

    /// <summary>How much faces differ in brightness.</summary>
    public float Speckle { get; set; }

    /// <summary>In full light from every side, and without a shadow.</summary>
    public bool Glow { get; set; }

    public float[] At { get; set; } = [0, 0, 0];

    /// <summary>Degrees about y, or three Euler angles.</summary>
    public float[] Turn { get; set; } = [0];

    public float[] Scale { get; set; } = [1];

    /// <summary>Count and radius of copies around y, each facing outward.</summary>
    public float[] Ring { get; set; } = [1, 0];

    /// <summary>Count of copies in a row, then the step between them.</summary>
    public float[] Repeat { get; set; } = [1, 0, 0, 0];

    /// <summary>Copies by x, y, z and, if wanted, scale and turn.</summary>
    public float[][]? Each { get; set; }

    /// <summary>Adds its mirror image across x = 0.</summary>
    public bool Mirror { get; set; }

    /// <summary>Degrees a second about its own axes.</summary>
    public float[]? Spin { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; set; }

    /// <summary>Distance up and down.</summary>
    public float Bob { get; set; }

    /// <summary>The way it floats off, again and again, like smoke.</summary>
    public float[]? Drift { get; set; }

    /// <summary>Stays upright on whatever spins it.</summary>
    public bool Hang { get; set; }
}
