/*
 * Builds, once, the list of board outlines for generated levels. Families describes each shape as
 * a test on a point, and Sweep makes one such test for each combination of measures. Rasterise
 * applies a test to the cell centres of the full grid and trims the result; Build then drops
 * unsound and repeated outlines and interleaves the families. The list's order follows from the
 * order of the families and of their measures, so editing either can move entries.
 */
namespace Tenfold.LevelMaker;

/// <summary>The board outlines that generated levels draw on: families of shapes, each swept over its measures.</summary>
public static class OutlineCatalogue
{
    private const int FewestSlots = 13;
    private const int MostSlots = 40;

    // The middle of the 6 × 7 grid, in cell widths.
    private const double MiddleX = 2.25;
    /// <summary>
    /// Cell centres rise from 0 to 0.866 × 5.5 = 4.763, in row 5 of an odd column, and half of that
    /// is about 2.38.
    /// </summary>
    private const double MiddleY = 2.38;

    /// <summary>Whether a point, in cell widths from the middle of the grid, lies on the board.</summary>
    private delegate bool Inside(double x, double y);

    /// <summary>A named outline of a family.</summary>
    public sealed record Entry(string Family, Outline Outline);

    /// <summary>Every distinct outline that makes a sound board, families taken in turn so that neighbours differ.</summary>
    public static IReadOnlyList<Entry> All { get; } = Build();

    private static List<Entry> Build()
    {
        // Shared by the families and filled as they are listed in turn, so an outline that two
        // families produce stays with the earlier one. The ToList calls make the filter run once;
        // a lazy query walked again would find its own keys already seen.
        HashSet<string> seen = [];
        var families = Families()
            .Select(family => family.Shapes.Select(inside => Rasterise(inside)).Where(IsSound)
                .Where(outline => seen.Add(outline.Key)).Select(outline => new Entry(family.Name, outline)).ToList())
            .ToList();

        List<Entry> all = [];
        // Families A, B and C of 3, 1 and 2 outlines come out as A0 B0 C0, A1 C1, A2: one that has
        // run out is skipped until the longest is done.
        for (int turn = 0; families.Any(family => turn < family.Count); turn++)
            all.AddRange(families.Where(family => turn < family.Count).Select(family => family[turn]));
        return all;
    }

    /// <summary>Connected, of a size the board fits, and with no slot hanging on by a single neighbour.</summary>
    private static bool IsSound(Outline outline) =>
        outline.Count is >= FewestSlots and <= MostSlots && outline.IsConnected()
        && outline.Slots.All(index => outline.Beside(index).Count() >= 2);

    private static Outline Rasterise(Inside inside)
    {
        var slots = from row in Enumerable.Range(0, Outline.MostRows)
                    from col in Enumerable.Range(0, Outline.MostColumns)
                    let centre = Outline.Centre(row, col)
                    where inside(centre.X - MiddleX, centre.Y - MiddleY)
                    select row * Outline.MostColumns + col;
        var outline = new Outline(Outline.MostRows, Outline.MostColumns, slots);
        // Trimmed takes the minimum of the used rows, which throws when there are none, so an
        // empty outline is returned as it is and IsSound rejects it by its count. Trimming also
        // gives copies that differ only by whole rows the same key.
        return outline.Count == 0 ? outline : outline.Trimmed();
    }

    private static IEnumerable<(string Name, IEnumerable<Inside> Shapes)> Families()
    {
        double[] radii = [1.3, 1.55, 1.8, 1.95, 2.05, 2.2, 2.3, 2.45, 2.6];
        double[] lifts = [-0.45, -0.2, 0, 0.2, 0.45];

        yield return ("disc", Sweep(radii, lifts, (r, lift) => (x, y) => Distance(x, y - lift) <= r));
        // A band thinner than 1 holds no point, so an outer radius of 1.8 with an inner one of 0.9
        // gives an empty outline, dropped later.
        yield return ("ring", Sweep(radii[2..], [0.5, 0.9, 1.25], lifts, (outer, inner, lift) =>
            (x, y) => outer - inner >= 1 && Distance(x, y - lift) is var d && d <= outer && d > inner));
        yield return ("oval", Sweep([1.1, 1.3, 1.5, 1.7, 1.9, 2.1, 2.4], [1.2, 1.5, 1.7, 1.95, 2.2, 2.7], (a, b) =>
            (x, y) => x * x / (a * a) + y * y / (b * b) <= 1));
        yield return ("hourglass", Sweep([0.2, 0.45, 0.8, 1.1], [0.6, 0.8, 1, 1.5], [1.5, 1.8, 2.1, 2.4], (waist, slope, height) =>
            (x, y) => Math.Abs(y) <= height && Math.Abs(x) <= waist + slope * Math.Abs(y)));
        yield return ("bow", Sweep([0.3, 0.6, 0.9, 1.2], [0.5, 0.65, 0.8, 1.2], (waist, slope) =>
            (x, y) => Math.Abs(y) <= waist + slope * Math.Abs(x)));
        yield return ("diamond", Sweep([1.6, 1.8, 2, 2.25, 2.5, 3], [1.8, 2.05, 2.3, 2.55, 2.8], (a, b) =>
            (x, y) => Math.Abs(x) / a + Math.Abs(y) / b <= 1));
        yield return ("cross", Sweep([0.4, 0.8], [0.45, 0.9], [1.6, 2.3], (arm, bar, reach) =>
            (x, y) => (Math.Abs(x) <= arm && Math.Abs(y) <= 2.4) || (Math.Abs(y) <= bar && Math.Abs(x) <= reach)));
        // Atan2 gets x first, so the angle is measured from straight up and one petal points
        // there. Cosine ignores the angle's sign, which keeps left and right alike.
        yield return ("flower", Sweep([3, 4, 5, 6], [0.3, 0.45, 0.6, 0.8], [1.5, 1.7, 1.9, 2.1], (petals, depth, r) =>
            (x, y) => Distance(x, y) <= r + depth * Math.Cos(petals * Math.Atan2(x, y))));
        // The absolute x folds both pools into one test, and the neck joins their centres.
        yield return ("twin pools", Sweep([1.3, 1.6], [0.8, 1.05, 1.3], [0.2, 0.5], (apart, r, neck) =>
            (x, y) => Distance(Math.Abs(x) - apart, y) <= r || (Math.Abs(y) <= neck && Math.Abs(x) <= apart)));
        yield return ("stacked pools", Sweep([1.1, 1.4], [0.9, 1.2, 1.5], [0.3, 0.6], (apart, r, neck) =>
            (x, y) => Distance(x, Math.Abs(y) - apart) <= r || (Math.Abs(x) <= neck && Math.Abs(y) <= apart)));
        yield return ("arch", Sweep([1.9, 2.3, 2.7], [0.6, 1], [-1.2, -2.4], (outer, inner, foot) =>
            (x, y) => (y >= 0 && Distance(x, y + 0.4) is var d && d <= outer && d > inner)
                      || (y < 0 && y >= foot && Math.Abs(x) > inner && Math.Abs(x) <= outer)));
        // A flip of -1 turns the shape upside down, with its base at the top.
        yield return ("pyramid", Sweep([1, 1.4, 2], [1.6, 2.4], [1, -1], (slope, peak, flip) =>
            (x, y) => flip * y <= peak - slope * Math.Abs(x) && flip * y >= -2.1));
        yield return ("heart", Sweep([0.9, 1.15], [0.8, 1.1], [0.9, 1.3], (r, apart, slope) =>
            (x, y) => Distance(Math.Abs(x) - apart, y - 0.8) <= r || (y <= 0.8 && y >= -2.2 + slope * Math.Abs(x))));
        // Spikes stand at x = 0 and ±1.5, which are columns 3, 1 and 5. Columns are 0.75 apart, so
        // half widths of 0.3 and 0.5 both take in a single column.
        yield return ("crown", Sweep([0.9, 1.4], [0.3, 0.5], [1.2, 2], (band, spike, top) =>
            (x, y) => y <= -2.4 + band || (y <= top && (Math.Abs(x) <= spike || Math.Abs(Math.Abs(x) - 1.5) <= spike))));
        yield return ("frame", Sweep([1.5, 1.9, 2.25], [1.3, 1.6, 1.9, 2.2], [0.4, 0.8], (width, height, hole) =>
            (x, y) => Math.Abs(x) <= width && Math.Abs(y) <= height && !(Math.Abs(x) <= hole && Math.Abs(y) <= hole + 0.2)));

        // Leaning shapes, for the few boards that are not mirror images.
        yield return ("band", Sweep([0.5, -0.5, 0.9, -0.9], [0.8, 1.2], (slope, width) =>
            (x, y) => Math.Abs(y - slope * x) <= width && Distance(x, y) <= 2.6));
        // Sine with an added phase changes when x changes sign, so the blades lean one way.
        yield return ("pinwheel", Sweep([3, 4], [0.5, 0.8], (blades, depth) =>
            (x, y) => Distance(x, y) <= 1.7 + depth * Math.Sin(blades * Math.Atan2(x, y) + 0.6)));
    }

    private static IEnumerable<Inside> Sweep(double[] first, double[] second, Func<double, double, Inside> shape) =>
        first.SelectMany(a => second.Select(b => shape(a, b)));

    private static IEnumerable<Inside> Sweep(double[] first, double[] second, double[] third, Func<double, double, double, Inside> shape) =>
        first.SelectMany(a => second.SelectMany(b => third.Select(c => shape(a, b, c))));

    private static double Distance(double x, double y) => Math.Sqrt(x * x + y * y);
}
