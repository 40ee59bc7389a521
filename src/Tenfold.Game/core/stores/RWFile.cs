/*
 * Both directions go through one pair, Parse and ToJson, which share FieldJson.Options, so a
 * change there affects stored files and resources alike. Files hold UTF-8 bytes, while resources
 * are only read. Subclasses reuse the pair for texts kept in preferences.
 */
using System.Text;
using System.Text.Json;
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Core.Stores;

/// <summary>For tools: one object as JSON, in a file of the data folder or in a text resource. Errors reach the caller.</summary>
public class RWFile
{
    public readonly string RESOURCES_PATH = "/Resources/";

    public virtual string MSG_FAILED_TO_READ_DATA => "Failed to read file data";

    public virtual string MSG_FAILED_TO_WRITE_DATA => "Failed to write data into file";

    public virtual string MSG_FILEPATH_NOT_FOUND => "Filepath not found";

    /// <summary>
    /// Plain concatenation: the name brings its own extension, so "Data/Levels/3.json" gives the
    /// data path plus "/Resources/Data/Levels/3.json".
    /// </summary>
    public string GetFilePath(string fileName) => Run.Current.Data.Path + RESOURCES_PATH + fileName;

    public T ReadFileData<T>(string fileName) => Parse<T>(Encoding.UTF8.GetString(Run.Current.Data.Files.Read(GetFilePath(fileName))));

    public T ReadResourceData<T>(string fileName) =>
        Parse<T>(Run.Current.Content.Resource(fileName) ?? throw new FileNotFoundException(null, fileName));

    public void WriteFileData<T>(string fileName, T dataObj) =>
        Run.Current.Data.Files.Write(GetFilePath(fileName), Encoding.UTF8.GetBytes(ToJson(dataObj)));

    /// <summary>
    /// The JSON text null deserialises to a null reference, which throws here so that callers never
    /// receive it.
    /// </summary>
    protected static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, FieldJson.Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    protected static string ToJson<T>(T data) => JsonSerializer.Serialize(data, FieldJson.Options);
}
