/*
 * Works out, along one axis, where each piece of a sliced picture goes and which part of the
 * sprite it shows. The constructor fixes both ends and the first middle piece, and the indexer
 * shifts that one for later repeats.
 */
namespace Tenfold.Engine.Widgets;

/// <summary>A sliced picture along one axis: its two ends, and its middle once or repeated between them.</summary>
internal readonly struct Slices
{
    private readonly Piece first;
    private readonly Piece middle;
    private readonly Piece last;

    public Slices(float start, float length, float spriteLength, float low, float high, float scale, bool tiled)
    {
        float room = length - (low + high) * scale;
        float source = spriteLength - low - high;
        // Rounds to whole repeats, which then stretch to fill the room: 100 over a source of 30 at
        // scale 1 gives 3 of 33.3. An empty source would divide by zero.
        int repeats = tiled && source > 0 ? Math.Max(1, (int)MathF.Round(room / (source * scale))) : 1;
        Count = repeats + 2;
        first = new Piece(start, low * scale, 0, low / spriteLength);
        middle = new Piece(start + low * scale, room / repeats, low / spriteLength, source / spriteLength);
        last = new Piece(start + length - high * scale, high * scale, 1 - high / spriteLength, high / spriteLength);
    }

    public int Count { get; }

    public Piece this[int index] =>
        IsMiddle(index) ? middle with { Start = middle.Start + (index - 1) * middle.Length } : index == 0 ? first : last;

    public bool IsMiddle(int index) => index > 0 && index < Count - 1;

    public readonly record struct Piece(float Start, float Length, float Uv, float UvLength);
}
