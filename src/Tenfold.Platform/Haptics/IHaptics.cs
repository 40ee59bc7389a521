/*
 * Declares touch feedback as either a named kind or a vibration timed in milliseconds.
 */
namespace Tenfold.Platform.Haptics;

/// <summary>Touch feedback.</summary>
public interface IHaptics
{
    void Haptic(HapticType type);

    void Vibrate(int milliseconds);
}

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
