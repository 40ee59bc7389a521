namespace Tenfold.Platform.Haptics;

/// <summary>A desktop has nothing to shake, so requests are counted. They come in bursts: only changes are logged.</summary>
public sealed class LocalHaptics : IHaptics
{
    public int Requests { get; private set; }

    public HapticType? Last { get; private set; }

    public void Haptic(HapticType type)
    {
        Requests++;
        if (Last != type)
        {
            Last = type;
            Log.Info($"Haptics: {type}");
        }
    }

    public void Vibrate(int milliseconds)
    {
        Requests++;
        Last = null;
        Log.Info($"Haptics: vibration of {milliseconds} ms");
    }
}
