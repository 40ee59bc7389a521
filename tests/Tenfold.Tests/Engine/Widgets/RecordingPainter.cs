/*
 * Stands in for the real painter, so that a test can inspect what a graphic draws. Construction
 * paints the graphic once, and that call fills the lists through Quad and Text; the derived values
 * are then worked out from them on request. A later change to the graphic needs a new painter to
 * be seen.
 */
namespace Tenfold.Tests.Engine.Widgets;

/// <summary>Keeps what one graphic paints, in the graphic's own coordinates.</summary>
internal sealed class RecordingPainter : IPainter
{
    public RecordingPainter(IPaintable graphic) => graphic.Paint(this);

    public List<PaintVertex[]> Quads { get; } = [];
    /// <summary>
    /// Holds the glyphs of the last Text call only, while Runs keeps an entry for each call.
    /// </summary>
    public Glyph[] Glyphs { get; private set; } = [];
    public float FontSize { get; private set; }

    /// <summary>Every call's text, spelt without spaces, with its tint.</summary>
    public List<(string Text, Color Tint)> Runs { get; } = [];

    public Matrix4x4 Transform { get; set; }
    public float Opacity { get; set; }
    public Quaternion Facing => Quaternion.Identity;

    /// <summary>Lines are joined by a bar; spaces have no glyph.</summary>
    public string Lines => string.Join('|', Glyphs.GroupBy(glyph => glyph.Origin.Y).Select(Spelt));

    /// <summary>
    /// Half the cross product of the diagonals: a 10 by 4 quad gives 80 / 2 = 40. Overlapping quads
    /// are counted twice.
    /// </summary>
    public float Area =>
        Quads.Sum(quad => MathF.Abs(Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Z) / 2);

    /// <summary>
    /// Corners are rounded to whole units first. Needs at least one quad, since Aggregate throws on
    /// an empty list.
    /// </summary>
    public Rect Extent
    {
        get
        {
            var points = Quads.SelectMany(quad => quad).Select(vertex => Vector2.Round(vertex.Position.XY())).ToList();
            var min = points.Aggregate(Vector2.Min);
            return new Rect(min, points.Aggregate(Vector2.Max) - min);
        }
    }

    public void Quad(Sprite? sprite, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, Blend blend = Blend.Normal) =>
        Quads.Add([a, b, c, d]);

    public void Text(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style, Color tint)
    {
        (Glyphs, FontSize) = (glyphs.ToArray(), size);
        Runs.Add((Spelt(Glyphs), tint));
    }

    /// <summary>
    /// Clips are ignored, so what lies outside one is still recorded.
    /// </summary>
    public void PushClip(Rect rect)
    {
    }

    public void PopClip()
    {
    }

    private static string Spelt(IEnumerable<Glyph> line) => string.Concat(line.Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
}
