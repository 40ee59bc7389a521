using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Art;
using Tenfold.Desktop.Rendering.Gl;
using Texture = Tenfold.Desktop.Rendering.Gl.Texture;

namespace Tenfold.Desktop.Rendering;

/// <summary>Paints sprites and text into the bound target, through the lens of a canvas or a camera.</summary>
internal sealed class Painter(GL gl, ArtCache art, TextCache texts) : IPainter
{
    private readonly QuadBatch batch = new(gl);
    private readonly Stack<PixelRect> clips = [];
    private Lens lens;
    private Matrix4x4 toClip;
    private (Sprite Sprite, float Shown)? lastSliced;
    private Measuring? measuring;
    private List<Footprint>? parts;
    private Recording? recording;
    private PixelRect scissor;
    private float supersampling = 1;

    public Matrix4x4 Transform
    {
        get;
        set
        {
            // Every thing on a canvas is given its own transform before it paints.
            if (parts is not null)
                EndPart();
            field = value;
            toClip = value * lens.ToClip;
            lastSliced = null;
        }
    }

    public float Opacity { get; set; }

    public Quaternion Facing => lens.Facing;

    /// <summary>
    /// Starts to paint into a part of the bound target. What was painted before into the same part, through a viewport of the
    /// same place, may still be drawn together with what follows.
    /// </summary>
    /// <param name="supersampling">How many pixels of the target, each way, go to one pixel of the picture that is shown.</param>
    public void Begin(in Lens through, PixelRect within, int supersampling = 1)
    {
        if (through.Viewport != lens.Viewport || within != scissor)
            batch.Flush();
        (lens, this.supersampling) = (through, supersampling);
        clips.Clear();
        clips.Push(within);
        gl.Viewport(lens.Viewport);
        gl.Scissor(scissor = within);
    }

    public void Flush() => batch.Flush();

    public void Paint(FlatRenderer flat)
    {
        Transform = flat.LocalToWorld;
        Opacity = 1;
        flat.Paint(this);
    }

    /// <summary>Goes through painting something without drawing it.</summary>
    public Footprint Measure(FlatRenderer flat)
    {
        measuring = new Measuring(new ClipBounds(), 0, 0);
        Paint(flat);
        return Measured();
    }

    /// <summary>
    /// Goes through painting a canvas without drawing it, lists the footprint of each thing on it that paints, and records
    /// what it would draw.
    /// </summary>
    public void Measure(Canvas canvas, List<Footprint> footprints, Recording quads)
    {
        quads.Clear();
        (parts, measuring, recording) = (footprints, new Measuring(new ClipBounds(), 0, 0), quads);
        canvas.Paint(this);
        EndPart();
        (parts, measuring, recording) = (null, null, null);
    }

    /// <summary>
    /// Draws what a canvas was measured to paint, as far as it reaches into the part of the target that was begun. The last of
    /// it waits in the batch for the next canvas, until <see cref="Flush"/>.
    /// </summary>
    public void Replay(Recording quads)
    {
        var within = clips.Peek();
        foreach (ref readonly var quad in quads.Quads)
        {
            var clip = quad.Clip.Intersect(within);
            if (!quad.Reach.Overlaps(clip))
                continue;

            if (clip != scissor)
            {
                batch.Flush();
                gl.Scissor(scissor = clip);
            }

            batch.Add(quad.Texture, quad.IsOpaque, quad.A, quad.B, quad.C, quad.D);
        }

        if (scissor != within)
        {
            batch.Flush();
            gl.Scissor(scissor = within);
        }
    }

    /// <summary>Lays part of a texture that is as large as the viewport over it, or in its place when it is opaque.</summary>
    public void Overlay(Texture layer, PixelRect part, bool isOpaque = false)
    {
        var (left, bottom, right, top) = part;
        batch.Add(layer, isOpaque, At(left, bottom), At(right, bottom), At(right, top), At(left, top));

        QuadVertex At(int x, int y)
        {
            var uv = new Vector2(x, y) / lens.Viewport.Size;
            return new QuadVertex(new Vector4(2 * uv - Vector2.One, 0, 1), uv, Vector4.One);
        }
    }

    public void Quad(Sprite? sprite, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, Blend blend = Blend.Normal)
    {
        Span<QuadVertex> quad = [Project(a, blend), Project(b, blend), Project(c, blend), Project(d, blend)];
        if (sprite is null)
        {
            Add(null, isOpaque: true, quad);
            return;
        }

        float shown = Shown(sprite, quad);
        if (!IsVisible(quad) || art.Get(sprite, shown, ArtCache.IsPoster(sprite) ? Seen(quad) : null) is not var (texture, uv))
            return;

        foreach (ref var corner in quad)
            corner = corner with { Uv = uv.Min + corner.Uv * uv.Size };
        Add(texture, sprite.Opaque, quad);
    }

    public void Text(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style, Color tint)
    {
        var origin = lens.ToPixels(Vector4.Transform(Vector3.Zero, toClip));
        var across = lens.ToPixels(Vector4.Transform(Vector3.UnitX, toClip)) - origin;
        var up = lens.ToPixels(Vector4.Transform(Vector3.UnitY, toClip)) - origin;
        float shown = MathF.Max(across.Length(), up.Length()) / supersampling;
        if (glyphs.IsEmpty || !(shown * size >= 1) || tint.A <= 0)
            return;

        var (texture, area, scale) = texts.Get(glyphs, size, style, shown, art.WindowScale);

        // Text that is shown as it was inked is sharpest with its pixels on the screen's, each of which may be several of the
        // target's.
        if (Vector2.Distance(across / supersampling, new Vector2(scale, 0)) < 0.002f * scale)
        {
            var onPixels = Vector2.Round(origin / supersampling) * supersampling;
            area = new Rect(area.Min + (onPixels - origin) / (scale * supersampling), area.Size);
        }

        Add(texture, isOpaque: false, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]);

        QuadVertex Corner(float u, float v) =>
            Project(new PaintVertex((area.Min + area.Size * new Vector2(u, v)).WithZ(0), new Vector2(u, v), tint), Blend.Normal);
    }

    public void PushClip(Rect rect)
    {
        var bounds = ClipBounds.Of(new Bounds(rect.Centre.WithZ(0), rect.Size.WithZ(0)), toClip);
        clips.Push(bounds.Pixels(lens.Viewport).Intersect(clips.Peek()));
        ApplyClip();
    }

    public void PopClip()
    {
        clips.Pop();
        ApplyClip();
    }

    private void ApplyClip()
    {
        if (measuring is not null)
            return;

        batch.Flush();
        gl.Scissor(scissor = clips.Peek());
    }

    private void EndPart()
    {
        if (measuring is not { Quads: > 0 })
            return;

        parts!.Add(Measured());
        measuring = new Measuring(new ClipBounds(), 0, 0);
    }

    private Footprint Measured()
    {
        var (bounds, look, _) = measuring!.Value;
        measuring = null;
        return new Footprint(bounds.Pixels(lens.Viewport, margin: 2), look);
    }

    private QuadVertex Project(in PaintVertex vertex, Blend blend)
    {
        var (r, g, b, a) = vertex.Color;
        var color = Vector4.Clamp(new Vector4(r, g, b, a * Opacity), Vector4.Zero, Vector4.One);

        // With premultiplied colours, what covers nothing simply adds its light.
        var premultiplied = new Vector4(color.AsVector3() * color.W, blend == Blend.Additive ? 0 : color.W);
        return new QuadVertex(Vector4.Transform(vertex.Position, toClip), new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y), premultiplied);
    }

    private bool IsVisible(ReadOnlySpan<QuadVertex> quad)
    {
        var bounds = new ClipBounds();
        var color = Vector4.Zero;
        foreach (ref readonly var corner in quad)
        {
            bounds.Add(corner.Position);
            color += corner.Color;
        }

        return color != Vector4.Zero && bounds.Pixels(lens.Viewport, margin: 1).Overlaps(clips.Peek());
    }

    /// <summary>
    /// The part of a sprite, in its texture coordinates, that a quad shows within the viewport: one that stands upright, with
    /// the sprite's rows along the screen's. Of any other, all of it.
    /// </summary>
    private Rect? Seen(ReadOnlySpan<QuadVertex> quad)
    {
        var (from, to) = (lens.ToPixels(quad[0].Position), lens.ToPixels(quad[2].Position));
        var (across, up) = (lens.ToPixels(quad[1].Position), lens.ToPixels(quad[3].Position));
        bool upright = Near(across.X, to.X) && Near(across.Y, from.Y) && Near(up.X, from.X) && Near(up.Y, to.Y) &&
            quad[1].Uv.Y == quad[0].Uv.Y && quad[3].Uv.X == quad[0].Uv.X;
        if (!upright)
            return null;

        var (first, last) = (quad[0].Uv, quad[2].Uv);
        var (left, right) = Along(from.X, to.X, lens.Viewport.Width, first.X, last.X);
        var (top, bottom) = Along(from.Y, to.Y, lens.Viewport.Height, first.Y, last.Y);
        return new Rect(left, top, right - left, bottom - top);

        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.5f;

        // The texture coordinates at the ends of what shows between two corners.
        static (float Least, float Most) Along(float start, float end, float reach, float uvStart, float uvEnd)
        {
            if (MathF.Abs(end - start) < 1)
                return (MathF.Min(uvStart, uvEnd), MathF.Max(uvStart, uvEnd));

            float At(float pixel) => uvStart + (float.Clamp(pixel, float.MinNumber(start, end), float.MaxNumber(start, end)) - start) / (end - start) * (uvEnd - uvStart);
            var (first, last) = (At(0), At(reach));
            return (MathF.Min(first, last), MathF.Max(first, last));
        }
    }

    /// <summary>How many pixels a unit of the sprite covers.</summary>
    private float Shown(Sprite sprite, ReadOnlySpan<QuadVertex> quad)
    {
        // The slices between the corners are stretched, so they go by the first corner.
        if (lastSliced is var (sliced, shown) && sliced == sprite)
            return shown;

        var origin = lens.ToPixels(quad[0].Position);
        float across = Along(quad[0], quad[1]);
        float up = Along(quad[0], quad[3]);
        if (sprite.Border == default)
            return float.MaxNumber(across, up);

        lastSliced = (sprite, float.MinNumber(across, up));
        return lastSliced.Value.Shown;

        float Along(in QuadVertex from, in QuadVertex to) =>
            Vector2.Distance(lens.ToPixels(to.Position), origin) / ((to.Uv - from.Uv) * sprite.Size).Length() / supersampling;
    }

    private void Add(Texture? texture, bool isOpaque, ReadOnlySpan<QuadVertex> quad)
    {
        if (measuring is not var (bounds, look, quads))
        {
            batch.Add(texture, isOpaque, quad[0], quad[1], quad[2], quad[3]);
            return;
        }

        var reach = new ClipBounds();
        foreach (ref readonly var corner in quad)
        {
            bounds.Add(corner.Position);
            reach.Add(corner.Position);
        }

        measuring = new Measuring(bounds, HashCode.Combine(look, texture, clips.Peek(), quad[0], quad[1], quad[2], quad[3]), quads + 1);
        recording?.Add(new Recording.Quad(
            texture, isOpaque, quad[0], quad[1], quad[2], quad[3], reach.Pixels(lens.Viewport, margin: 1), clips.Peek()));
    }

    private readonly record struct Measuring(ClipBounds Bounds, int Look, int Quads);
}
