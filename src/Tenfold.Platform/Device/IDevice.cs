namespace Tenfold.Platform.Device;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    Reachability Reachability { get; }

    int SystemMemoryMegabytes { get; }

    /// <summary>32 hexadecimal digits that stay the same for one installation.</summary>
    string DeviceId { get; }

    /// <summary>Opens an https address in the system's browser. Anything else is logged and refused.</summary>
    bool OpenAddress(string address);

    /// <summary>Whether the program holds a type of that full name.</summary>
    bool HasType(string fullName);
}

public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
