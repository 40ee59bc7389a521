using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>
/// The sprites' textures. Each is kept at one scale for good, and at others while it is shown at them; of a backdrop, only the
/// part that shows. Until the right scale is ready the nearest stands in, so only a sprite that has never been rasterised is
/// waited for.
/// </summary>
internal sealed class ArtCache(GL gl, ContentFolder content, Action<string> log) : IDisposable
{
    private const int FramesKept = 600;

    /// <summary>A backdrop that is no longer shown gives its room back sooner: it is as large as many pictures together.</summary>
    private const int PosterFramesKept = 120;
    private const float LargeArea = 900 * 900;

    private readonly ArtWorkers workers = new(content);
    private readonly Atlas atlas = new(gl);
    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private IReadOnlyList<string> preloaded = [];
    private bool isPreloading;
    private long frame;

    /// <summary>Pixels to a canvas unit.</summary>
    public float WindowScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            workers.CancelWaiting();
            OrderPreloaded();
        }
    } = 1;

    /// <summary>The share of the preloaded sprites that can be drawn.</summary>
    public float Progress => preloaded.Count == 0 ? 1 : MathF.Min(1, rasters.Count / (float)preloaded.Count);

    /// <summary>While set, missing art is ordered but not waited for.</summary>
    public bool OnlyOrders { get; set; }

    /// <summary>Rasterises all art in the background: at once the names that start in one of some ways, the rest after a frame.</summary>
    public void Preload(params string[] first)
    {
        preloaded = content.List("art", ".svg");
        foreach (string name in preloaded.Where(name => first.Any(start => name.StartsWith(start, StringComparison.Ordinal))))
            Order(content.Sprite(name), WindowScale);
    }

    /// <summary>The picture of a sprite that is shown with so many pixels to each of its units; none when it is damaged.</summary>
    /// <param name="seen">
    /// The part of the sprite that can be seen, in its texture coordinates. Of a backdrop, only so much is drawn; the patch's
    /// coordinates still place the whole sprite, and beyond the part its edge pixels repeat.
    /// </param>
    public Patch? Get(Sprite sprite, float shown, Rect? seen = null)
    {
        float scale = Detail.ScaleFor(shown, WindowScale, sprite.Size);
        var part = seen is { } visible && IsPoster(sprite) ? Enclosing(visible) : Rect.Unit;
        var raster = Nearest(sprite, scale, part);
        if (raster?.Scale != scale)
            workers.Order(new ArtOrder(sprite, scale, part), urgent: true);
        while (raster is null && !OnlyOrders && Upload(wait: true))
            raster = Nearest(sprite, scale, part);

        raster?.LastUsed = frame;
        return raster?.Patch;
    }

    /// <summary>Takes in what the workers have finished, or with <paramref name="wait"/> all that is ordered.</summary>
    public void Collect(bool wait)
    {
        while (Upload(wait))
        {
        }
    }

    public void EndFrame()
    {
        // The first frame has the workers to itself.
        if (frame == 0)
            OrderPreloaded();
        if (isPreloading && workers.Open == 0)
        {
            isPreloading = false;
            Leftovers.Release();
        }

        if (++frame % 60 != 0)
            return;

        foreach (var (sprite, kept) in rasters)
        {
            var standing = Nearest(sprite, StandingScale(sprite), Rect.Unit);
            int framesKept = IsPoster(sprite) ? PosterFramesKept : FramesKept;
            for (int i = kept.Count - 1; i >= 0; i--)
            {
                if (kept[i] == standing || frame - kept[i].LastUsed <= framesKept)
                    continue;

                if (kept[i].Patch is { } patch)
                    atlas.Remove(patch);
                kept.RemoveAt(i);
            }
        }
    }

    public void Dispose() => workers.Dispose();

    private void OrderPreloaded()
    {
        isPreloading = preloaded.Count > 0;
        foreach (var sprite in preloaded.Select(content.Sprite))
            Order(sprite, StandingScale(sprite));
    }

    // Backgrounds and posters would take more memory than all other art, so they wait at a quarter of their size, and the other
    // pictures too large to share a texture at half of theirs. They sharpen when shown.
    private float StandingScale(Sprite sprite)
    {
        if (IsPoster(sprite))
            return WindowScale / 4;
        return MathF.Max(sprite.Size.X, sprite.Size.Y) * WindowScale > Atlas.LargestShared ? WindowScale / 2 : WindowScale;
    }

    /// <summary>Backdrops and posters: opaque and large, and so drawn no further than they show.</summary>
    public static bool IsPoster(Sprite sprite) => sprite.Opaque && sprite.Size.X * sprite.Size.Y >= LargeArea;

    /// <summary>
    /// The least part, in sixteenths of the sprite each way and at least one of them, that holds what is seen: a backdrop that
    /// moves a little is not drawn again. Where that is most of the sprite, the whole.
    /// </summary>
    private static Rect Enclosing(Rect seen)
    {
        const float Steps = 16;
        var step = new Vector2(1 / Steps);
        var min = new Vector2(MathF.Floor(seen.X * Steps), MathF.Floor(seen.Y * Steps)) / Steps;
        var max = new Vector2(MathF.Ceiling(seen.Right * Steps), MathF.Ceiling(seen.Top * Steps)) / Steps;
        min = Vector2.Clamp(min, Vector2.Zero, Vector2.One - step);
        max = Vector2.Clamp(max, min + step, Vector2.One);
        var size = max - min;
        return size.X * size.Y >= 0.75f ? Rect.Unit : new Rect(min, size);
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Top >= inner.Top;

    private void Order(Sprite sprite, float shown)
    {
        float scale = Detail.ScaleFor(shown, WindowScale, sprite.Size);
        if (Nearest(sprite, scale, Rect.Unit)?.Scale != scale)
            workers.Order(new ArtOrder(sprite, scale, Rect.Unit), urgent: false);
    }

    /// <summary>Of the pictures that hold a part of a sprite, the one nearest in scale.</summary>
    private Raster? Nearest(Sprite sprite, float scale, Rect part)
    {
        if (!rasters.TryGetValue(sprite, out var kept))
            return null;

        Raster? nearest = null;
        foreach (var raster in kept)
        {
            if (Covers(raster.Part, part) && (nearest is null || Gap(raster) < Gap(nearest)))
                nearest = raster;
        }

        return nearest;

        float Gap(Raster raster) => MathF.Max(raster.Scale / scale, scale / raster.Scale);
    }

    private bool Upload(bool wait)
    {
        if (workers.Collect(wait) is not var ((sprite, scale, part), pixels, failure))
            return false;

        if (failure is not null)
            log($"The picture {sprite} could not be drawn: {failure.Message}");
        using (pixels)
        {
            rasters.TryAdd(sprite, []);
            var patch = pixels is null ? null : atlas.Add(pixels, mayShare: part == Rect.Unit);
            rasters[sprite].Add(new Raster(scale, part, patch is not null && part != Rect.Unit ? patch with { Uv = Whole(sprite, scale, part) } : patch)
            {
                LastUsed = frame,
            });
        }

        return true;
    }

    /// <summary>Where the whole sprite would lie, in the coordinates of a texture that holds only a part of it.</summary>
    private static Rect Whole(Sprite sprite, float scale, Rect part)
    {
        var (size, pixels) = SvgArt.Measure(sprite, scale, part);
        var drawn = new Vector2(pixels.Width, pixels.Height);
        return new Rect(-new Vector2(pixels.Left, pixels.Top) / drawn, size / drawn);
    }

    private sealed class Raster(float scale, Rect part, Patch? patch)
    {
        public float Scale => scale;
        public Rect Part => part;
        public Patch? Patch => patch;
        public long LastUsed { get; set; }
    }
}
