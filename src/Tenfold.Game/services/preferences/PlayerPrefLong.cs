using System.Globalization;
using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Services.Preferences;

/// <summary>A 64-bit preference, stored as decimal text and read once.</summary>
public sealed class PlayerPrefLong(string name)
{
    public event Action<long>? OnChanged;

    public long Value
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Prefs.SetString(name, value.ToString(CultureInfo.InvariantCulture));
                OnChanged?.Invoke(value);
            }
        }
    } = Read(name);

    /// <summary>Brings what is stored within the range that play can make, from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    public PlayerPrefLong Within(long lowest, long highest)
    {
        Value = StoredRange.Fit(name, Value, lowest, highest);
        return this;
    }

    private static long Read(string name) =>
        StoredRecord.ReadText(name, $"preference {name}", static text => long.TryParse(text, CultureInfo.InvariantCulture, out _)) is { } text
            ? long.Parse(text, CultureInfo.InvariantCulture)
            : 0;
}
