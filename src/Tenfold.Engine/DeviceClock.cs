namespace Tenfold.Engine;

/// <summary>The date and time that the device shows. The player can set it back or ahead at any moment.</summary>
public static class DeviceClock
{
    public static DateTime Now => Run.Current.Clock.DeviceNow;

    public static DateTimeOffset UtcNow => Run.Current.Clock.Device.GetUtcNow();
}
