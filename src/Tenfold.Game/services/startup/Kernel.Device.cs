/*
 * Sorts the device by its memory and reports that, along with the frame rate, to analytics.
 * MeasureDevice runs in OnStart; until then ram reads 0 and segment reads low_end.
 */
using Tenfold.Platform;

namespace Tenfold.Game.Services.Startup;

/// <summary>A class of device by memory. A member's name is the text sent to analytics.</summary>
public enum DeviceSegment
{
    low_end,
    mid_range_low,
    mid_range_high,
    high_end,
}

public partial class Kernel
{
    private const int FramesBetweenStatistics = 18_000;
    private const float FrameTimeSmoothing = 0.1f;

    private readonly PlayerPrefInt _logSystemState = new("logSystemState");
    private float _deltaTime;

    /// <summary>In whole gigabytes of 1000 MB.</summary>
    public static int ram => Shared.Value.Ram;

    public static DeviceSegment segment => Shared.Value.Segment;

    protected override void OnUpdate()
    {
        _deltaTime += (Time.UnscaledDelta - _deltaTime) * FrameTimeSmoothing;
        // 18,000 frames are five minutes at 60 frames a second. The rate is rounded down to a
        // multiple of 3: 58.8 becomes 58, then 57.
        if (Time.Frame % FramesBetweenStatistics == 0 && IsReady())
            fireBase.LogEvent("statistics", "fps_value", $"{(int)(1 / _deltaTime) / 3 * 3}");
    }

    private static void MeasureDevice()
    {
        // Whole division drops the rest: 2,900 MB counts as 2 and so as low_end.
        Shared.Value.Ram = OutsideServices.Current.Device.SystemMemoryMegabytes / 1000;
        Shared.Value.Segment = ram switch
        {
            <= 2 => DeviceSegment.low_end,
            <= 4 => DeviceSegment.mid_range_low,
            <= 6 => DeviceSegment.mid_range_high,
            _ => DeviceSegment.high_end,
        };
    }

    private void SendDeviceProperties(bool finish)
    {
        // The stored flag keeps this to one send; a call with finish false leaves it unset, so a
        // later one can still send.
        if (!finish || _logSystemState.BoolValue)
            return;

        _logSystemState.BoolValue = true;
        fireBase.SetUserProperty("system_memory", $"{ram}");
        fireBase.SetUserProperty("device_segment", $"{segment}");
    }
}
