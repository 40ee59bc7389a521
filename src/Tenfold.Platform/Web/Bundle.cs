using System.IO.Compression;

namespace Tenfold.Platform.Web;

/// <summary>A downloaded zip of JSON documents, held in memory: nothing in it is ever unpacked to a path.</summary>
public sealed class Bundle
{
    public const long MaxUnpackedBytes = 64 << 20;

    private readonly Dictionary<string, string> documents = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The document of that name, without folder or extension, or null.</summary>
    public string? LoadText(string name) => documents.GetValueOrDefault(name);

    /// <exception cref="InvalidDataException">It is not a zip, unpacks to too much, or holds no document.</exception>
    public static Bundle Read(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var bundle = new Bundle();
        long room = MaxUnpackedBytes;
        foreach (var entry in archive.Entries.Where(entry => entry.Name.EndsWith(".json", StringComparison.OrdinalIgnoreCase)))
        {
            if (entry.Length < 0 || entry.Length > room)
            {
                throw new InvalidDataException($"It unpacks to more than {MaxUnpackedBytes >> 20} MB.");
            }

            room -= entry.Length;
            byte[] bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            bundle.documents[Path.GetFileNameWithoutExtension(entry.Name)] = new WebResponse(bytes).Text;
        }

        return bundle.documents.Count > 0 ? bundle : throw new InvalidDataException("It holds no JSON document.");
    }
}
