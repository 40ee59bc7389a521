namespace Tenfold.Platform.Web;

/// <summary>Downloads each version of a bundle once.</summary>
public interface IBundleCache
{
    /// <summary>The result is null, and the reason logged, when no sound bundle can be had.</summary>
    void Get(string address, string version, Action<Bundle?> done);
}
