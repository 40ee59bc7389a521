using System.ComponentModel;
using System.Diagnostics;

namespace Tenfold.Platform.Device;

/// <summary>A desktop computer. The stand-ins need no network, so it counts as connected unless set offline.</summary>
public sealed class DesktopDevice(DataFolder data, Settings settings) : IDevice
{
    private const string IdFile = "device-id.txt";
    private const int IdDigits = 32;

    public Reachability Reachability => settings.Offline ? Reachability.NotReachable : Reachability.LocalNetwork;

    public int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string DeviceId => field ??= data.Load(IdFile, text => IsId(text) ? text : null) ?? CreateId();

    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning("No page is opened: its address is not set, or is not an https address.");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception e)
        {
            // The exception's message quotes the whole address, which comes from the settings.
            Log.Warning($"The page on {uri.Host} could not be opened: no browser could be started (error {e.NativeErrorCode}).");
            return false;
        }
    }

    // Assembly.GetType would load any assembly that a generic or qualified name mentions, and the names come from outside.
    public bool HasType(string fullName) =>
        fullName.Length > 0
        && fullName.All(c => char.IsLetterOrDigit(c) || c is '.' or '_' or '+' or '`')
        && AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetType(fullName) is not null);

    private static bool IsId(string text) => text.Length == IdDigits && text.All(char.IsAsciiHexDigit);

    // Not drawn from the run's seed: two installations must differ even when they replay the same game.
    private string CreateId()
    {
        string id = Guid.NewGuid().ToString("N");
        data.Save(IdFile, id);
        return id;
    }
}
