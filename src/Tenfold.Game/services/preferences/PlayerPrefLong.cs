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

    private static long Read(string name) =>
        StoredRecord.ReadText(name, $"preference {name}", static text => long.TryParse(text, CultureInfo.InvariantCulture, out _)) is { } text
            ? long.Parse(text, CultureInfo.InvariantCulture)
            : 0;
}
