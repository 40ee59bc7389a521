namespace Tenfold.Platform;

/// <summary>An outside service's own account of why it failed.</summary>
public sealed class PlatformException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;

    internal static PlatformException Offline() => new(1, "The device is offline.");
}
