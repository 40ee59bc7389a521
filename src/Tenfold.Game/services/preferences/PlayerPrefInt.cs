namespace Tenfold.Game.Services.Preferences;

/// <summary>An integer preference, which can also be read as a switch.</summary>
public sealed class PlayerPrefInt(string name)
{
    /// <summary>Stores the default at once when the key is missing.</summary>
    public PlayerPrefInt(string name, int defaultValue) : this(name)
    {
        if (!HasKey())
        {
            Prefs.SetInt(name, defaultValue);
        }
    }

    public PlayerPrefInt(PlayerPrefEnum key) : this($"extra_{key}")
    {
    }

    public event Action<int>? OnChanged;

    public int Value
    {
        get => Prefs.GetInt(name);
        set
        {
            if (value != Value)
            {
                Prefs.SetInt(name, value);
                OnChanged?.Invoke(value);
            }
        }
    }

    public bool BoolValue
    {
        get => Value != 0;
        set
        {
            if (value != BoolValue)
            {
                Value = value ? 1 : 0;
            }
        }
    }

    /// <summary>A switch, brought to 1 or 0.</summary>
    public static PlayerPrefInt Switch(string name) => new PlayerPrefInt(name).Within(0, 1);

    public bool HasKey() => Prefs.HasKey(name);

    /// <summary>Brings what is stored within the range that play can make, from <paramref name="lowest"/> to <paramref name="highest"/>.</summary>
    /// <param name="fresh">What a value that is no number at all becomes.</param>
    public PlayerPrefInt Within(int lowest, int highest, int fresh = 0)
    {
        if (StoredRange.Mend(name, lowest, highest, fresh) is { } mended)
        {
            Prefs.SetInt(name, mended);
        }

        return this;
    }
}

/// <summary>Extra integer preferences, stored under "extra_" and the member's name.</summary>
public enum PlayerPrefEnum
{
    test_device_id,
    cache_consent_admob,
    level_difficulty,
    played,
    current_placement,
    passed_level,
}
