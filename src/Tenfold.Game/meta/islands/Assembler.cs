/*
 * Turns nested parts into a flat set of solids in the island's space. Assemble starts a body and
 * calls Add for each part; Add works out the placements of its copies and ring members and calls
 * Fill for each one. Fill either stores a solid or calls Add again for the parts inside, so the
 * two recurse down the tree. A Setting hands body, frame, colours and outline downward, and a
 * change made for one part never reaches its siblings. The seed is the only state that changes
 * between calls.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>Unfolds the parts of an island, with their props, copies and colour names, into bodies of solids.</summary>
public sealed class Assembler(IslandDocument shared, IslandDocument island)
{
    private readonly Dictionary<string, IslandPart[]> props = Overlaid(shared.Props, island.Props);
    private readonly Dictionary<string, Color> palette = Overlaid(shared.Colors, island.Colors);
    /// <summary>
    /// Rises with each part added and each placement filled, across all calls to Assemble.
    /// Roughness and phases depend on it, so inserting or reordering parts alters those that come
    /// later.
    /// </summary>
    private int seed;

    public Color ColorOf(string name) => Resolve(name, palette);

    public Body Assemble(IEnumerable<IslandPart> parts, Vector3 pivot = default)
    {
        var body = new Body(pivot);
        foreach (var part in parts)
            Add(part, new Setting(body, Matrix4x4.Identity, palette, []));
        return body;
    }

    private void Add(IslandPart part, Setting setting)
    {
        // Paint values are looked up in the outer colours, not in each other, so a part can swap
        // two names.
        var colors = Overlaid(setting.Colors, part.Paint?.ToDictionary(swap => swap.Key, swap => Resolve(swap.Value, setting.Colors)));
        Matrix4x4[] copies = [.. Copies(part)];
        int count = (int)part.Ring[0];
        float phase = Shapes.Noise(seed++, 0);
        foreach (var (copy, placement) in copies.Index())
        {
            var frame = placement * setting.Frame;
            // Keeps only the position, so a hanging part sheds the turn and scale of what
            // surrounds it.
            if (part.Hang)
                frame = Matrix4x4.CreateTranslation(frame.Translation);

            var body = setting.Body;
            if (Motion.IsAskedFor(part))
            {
                // The frame may scale the axis, so it is normalised and given back its own length,
                // which is the speed in degrees a second.
                var spin = Shapes.Triple(part.Spin ?? [0]);
                var axis = Vector3.TransformNormal(spin, frame).Normalized();
                // Copies share one random phase and spread over a cycle: four of them add 0, 0.25,
                // 0.5 and 0.75.
                var motion = new Motion(part, axis * spin.Length(), phase + (float)copy / copies.Length);
                setting.Body.Riders.Add(body = new Body(frame.Translation, motion));
            }

            for (int i = 0; i < count; i++)
            {
                var inRing = Matrix4x4.CreateScale(Shapes.Triple(part.Scale))
                    * Matrix4x4.CreateTranslation(0, 0, -part.Ring[1])
                    * Turning([360f * i / count]);
                // Counts on through ring and copies: with rings of three and two colours, the
                // second copy starts at index 3 % 2 = 1.
                var main = part.Color is { } names ? Resolve(names[(copy * count + i) % names.Length], colors) : (Color?)null;
                Fill(part, new Setting(
                    body,
                    inRing * frame,
                    main is { } color ? new(colors) { ["main"] = color } : colors,
                    part.Outline is { } pairs ? Polygon.FromPairs(pairs) : setting.Outline));
            }
        }
    }

    private void Fill(IslandPart part, Setting setting)
    {
        if (Shapes.RingsOf(part, setting.Outline, seed++) is { } rings)
        {
            setting.Body.Solids.Add(new Solid(
                part,
                Array.ConvertAll(rings, ring => Array.ConvertAll(ring, point => Vector3.Transform(point, setting.Frame))),
                Array.ConvertAll(part.Stripes ?? part.Bands ?? ["main"], name => Resolve(name, setting.Colors))));
            return;
        }

        foreach (var inner in part.Parts ?? props[part.Use ?? throw new InvalidDataException("A part has no shape, prop or parts.")])
            Add(inner, setting);
    }

    /// <summary>
    /// Two spots repeated three times give six copies, or twelve when mirrored, each followed by
    /// its own mirror image. The repeat step is added after the turns, so it runs along the
    /// parent's axes.
    /// </summary>
    private static IEnumerable<Matrix4x4> Copies(IslandPart part)
    {
        var step = new Vector3(part.Repeat.AsSpan(1));
        var placed =
            from spot in part.Each ?? [[0, 0, 0]]
            from i in Enumerable.Range(0, (int)part.Repeat[0])
            select Turning(part.Turn)
                * Matrix4x4.CreateScale(spot.Length > 3 ? spot[3] : 1)
                * Turning([spot.ElementAtOrDefault(4)])
                * Matrix4x4.CreateTranslation(new Vector3(spot) + step * i + new Vector3(part.At));
        return part.Mirror ? placed.SelectMany(copy => new[] { copy, copy * Matrix4x4.CreateScale(-1, 1, 1) }) : placed;
    }

    private static Matrix4x4 Turning(float[] degrees) =>
        Matrix4x4.CreateFromQuaternion(degrees is [var y] ? Rotations.Euler(0, y, 0) : Rotations.Euler(new Vector3(degrees)));

    private static Color Resolve(string name, Dictionary<string, Color> colors) =>
        name.StartsWith('#') ? Color.Parse(name) : colors[name];

    /// <summary>
    /// DistinctBy keeps the first entry of a key, so those above win. Without any above, the lower
    /// dictionary itself is returned, not a copy, so callers must not change the result.
    /// </summary>
    private static Dictionary<string, T> Overlaid<T>(Dictionary<string, T> below, Dictionary<string, T>? above) =>
        above is null ? below : above.Concat(below).DistinctBy(entry => entry.Key).ToDictionary();

    /// <summary>What a part inherits from the parts around it.</summary>
    private sealed record Setting(Body Body, Matrix4x4 Frame, Dictionary<string, Color> Colors, Vector2[] Outline);
}
