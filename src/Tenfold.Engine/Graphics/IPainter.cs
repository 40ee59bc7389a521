namespace Tenfold.Engine.Graphics;

/// <summary>What flat things draw themselves with, on a canvas or in a camera's world. Later calls cover earlier ones.</summary>
public interface IPainter
{
    /// <summary>From the coordinates of the calls below to canvas pixels, or to the world.</summary>
    Matrix4x4 Transform { get; set; }

    /// <summary>Multiplies the alpha of everything painted.</summary>
    float Opacity { get; set; }

    /// <summary>The viewer's rotation, for things that face it; none on a canvas.</summary>
    Quaternion Facing { get; }

    /// <summary>A quad with its corners in order around it; a solid one when there is no sprite.</summary>
    void Quad(Sprite? sprite, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, Blend blend = Blend.Normal);

    void Text(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style, Color tint);

    /// <summary>Limits painting to a rectangle, within the limits already set, until <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    void PopClip();
}

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>A corner of a quad. A sprite spans uv (0, 0) at its bottom left to (1, 1) at its top right.</summary>
public readonly record struct PaintVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A character with its origin on the baseline, turned about that origin by an angle in degrees.</summary>
public readonly record struct Glyph(int CodePoint, Vector2 Origin, float Angle = 0);
