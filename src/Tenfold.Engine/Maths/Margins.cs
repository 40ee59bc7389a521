namespace Tenfold.Engine.Maths;

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all) : this(all, all, all, all)
    {
    }
}
