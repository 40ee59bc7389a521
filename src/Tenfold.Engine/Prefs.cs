/*
 * Forwards each call to the preferences of the run that is current on the calling thread, and
 * throws when there is none.
 */
namespace Tenfold.Engine;

/// <summary>The current run's preference store. Changes are saved at the end of the frame.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up at each call, because the current run can change between calls; a stored reference
    /// would go on using the earlier run's preferences.
    /// </summary>
    private static Preferences Store => Run.Current.Data.Prefs;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
