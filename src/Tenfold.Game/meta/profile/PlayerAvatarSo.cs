namespace Tenfold.Game.Meta.Profile;

/// <summary>The player's name and avatar, kept in the preferences and shared by everything that shows them.</summary>
public sealed class PlayerAvatarSo
{
    public const string AvatarKey = "IDAvatar";
    public const string UserNameKey = "UserName";
    public const string IsFirstRandomName = "IsFirstRandomName";

    private static readonly RunLocal<PlayerAvatarSo> OfRun = new(() => new PlayerAvatarSo());

    public readonly AvatarSO avatar = AvatarSO.Load();

    private string _userName = "";
    private int _idAvatar;

    public event Action<Sprite>? UpdateAvatar;

    public event Action<string>? UpdateUserName;

    public static PlayerAvatarSo Instance => OfRun.Value;

    public int IDAvatar
    {
        get => _idAvatar;
        set
        {
            if (_idAvatar == avatar.Known(value))
                return;

            _idAvatar = avatar.Known(value);
            Prefs.SetInt(AvatarKey, _idAvatar);
            UpdateAvatar?.Invoke(Avatar);
        }
    }

    public string UserName
    {
        get => _userName;
        set
        {
            if (_userName == value)
                return;

            _userName = value;
            Prefs.SetString(UserNameKey, value);
            UpdateUserName?.Invoke(value);
        }
    }

    public Sprite Avatar => avatar.SpriteOf(_idAvatar);

    /// <summary>
    /// Reads the stored profile and announces it. A new player is given a name, and so is one whose name the store lost,
    /// as a name that could not be read: the name is stored whenever one is made, so the store never lacks it otherwise.
    /// </summary>
    public void InitUserInfo()
    {
        (_idAvatar, _userName) = (0, "");
        IDAvatar = new PlayerPrefInt(AvatarKey).Within(0, avatar.avatars.Count - 1).Value;
        if (PlayerPrefInt.Switch(IsFirstRandomName).BoolValue && Prefs.HasKey(UserNameKey))
        {
            UserName = Prefs.GetString(UserNameKey);
            return;
        }

        UserName = $"User {Rng.Range(0, 100_000)}";
        Prefs.SetInt(IsFirstRandomName, 1);
    }
}
