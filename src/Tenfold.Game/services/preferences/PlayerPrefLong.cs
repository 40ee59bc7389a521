using System.Globalization;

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

    private static long Read(string name)
    {
        string text = Prefs.GetString(name);
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out long value) && text.Length > 0)
        {
            Log.Warning($"The preference {name} is not a whole number and reads as 0.");
        }

        return value;
    }
}
