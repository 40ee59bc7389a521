namespace Tenfold.Engine.Widgets;

/// <summary>Colours the corners of an <see cref="Image"/>'s quads in place of its tint.</summary>
public interface IShade
{
    /// <summary>The colour at a point of the painted area, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    Color ColorAt(Vector2 point);
}
