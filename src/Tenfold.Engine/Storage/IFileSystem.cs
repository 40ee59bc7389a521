namespace Tenfold.Engine.Storage;

/// <summary>
/// The file operations that storage is made of. Each fails with an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>Whether operations wait for a device, and so must be kept off the main thread.</summary>
    bool IsSlow { get; }

    /// <summary>Creates the folder if need be and holds it until disposed. Null when somebody else holds it.</summary>
    IFolderHold? TryLock(string folder);

    /// <summary>The file's size in bytes, or null when there is no such file.</summary>
    long? Length(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file, creating its folder if need be, and returns once the bytes are on the device.</summary>
    void Write(string path, byte[] bytes);

    void Append(string path, byte[] bytes);

    /// <summary>Renames in one step, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
