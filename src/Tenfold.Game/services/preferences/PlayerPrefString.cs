namespace Tenfold.Game.Services.Preferences;

/// <summary>A text preference. Its key stays missing for as long as it holds the default.</summary>
public sealed class PlayerPrefString(string name, string defaultValue)
{
    public string Value
    {
        get => Prefs.GetString(name, defaultValue);
        set
        {
            if (value != Value)
            {
                Prefs.SetString(name, value);
            }
        }
    }

    public bool Exist => Prefs.HasKey(name) && Value.Length > 0;

    public void Clear() => Prefs.DeleteKey(name);
}
