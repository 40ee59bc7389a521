namespace Tenfold.Engine.Storage;

/// <summary>A running copy's hold on its data folder, which the system gives to one process at a time.</summary>
public interface IFolderHold : IDisposable
{
    /// <summary>
    /// Makes sure that the folder's path still names the folder held. When the folder was deleted, or another was made
    /// under its name, the hold moves to the one there now, made if need be, unless another running copy holds it.
    /// </summary>
    /// <exception cref="IOException">The folder there now cannot be made or opened.</exception>
    FolderRenewal Renew();
}

/// <summary>What <see cref="IFolderHold.Renew"/> found.</summary>
public enum FolderRenewal
{
    /// <summary>The path names the folder held.</summary>
    Kept,

    /// <summary>The path names another folder, and the hold is now on it: it holds none of what this copy wrote.</summary>
    Moved,

    /// <summary>The path names another folder, which another running copy holds; the hold stays where it was.</summary>
    HeldElsewhere,
}
