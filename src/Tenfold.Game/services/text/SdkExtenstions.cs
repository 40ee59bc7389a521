namespace Tenfold.Game.Services.Text;

/// <summary>Odds and ends of the service layer.</summary>
public static class SdkExtenstions
{
    public static bool HasDuplicate(IReadOnlyCollection<int> values) => values.Distinct().Count() < values.Count;

    /// <summary>Whole days since 1970-01-01, whatever the date's time zone.</summary>
    public static int GetEpochDate(DateTime date) => (date - DateTime.UnixEpoch).Days;

    /// <param name="date">Day, month and year.</param>
    public static int GetEpochDate((int x, int y, int z) date) => GetEpochDate(new DateTime(date.z, date.y, date.x));

    public static int GetEpochDate() => GetEpochDate(DeviceClock.Now.Date);

    public static string LowercaseFirstLetter(string text) => text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>Marks an asset as edited for an authoring tool. A running game has nothing to mark.</summary>
    public static void SetDirty(object target)
    {
    }
}
