using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering;

/// <summary>
/// The views at the bottom of a frame that change little, kept as one picture. Full-screen layers are dear on a software
/// rasteriser, so a frame mends the picture only where one of those views changed and then copies it whole. A view that keeps
/// changing over much of the screen, and every view above it, is drawn afresh over the copy instead. Besides, it finds where
/// the frame as a whole differs from the last, so that a frame that would look the same is not drawn at all.
/// </summary>
internal sealed class Underlay(GL gl) : IDisposable
{
    /// <summary>Beyond a quarter of the screen, a change is large.</summary>
    private const int LargeChangeShare = 4;

    private const int LargeChangesToTurnRestless = 4;

    /// <summary>A restless view comes back into the picture later than it left, so that a pause does not cost a full mend.</summary>
    private const int SmallChangesToSettle = 30;

    private readonly Areas damage = new();
    private readonly Areas changed = new();
    private Dictionary<IView, Record> records = [];
    private Dictionary<IView, Record> recordsNext = [];
    private Record? current;
    private RenderTarget? picture;
    private PixelRect whole;
    private bool isHolding;
    private bool isAnyHeld;
    private bool isWhollyStale;
    private bool isWhollyChanged;
    private int place;
    private int placeBefore;

    /// <summary>Where the view that is being prepared changed since the last frame, besides what its parts tell.</summary>
    public Areas Changes { get; } = new();

    /// <summary>The parts of the picture to mend, once <see cref="End"/> has answered.</summary>
    public ReadOnlySpan<PixelRect> Damage => damage.All;

    /// <summary>
    /// Where the frame differs from the last one, once <see cref="End"/> has answered: what changed in every view, kept in the
    /// picture or drawn over it, and where views came and went.
    /// </summary>
    public ReadOnlySpan<PixelRect> Changed => changed.All;

    public void Begin(PixelRect target)
    {
        damage.Clear();
        changed.Clear();
        (whole, isHolding, isAnyHeld, isWhollyChanged, place, placeBefore) = (target, true, false, false, 0, -1);
    }

    /// <summary>Starts on the next view from the bottom up, and answers a list to fill with the footprints of what it paints.</summary>
    public List<Footprint> Start(IView view)
    {
        if (!records.Remove(view, out current))
        {
            // A camera does not list what it paints, so where a new one shows is not known.
            current = new Record(view is Camera);
            isWhollyChanged |= current.IsCamera;
        }
        else
        {
            // Views that swap places paint over each other the other way, though each paints as before.
            isWhollyChanged |= current.Place < placeBefore;
            placeBefore = current.Place;
        }

        current.Place = place++;
        recordsNext[view] = current;
        current.Parts.Clear();
        return current.Parts;
    }

    /// <summary>Ends the view that was started, and answers whether it belongs in the picture rather than being drawn over it.</summary>
    public bool Keep()
    {
        var record = current!;
        PaintedParts.Compare(record.PartsBefore, record.Parts, Changes);
        long pixels = 0;
        foreach (var area in Changes.All)
        {
            pixels += area.PixelCount;
            changed.Add(area);
        }

        record.Note(isLarge: pixels * LargeChangeShare > whole.PixelCount);

        isHolding &= !record.IsRestless;
        if (isHolding != record.IsHeld)
        {
            Uncover(record, record.IsHeld ? record.PartsBefore : record.Parts);
        }
        else if (isHolding)
        {
            foreach (var area in Changes.All)
                damage.Add(area);
        }

        (record.Parts, record.PartsBefore, record.IsHeld) = (record.PartsBefore, record.Parts, isHolding);
        isAnyHeld |= isHolding;
        Changes.Clear();
        return isHolding;
    }

    /// <summary>The picture to mend and copy, or none when not one view is kept in it.</summary>
    public RenderTarget? End()
    {
        // What is no longer shown leaves the picture, or is no longer drawn over it.
        foreach (var (_, gone) in records)
        {
            if (gone.IsHeld)
            {
                Uncover(gone, gone.PartsBefore);
            }
            else
            {
                isWhollyChanged |= gone.IsCamera;
                foreach (var part in gone.PartsBefore)
                    changed.Add(part.Area);
            }
        }

        records.Clear();
        (records, recordsNext) = (recordsNext, records);
        if (!isAnyHeld)
        {
            isWhollyStale = true;
            ChangeWholly(isWhollyChanged);
            return null;
        }

        if (picture?.Area != whole)
        {
            picture?.Dispose();
            picture = RenderTarget.Textured(gl, whole.Width, whole.Height);
            isWhollyStale = true;
        }

        if (isWhollyStale)
        {
            damage.Clear();
            damage.Add(whole);
            isWhollyStale = false;
        }

        // A picture that is stale as a whole is no change to the frame: what it shows has been drawn over it.
        ChangeWholly(isWhollyChanged);
        return picture;
    }

    /// <summary>Lets the picture fall behind, for a frame drawn without it; it is mended whole when next it is used.</summary>
    public void Forget() => isWhollyStale = true;

    public void Dispose() => picture?.Dispose();

    private void ChangeWholly(bool wholly)
    {
        if (!wholly)
            return;

        changed.Clear();
        changed.Add(whole);
    }

    /// <summary>Marks where a view comes into the picture or leaves it. A camera does not list what it paints.</summary>
    private void Uncover(Record record, List<Footprint> parts)
    {
        isWhollyStale |= record.IsCamera;
        isWhollyChanged |= record.IsCamera;
        foreach (var part in parts)
        {
            damage.Add(part.Area);
            changed.Add(part.Area);
        }
    }

    /// <summary>What is known of a view from the frames before.</summary>
    private sealed class Record(bool isCamera)
    {
        public bool IsCamera => isCamera;

        /// <summary>Its place from the bottom among the views of the last frame that showed it.</summary>
        public int Place { get; set; } = -1;
        public List<Footprint> Parts { get; set; } = [];
        public List<Footprint> PartsBefore { get; set; } = [];

        /// <summary>Whether the picture shows it as it was last painted.</summary>
        public bool IsHeld { get; set; }

        /// <summary>A run of frames with large changes counts up, a run of small ones down.</summary>
        public int Run { get; private set; }

        public bool IsRestless { get; private set; }

        public void Note(bool isLarge)
        {
            Run = isLarge ? Math.Min(Math.Max(Run, 0) + 1, LargeChangesToTurnRestless) : Math.Max(Math.Min(Run, 0) - 1, -SmallChangesToSettle);
            IsRestless = IsRestless ? Run > -SmallChangesToSettle : Run >= LargeChangesToTurnRestless;
        }
    }
}
