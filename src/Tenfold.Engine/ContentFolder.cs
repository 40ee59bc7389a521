using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Xml;

namespace Tenfold.Engine;

/// <summary>What is authored: art, tables, sounds and text resources. Runs share it, so nobody changes what it hands out.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> cache = new();

    /// <summary>The content beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    /// <summary>Where text resources are read from and the authoring scene writes them.</summary>
    public string ResourceRoot { get; init; } = Path.Combine(root, "Resources");

    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    public Sprite Sprite(string name) => sprites.GetOrAdd(name, static (name, self) => self.ReadSprite(name), this);

    /// <summary>The table tables/NAME.json.</summary>
    public T Table<T>(string name, JsonTypeInfo<T> shape) where T : class => Json($"tables/{name}.json", shape);

    public T Json<T>(string relativePath, JsonTypeInfo<T> shape) where T : class => Cached(relativePath, () =>
        JsonSerializer.Deserialize(File.ReadAllBytes(PathOf(relativePath)), shape) ?? throw new JsonException($"{relativePath} is empty."));

    /// <summary>Something derived from the content, such as a mesh, made once for all runs.</summary>
    public T Cached<T>(string key, Func<T> make) where T : class =>
        (T)cache.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object>(make), make).Value;

    /// <summary>The names of the files with an ending below a folder, as "group/name".</summary>
    public IReadOnlyList<string> List(string folder, string ending) => Names(PathOf(folder), ending);

    /// <summary>A text resource such as "Data/Levels/7", read anew each time; none when it is missing.</summary>
    public string? Resource(string name)
    {
        string path = Path.Combine(ResourceRoot, name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public IReadOnlyList<string> ListResources(string folder) => Names(Path.Combine(ResourceRoot, folder), ".json");

    private static List<string> Names(string folder, string ending) => !Directory.Exists(folder)
        ? []
        : [.. Directory.EnumerateFiles(folder, "*" + ending, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    private Sprite ReadSprite(string name)
    {
        using var svg = XmlReader.Create(PathOf($"art/{name}.svg"));
        svg.MoveToContent();
        float[] Numbers(string attribute) =>
            [.. svg.GetAttribute(attribute)?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)) ?? []];

        return new Sprite
        {
            Name = name,
            Size = new Vector2(Numbers("width")[0], Numbers("height")[0]),
            Border = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new Margins(left, top, right, bottom) : default,
            Opaque = svg.GetAttribute("data-opaque") == "true",
        };
    }
}
