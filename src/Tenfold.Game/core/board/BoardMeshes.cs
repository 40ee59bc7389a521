/*
 * Builds the floor of a slot, the waiting tray and their soft shadows as lofts, in which bands
 * join hexagonal contours and a fill closes the middle. The factories return a new renderer per
 * call, but its mesh comes from Shared, which caches it under a name for the whole run. Slot and
 * tray both start from Well and WellDepth, so a change to either constant or outline moves both
 * floors.
 */
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Core.Board;

/// <summary>The furniture that pieces stand on. Each mesh is shared, and built only when it is first drawn.</summary>
public static class BoardMeshes
{
    public const float WellDepth = 0.14f;

    /// <summary>
    /// One instance serves the contact shadow and the tray shadow, so changing a property on it
    /// changes both.
    /// </summary>
    public static readonly Material Translucent = new() { Translucent = true };

    private static readonly Color ShadowColor = Color.Hex(0x14202E);

    /// <summary>The mouth of a slot.</summary>
    public static Vector2[] Well => Outline.Hexagon(0.575f, 0.14f);

    /// <summary>The sunken floor of a slot, for a standing parent. Its material gives its colours.</summary>
    public static MeshRenderer Slot() => new() { Mesh = Shared(nameof(Slot), BuildSlot), LocalRotation = BoardSpace.Lying };

    /// <summary>The shadow at the foot of a stack, for a standing parent.</summary>
    public static MeshRenderer ContactShadow() => new()
    {
        Mesh = Shared(nameof(ContactShadow), static () => SoftShadow(0.5f, 0.63f, new Vector2(0.025f, -0.035f), 0.004f, 0.5f)),
        Material = Translucent,
        LocalRotation = BoardSpace.Lying,
    };

    /// <summary>The dish in which a stack waits on the pier.</summary>
    public static MeshRenderer Tray() => new()
    {
        Mesh = Shared(nameof(Tray), BuildTray),
        Children =
        [
            new MeshRenderer
            {
                // Height -0.2 is also where the tray's outer wall starts in BuildTray; move the
                // two together or the shadow parts from the tray's foot.
                Mesh = Shared("TrayShadow", static () => SoftShadow(0.66f, 0.82f, new Vector2(0.01f, -0.05f), -0.2f, 0.35f)),
                Material = Translucent,
            },
        ],
    };

    /// <summary>
    /// The name is the whole cache key, so two builders must not share one: the second would get
    /// the first one's mesh.
    /// </summary>
    private static Mesh Shared(string name, Func<Mesh> build) =>
        Run.Current.Content.Cached($"{nameof(BoardMeshes)}.{name}", () => Mesh.Lazy(build));

    private static Mesh BuildSlot()
    {
        Vector2[] well = Well, outer = well.Scaled(0.63f), inner = well.Scaled(0.595f);
        return new Loft()
            .Band(well, -Sandbank.LipDepth, well, -WellDepth, Mix.Deep(1))
            .Band(new Contour(well, -WellDepth, Mix.Deep(0.12f)), new Contour(outer, -WellDepth, Mix.Face))
            .Band(outer, -WellDepth, inner, -WellDepth, Mix.Pale(0.09f))
            .Fill(inner, -WellDepth, Mix.Face)
            .ToMesh();
    }

    private static Mesh BuildTray()
    {
        // Comes to -0.138, just above the floor at -0.14, because the ring is laid over a floor
        // that is already filled and would otherwise coincide with it.
        const float inlay = 0.002f - WellDepth;
        Vector2[] edge = Outline.Hexagon(0.735f, 0.17f), top = edge.Scaled(0.965f), well = Well.Scaled(1.02f);
        Color cocoa = Color.Hex(0x6B3A1C), floor = Color.Hex(0x428784);
        // Shades by height on the board: a Y of 0.4 gives 0.8, near the lighter cream, and -0.4
        // gives 0.2. Points of the well also look up top[i], so both contours need matching
        // indices.
        Color Cream(int i) => Color.Lerp(Color.Hex(0xFFE7B4), Color.Hex(0xFFFBEE), 0.5f + 0.75f * top[i].Y);
        Color Edge(int i) => edge.OutwardAt(i).Y < -0.2f ? Color.Hex(0xE3BC84) : cocoa;
        return new Loft()
            .Band(edge, -0.2f, edge, -0.14f, cocoa)
            .Band(edge, -0.14f, edge, 0, Color.Hex(0x9C6230))
            .Band(new Contour(edge, 0, Edge), new Contour(top, 0, Edge))
            .Band(new Contour(top, 0, Cream), new Contour(well, 0, Cream))
            .Band(well, 0, well, -0.03f, Color.Hex(0xD9AE6E))
            .Band(well, -0.03f, well, -WellDepth, Color.Hex(0x2C585F))
            .Fill(well, -WellDepth, floor)
            .Band(well.Scaled(0.63f), inlay, well.Scaled(0.595f), inlay, Color.Lerp(floor, Color.White, 0.09f))
            .ToMesh();
    }

    /// <summary>
    /// Fades from the core to a wider fringe of the same colour at alpha 0, so only the opacity
    /// changes. With an opacity of 0.5, the shadow is at 0.25 halfway across the band.
    /// </summary>
    private static Mesh SoftShadow(float core, float fringe, Vector2 offset, float height, float opacity)
    {
        var dark = new Contour(Outline.Hexagon(core, 0.2f).Shifted(offset), height, ShadowColor.WithAlpha(opacity));
        var clear = new Contour(Outline.Hexagon(fringe, 0.26f).Shifted(offset), height, ShadowColor.WithAlpha(0));
        return new Loft().Band(clear, dark).Fill(dark, ShadowColor.WithAlpha(opacity)).ToMesh();
    }
}
