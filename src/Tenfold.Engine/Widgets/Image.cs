namespace Tenfold.Engine.Widgets;

/// <summary>A picture, nine-sliced when its sprite has a border, or a solid rectangle when it has no sprite.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Whether it keeps its sprite's proportions, centred in its rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size of the sprite's border on screen. A rectangle too small for it shrinks it evenly.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Whether the slices are scaled so that the picture is stretched only sideways, whatever its height.</summary>
    public bool SlicesFollowHeight { get; set; }

    /// <summary>Whether the slices between the corners repeat a whole number of times instead of stretching.</summary>
    public bool Tiled { get; set; }

    /// <summary>Whether the middle slice is left out.</summary>
    public bool Hollow { get; set; }

    /// <summary>The margins of a sliced sprite that hang outside the rectangle, as a shadow does.</summary>
    public Margins Overhang { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Whether it fills from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public Blend Blend { get; set; }

    public IShade? Shade { get; set; }

    private Vector2 NativeSize => Sprite!.Size - new Vector2(Overhang.Left + Overhang.Right, Overhang.Top + Overhang.Bottom);

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Size = NativeSize;
    }

    public override void Paint(IPainter painter)
    {
        var area = PaintedArea();
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (FillMode == FillMode.Radial && FillAmount < 1)
            PaintSector(painter, area);
        else if (Sprite is null || Sprite.Border == default)
            PaintCell(painter, area, Rect.Unit, Shown(area));
        else
            PaintSlices(painter, Sprite, area);
    }

    private Rect PaintedArea()
    {
        var area = Rect;
        if (PreserveAspect && Sprite is not null)
        {
            var size = NativeSize * MathF.Min(area.Width / NativeSize.X, area.Height / NativeSize.Y);
            area = new Rect(area.Centre - size / 2, size);
        }

        return FillMode == FillMode.Grow ? PartAcross(area) : area;
    }

    private Rect Shown(Rect area) => FillMode switch
    {
        FillMode.Horizontal => PartAcross(area),
        FillMode.Vertical => area with { Y = area.Y + Skipped(area.Height), Height = area.Height * FillAmount },
        _ => area,
    };

    private Rect PartAcross(Rect area) => area with { X = area.X + Skipped(area.Width), Width = area.Width * FillAmount };

    private float Skipped(float length) => FillReversed ? length * (1 - FillAmount) : 0;

    private void PaintSlices(IPainter painter, Sprite sprite, Rect area)
    {
        var (border, over) = (sprite.Border, Overhang);
        float wanted = SlicesFollowHeight ? area.Height / NativeSize.Y : SliceScale;
        float across = area.Width / MathF.Max(1, border.Left + border.Right - over.Left - over.Right);
        float up = area.Height / MathF.Max(1, border.Top + border.Bottom - over.Top - over.Bottom);
        float scale = MathF.Min(wanted, MathF.Min(across, up));

        // A growing bar that is still narrower than its two ends stays as tall as it is.
        var scales = new Vector2(scale, FillMode == FillMode.Grow ? MathF.Min(wanted, up) : scale);
        var min = area.Min - new Vector2(over.Left, over.Bottom) * scales;
        var whole = new Rect(min, area.Max + new Vector2(over.Right, over.Top) * scales - min);
        var columns = new Slices(whole.X, whole.Width, sprite.Size.X, border.Left, border.Right, scales.X, Tiled);
        var rows = new Slices(whole.Y, whole.Height, sprite.Size.Y, border.Bottom, border.Top, scales.Y, Tiled);
        var shown = Shown(whole);
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns.Count; column++)
            {
                if (Hollow && rows.IsMiddle(row) && columns.IsMiddle(column))
                    continue;

                var (x, y) = (columns[column], rows[row]);
                PaintCell(painter, new Rect(x.Start, y.Start, x.Length, y.Length), new Rect(x.Uv, y.Uv, x.UvLength, y.UvLength), shown);
            }
        }
    }

    private void PaintCell(IPainter painter, Rect cell, Rect uv, Rect shown)
    {
        var min = Vector2.Max(cell.Min, shown.Min);
        var max = Vector2.Min(cell.Max, shown.Max);
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        painter.Quad(Sprite, Corner(min), Corner(new Vector2(max.X, min.Y)), Corner(max), Corner(new Vector2(min.X, max.Y)), Blend);

        PaintVertex Corner(Vector2 point) => Vertex(point, uv.Min + (point - cell.Min) / cell.Size * uv.Size, shown);
    }

    private void PaintSector(IPainter painter, Rect area)
    {
        var centre = Vertex(area.Centre, new Vector2(0.5f), area);
        for (float turn = 0; turn < FillAmount; turn += 0.25f)
        {
            painter.Quad(Sprite, centre, Rim(turn), Rim(turn + 0.125f), Rim(turn + 0.25f), Blend);
        }

        PaintVertex Rim(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * MathF.Min(turn, FillAmount));
            var uv = new Vector2(0.5f) + new Vector2(FillReversed ? -sin : sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return Vertex(area.Min + uv * area.Size, uv, area);
        }
    }

    private PaintVertex Vertex(Vector2 point, Vector2 uv, Rect area) =>
        new(point.WithZ(0), uv, Shade?.ColorAt((point - area.Min) / area.Size) ?? Color);
}
