namespace Tenfold.Game.Core.Stores;

/// <summary>Keeps a player object of any type in one preference, with an authored default. The game's own record is not here.</summary>
public sealed class RWPlayerData : RWFile
{
    public const string DATA_PREF_KEY = "PlayerData";
    public const string DATA_FOLDER_PATH = "Data/";
    public const string DEFAULT_DATA_FILE_NAME = "DefaultPlayerData";

    public T ReadPlayerData<T>()
    {
        var fallback = ReadResourceData<T>(DATA_FOLDER_PATH + DEFAULT_DATA_FILE_NAME);
        return Parse<T>(Prefs.GetString(DATA_PREF_KEY, ToJson(fallback)));
    }

    public void SavePlayerData<T>(T playerData) => Prefs.SetString(DATA_PREF_KEY, ToJson(playerData));
}
