using System.Globalization;

namespace Tenfold.Game.Services.Preferences;

/// <summary>
/// Brings a whole number that the preference store holds within the range that play can make. A value that is no whole
/// number within it takes the last good copy's when that one is, else the nearest whole number within it, or, when it is
/// no number at all, its fresh value. Each mend is one line in the log and spares the store's last good copy.
/// </summary>
internal static class StoredRange
{
    /// <summary>The value to store in place of what the key holds, or null when it holds nothing or a number within range.</summary>
    public static int? Mend(string key, int lowest, int highest, int fresh)
    {
        var store = Run.Current.Data.Prefs;
        if (store.Shown(key) is not { } shown)
            return null;

        // Read as a whole number first, so that the store keeps aside what it cannot read as one once it is replaced.
        store.GetInt(key);

        if (store.GetNumber(key) is { } held && IsWithin(held, lowest, highest))
            return null;

        double? number = store.GetNumber(key) ?? Number(store.GetString(key));

        if (Run.Current.Data.LastGoodPrefs()?.GetNumber(key) is { } lastGood && IsWithin(lastGood, lowest, highest))
            return Mended(key, $"{shown} is no whole number from {lowest} to {highest}, and takes {lastGood} from the last good copy", (int)lastGood);

        if (number is { } value && !double.IsNaN(value))
        {
            int fitted = (int)Math.Clamp(Math.Truncate(value), lowest, highest);
            return Mended(key, $"was {shown} and is brought to {fitted}", fitted);
        }

        return Mended(key, $"{shown} is no number and takes its fresh value {fresh}", fresh);
    }

    /// <summary>A value read from its text, brought within the range.</summary>
    public static long Fit(string key, long value, long lowest, long highest)
    {
        if (value >= lowest && value <= highest)
            return value;

        if (Run.Current.Data.LastGoodPrefs() is { } copy && copy.HasKey(key)
            && long.TryParse(copy.GetString(key), CultureInfo.InvariantCulture, out long lastGood) && lastGood >= lowest && lastGood <= highest)
        {
            return Mended(key, $"{value} is beyond what play makes, and takes {lastGood} from the last good copy", lastGood);
        }

        long fitted = Math.Clamp(value, lowest, highest);
        return Mended(key, $"was {value} and is brought to {fitted}", fitted);
    }

    private static bool IsWithin(double number, long lowest, long highest) => number == Math.Truncate(number) && number >= lowest && number <= highest;

    private static double? Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : null;

    private static T Mended<T>(string key, string what, T value)
    {
        Log.Warning($"The preference {key} {what}.");
        Run.Current.Data.KeepLastGoodCopy(DataFolder.PreferencesFile);
        return value;
    }
}
