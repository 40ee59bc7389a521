/*
 * Holds one set of switches for each run and hands out references into it, so other code reads and
 * writes a setting by the same name. A property goes through Current.Value to the field of the
 * same name in Switches. Nothing is copied or validated on the way.
 */
namespace Tenfold.Game.Services.Startup;

/// <summary>The developers' switches, all off at the start of a run.</summary>
public static class TestingSettings
{
    /// <summary>
    /// Switches is a struct, so write through the properties' references: a copy taken into a local
    /// would keep the change to itself.
    /// </summary>
    private static readonly RunLocal<Switches> Current = new();

    public static ref bool TurnOffBanner => ref Current.Value.TurnOffBanner;
    public static ref bool TurnOffOnFocusAds => ref Current.Value.TurnOffOnFocusAds;
    public static ref bool SkipRewarded => ref Current.Value.SkipRewarded;
    public static ref bool InternetConnected => ref Current.Value.InternetConnected;
    public static ref bool DebugBreak => ref Current.Value.DebugBreak;
    public static ref bool DebugBreak1 => ref Current.Value.DebugBreak1;
    public static ref bool CopyPaste => ref Current.Value.CopyPaste;
    public static ref bool DrawPointMap => ref Current.Value.DrawPointMap;
    public static ref bool UiLogEnable => ref Current.Value.UiLogEnable;
    public static ref bool AlwaysNewDay => ref Current.Value.AlwaysNewDay;
    public static ref int EpochDayAdd => ref Current.Value.EpochDayAdd;
    public static ref int Param1 => ref Current.Value.Param1;
    public static ref int DebugLevel => ref Current.Value.DebugLevel;

    /// <summary>
    /// Default values are the starting state: false for the flags and 0 for the numbers.
    /// </summary>
    private struct Switches
    {
        public bool TurnOffBanner;
        public bool TurnOffOnFocusAds;
        public bool SkipRewarded;
        public bool InternetConnected;
        public bool DebugBreak;
        public bool DebugBreak1;
        public bool CopyPaste;
        public bool DrawPointMap;
        public bool UiLogEnable;
        public bool AlwaysNewDay;
        public int EpochDayAdd;
        public int Param1;
        public int DebugLevel;
    }
}
