namespace Tenfold.Game.Meta;

/// <summary>The ways in which the meta features write the time that is left. A time that has passed reads as none.</summary>
public static class Countdown
{
    public static long SecondsLeft(DateTime end, DateTime now) => Math.Max(0, (long)(end - now).TotalSeconds);

    /// <summary>"1d 03h" with a day or more to go, else "00:59:05".</summary>
    public static string DaysOrClock(long seconds) => seconds >= 86400
        ? $"{seconds / 86400:D1}d {seconds / 3600 % 24:D2}h"
        : $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>"59m 07s".</summary>
    public static string MinutesSeconds(long seconds) => $"{seconds / 60:D2}m {seconds % 60:D2}s";

    /// <summary>"05h 07m".</summary>
    public static string HoursMinutes(long seconds) => $"{seconds / 3600:D2}h {seconds / 60 % 60:D2}m";
}
