using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>
/// The sprites' textures. Each is kept at one scale for good, and at others while it is shown at them. Until
/// the right scale is ready the nearest stands in, so only a sprite that has never been rasterised is waited for.
/// </summary>
internal sealed class ArtCache(GL gl, ContentFolder content, Action<string> log) : IDisposable
{
    private const int FramesKept = 600;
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
    public Patch? Get(Sprite sprite, float shown)
    {
        float scale = Detail.ScaleFor(shown, WindowScale, sprite.Size);
        var raster = Nearest(sprite, scale);
        if (raster?.Scale != scale)
            workers.Order(new ArtOrder(sprite, scale), urgent: true);
        while (raster is null && !OnlyOrders && Upload(wait: true))
            raster = Nearest(sprite, scale);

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
            var standing = Nearest(sprite, StandingScale(sprite));
            for (int i = kept.Count - 1; i >= 0; i--)
            {
                if (kept[i] == standing || frame - kept[i].LastUsed <= FramesKept)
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

    // Backgrounds and posters would take more memory than all other art, so they wait at a quarter of their size and sharpen
    // when shown.
    private float StandingScale(Sprite sprite) =>
        sprite.Opaque && sprite.Size.X * sprite.Size.Y >= LargeArea ? WindowScale / 4 : WindowScale;

    private void Order(Sprite sprite, float shown)
    {
        float scale = Detail.ScaleFor(shown, WindowScale, sprite.Size);
        if (Nearest(sprite, scale)?.Scale != scale)
            workers.Order(new ArtOrder(sprite, scale), urgent: false);
    }

    private Raster? Nearest(Sprite sprite, float scale)
    {
        if (!rasters.TryGetValue(sprite, out var kept))
            return null;

        var nearest = kept[0];
        foreach (var raster in kept)
        {
            if (Gap(raster) < Gap(nearest))
                nearest = raster;
        }

        return nearest;

        float Gap(Raster raster) => MathF.Max(raster.Scale / scale, scale / raster.Scale);
    }

    private bool Upload(bool wait)
    {
        if (workers.Collect(wait) is not var ((sprite, scale), pixels, failure))
            return false;

        if (failure is not null)
            log($"The picture {sprite} could not be drawn: {failure.Message}");
        using (pixels)
        {
            rasters.TryAdd(sprite, []);
            rasters[sprite].Add(new Raster(scale, pixels is null ? null : atlas.Add(pixels)) { LastUsed = frame });
        }

        return true;
    }

    private sealed class Raster(float scale, Patch? patch)
    {
        public float Scale => scale;
        public Patch? Patch => patch;
        public long LastUsed { get; set; }
    }
}
