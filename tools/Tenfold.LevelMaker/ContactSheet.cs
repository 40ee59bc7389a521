/*
 * Draws a list of levels as a grid of small boards and writes it as one PNG. `Draw` moves the
 * canvas to each level's tile and lets `DrawBoard` work in coordinates local to that tile, then
 * adds the level number and target above the board. One paint object serves all drawing, so
 * whoever draws sets its colour first. The caller supplies the piece colours through `colorOf`.
 */
using SkiaSharp;
using Tenfold.Desktop.Fonts;

namespace Tenfold.LevelMaker;

/// <summary>
/// Every level's board on one picture, to judge the set at a glance: slots in the sea's teal, filled slots in their top
/// piece's colour with the stack's height, score locks in wood with their score, and video slots dark with a play sign.
/// </summary>
public static class ContactSheet
{
    /// <summary>
    /// Tiles in a row, then a tile's side and a hexagon's radius in pixels; the picture is 20 × 150
    /// = 3000 pixels wide.
    /// </summary>
    private const int Across = 20;
    private const int Tile = 150;
    private const float Hex = 10.5f;

    private static readonly SKColor Sea = new(0x17, 0x6F, 0xC4);
    private static readonly SKColor Slot = new(0x42, 0x87, 0x84);
    private static readonly SKColor Wood = new(0xDD, 0xB0, 0x70);
    private static readonly SKColor Video = new(0x9A, 0xA5, 0xB1);

    public static void Draw(IReadOnlyList<MapData> levels, Func<EHexColor, Color> colorOf, string path)
    {
        // Rounds up, so that a last row that is not full still gets its height: 41 levels give 60
        // / 20 = 3 rows.
        int down = (levels.Count + Across - 1) / Across;
        using var surface = SKSurface.Create(new SKImageInfo(Across * Tile, down * Tile));
        var canvas = surface.Canvas;
        canvas.Clear(Sea);
        // The game's own letters, which the desktop program carries inside it.
        using var letters = typeof(GameFont).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var typeface = SKTypeface.FromStream(letters);
        using var font = new SKFont(typeface, 15);
        using var small = new SKFont(typeface, 9);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < levels.Count; i++)
        {
            canvas.Save();
            // Level 23 in the list, counting from zero, lands at 450, 150. `Restore` below undoes
            // the shift, or the offsets would add up from tile to tile.
            canvas.Translate(i % Across * Tile, i / Across * Tile);
            DrawBoard(canvas, levels[i], colorOf, paint, small);
            paint.Color = SKColors.White;
            canvas.DrawText($"{levels[i].level}", 6, 17, SKTextAlign.Left, font, paint);
            paint.Color = new SKColor(0xFF, 0xFF, 0xFF, 0xB0);
            canvas.DrawText($"{levels[i].totalScore}", Tile - 6, 17, SKTextAlign.Right, small, paint);
            canvas.Restore();
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private static void DrawBoard(SKCanvas canvas, MapData map, Func<EHexColor, Color> colorOf, SKPaint paint, SKFont small)
    {
        var outline = Outline.Of(map);
        // Indices run row by row, so dividing by the column count gives the row and the remainder
        // gives the column.
        var centres = outline.Slots.ToDictionary(index => index, index => Outline.Centre(index / map.col, index % map.col));
        // The middle of the slots in use, not of the grid, so that a lopsided outline still sits
        // centred in its tile.
        double midX = (centres.Values.Min(c => c.X) + centres.Values.Max(c => c.X)) / 2;
        double midY = (centres.Values.Min(c => c.Y) + centres.Values.Max(c => c.Y)) / 2;
        // An index listed twice among the locks or the filled slots makes `ToDictionary` throw.
        var locks = map.slotLock.ToDictionary(entry => entry.index, entry => entry.score);
        var filled = map.availableSlot.ToDictionary(entry => entry.index, entry => entry.eHexColors);
        foreach (var (index, (x, y)) in centres)
        {
            // Up the board is up the picture, as the game shows it.
            var at = new SKPoint(Tile / 2f + (float)((x - midX) * 2 * Hex), Tile / 2f + 8 - (float)((y - midY) * 2 * Hex));
            // Video comes before lock and lock before stack; the mark below is chosen in the same
            // order, so colour and mark agree. A filled slot needs at least one piece, since its
            // last one gives the colour.
            paint.Color = map.slotAds.Contains(index) ? Video : locks.ContainsKey(index) ? Wood
                : filled.TryGetValue(index, out var stack) ? ToSkia(colorOf(stack[^1])) : Slot;
            using var hexagon = Hexagon(at);
            canvas.DrawPath(hexagon, paint);

            // Reads the fill colour just used to pick a mark that stands out: wood adds up to 509
            // and gets black, an empty slot to 333 and gets white.
            paint.Color = paint.Color.Red + paint.Color.Green + paint.Color.Blue > 450 ? SKColors.Black : SKColors.White;
            string mark = map.slotAds.Contains(index) ? "▶" : locks.TryGetValue(index, out int score) ? $"{score}"
                : filled.TryGetValue(index, out var pieces) ? $"{pieces.Count}" : "";
            canvas.DrawText(mark, at.X, at.Y + 3.5f, SKTextAlign.Center, small, paint);
        }
    }

    /// <summary>Flat-sided left and right, as the game's columns of cells are.</summary>
    private static SKPath Hexagon(SKPoint centre)
    {
        // The first corner lies straight right of the centre and the others follow 60 degrees
        // apart, at 97% of the radius.
        using var path = new SKPathBuilder();
        for (int corner = 0; corner < 6; corner++)
        {
            double angle = Math.PI / 3 * corner;
            var point = new SKPoint(centre.X + (float)(Hex * 0.97 * Math.Cos(angle)), centre.Y + (float)(Hex * 0.97 * Math.Sin(angle)));
            if (corner == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }

        path.Close();
        // The finished path outlives the builder and belongs to the caller, who disposes of it.
        return path.Detach();
    }

    /// <summary>
    /// Takes channels from 0 to 1 and cuts off the fraction, so 0.5 becomes 127; alpha is dropped
    /// and the result is opaque.
    /// </summary>
    private static SKColor ToSkia(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));
}
