namespace Tenfold.Engine.Widgets;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillMode
{
    /// <summary>Cut off; it fills from the left.</summary>
    Horizontal,

    /// <summary>Cut off; it fills from the bottom.</summary>
    Vertical,

    /// <summary>A sector, clockwise from the top. Slices are ignored.</summary>
    Radial,

    /// <summary>Narrowed towards the left, so that a sliced picture keeps both its ends.</summary>
    Grow,
}
