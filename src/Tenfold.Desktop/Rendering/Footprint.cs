namespace Tenfold.Desktop.Rendering;

/// <summary>The pixels that something paints, and a hash of all that it paints there. Equal footprints give equal pixels.</summary>
internal readonly record struct Footprint(PixelRect Area, int Look)
{
    /// <summary>This and another painted over it.</summary>
    public Footprint With(Footprint above) => new(Area.Union(above.Area), HashCode.Combine(Look, above.Look));
}
