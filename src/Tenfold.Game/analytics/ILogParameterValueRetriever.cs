/*
 * Supplies the level and mode that log events carry. The dummy reads both from preferences through
 * static properties, so a value set anywhere reaches all its instances at their next read.
 */
namespace Tenfold.Game.Analytics;

public interface ILogParameterValueRetriever
{
    int LevelDisplay { get; }

    string Mode { get; }
}

public class DummyLogParameterValueRetriever : ILogParameterValueRetriever
{
    public static int UserPropertyLevel
    {
        get => Prefs.GetInt("user_property_level");
        set => Prefs.SetInt("user_property_level", value);
    }

    public static string UserPropertyMode
    {
        // Until a mode is stored, "classic" is reported.
        get => Prefs.GetString("user_property_mode", "classic");
        set => Prefs.SetString("user_property_mode", value);
    }

    public int LevelDisplay => UserPropertyLevel;

    public string Mode => UserPropertyMode;
}

public interface ILogParameterValueRetrieverExtended : ILogParameterValueRetriever
{
    int Phase { get; }

    string Placement { get; }
}
