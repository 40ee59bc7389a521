/*
 * Converts and shifts dates, delays callbacks and switches groups of scripts or nodes. Both
 * AddDuration overloads turn seconds into milliseconds and end in AddMilliseconds, which stops at
 * the ends of the calendar instead of throwing. Both OnChanged overloads go through ForEachScript,
 * which logs a null entry and carries on with the rest.
 */
using System.Globalization;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Core.Foundations;

/// <summary>Small operations that the whole game shares. It holds no state.</summary>
public static partial class Helper
{
    /// <summary>The one form in which dates are stored, whatever the device's culture.</summary>
    public static string DateToString(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>A text that is absent or is no date reads as the smallest date.</summary>
    public static DateTime StringToDate(string? date) => IsDate(date, out var read) ? read : DateTime.MinValue;

    /// <summary>
    /// Day 25 before month 12 fails the first parse, as there is no month 25, and is then read by
    /// the day-first patterns. When both fail, the out value is the smallest date.
    /// </summary>
    public static bool IsDate(string? date, out DateTime read) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out read)
        || DateTime.TryParseExact(date, ["d/M/yyyy H:mm:ss", "d.M.yyyy H:mm:ss"], CultureInfo.InvariantCulture, default, out read);

    /// <summary>"1 row", "3 rows".</summary>
    public static string Count(int count, string thing) =>
        string.Create(CultureInfo.InvariantCulture, $"{count} {thing}{(count == 1 ? "" : "s")}");

    /// <summary>
    /// The factor is a double because an int product would overflow beyond some 2.1 million
    /// seconds, about 25 days.
    /// </summary>
    public static DateTime AddDuration(DateTime time, int duration) => AddMilliseconds(time, duration * 1000.0);

    /// <summary>
    /// Rounds because the cast in AddMilliseconds cuts fractions off: 0.7f is slightly below 0.7
    /// and would otherwise add 699 milliseconds, not 700.
    /// </summary>
    public static DateTime AddDuration(DateTime time, float duration) => AddMilliseconds(time, Math.Round(duration * 1000.0));

    /// <summary>A routine for the caller to start. It waits in game time.</summary>
    public static IEnumerator<Wait> WaitAndPerformAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>
    /// With no transition playing, the callback has already run when this returns. Otherwise it
    /// waits the full transition time, counted from this call.
    /// </summary>
    public static void WaitForTransition(Action callback)
    {
        if (UIManager.Instance.IsPlayingTransition())
            Tween.After(UIManager.Instance, GameDefine.TRANSITON_DURATION, callback);
        else
            callback();
    }

    public static void OnChanged<T>(IEnumerable<T?> scripts, bool value) where T : ToggleScript =>
        ForEachScript(scripts, value, static (script, value) => script.OnChanged(value));

    public static void OnChanged<T>(IEnumerable<T?> scripts, int value) where T : IndexBindingScript =>
        ForEachScript(scripts, value, static (script, value) => script.OnChanged(value));

    public static void SetActiveAll<T>(IEnumerable<T> list, bool value) where T : Component
    {
        foreach (var component in list)
            component.Node.Active = value;
    }

    public static EBoosterType ConvertRewardTypeToBoosterType(RewardType rewardType) => rewardType switch
    {
        RewardType.hammer => EBoosterType.hammer,
        RewardType.swap => EBoosterType.swap,
        RewardType.refresh => EBoosterType.refresh,
        _ => EBoosterType.none,
    };

    // Stored dates can lie at either end of the calendar.
    private static DateTime AddMilliseconds(DateTime time, double milliseconds)
    {
        // The limit of 1e14 milliseconds is 1e18 ticks, so neither this product nor the sum below
        // can overflow a long.
        long ticks = (long)Math.Clamp(milliseconds, -1e14, 1e14) * TimeSpan.TicksPerMillisecond;
        // A sum outside the calendar becomes its first or last moment, and the date keeps its
        // kind.
        return new DateTime(Math.Clamp(time.Ticks + ticks, 0, DateTime.MaxValue.Ticks), time.Kind);
    }

    /// <summary>
    /// The value travels as an argument, which lets the callers pass static lambdas that capture
    /// nothing.
    /// </summary>
    private static void ForEachScript<T, TValue>(IEnumerable<T?> scripts, TValue value, Action<T, TValue> tell) where T : class
    {
        foreach (var script in scripts)
        {
            if (script is null)
                Log.Error("IndexBindingScript is null");
            else
                tell(script, value);
        }
    }
}
