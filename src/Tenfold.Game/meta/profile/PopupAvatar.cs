/*
 * Lets the player try out avatars and a name before storing them. Show subscribes to the profile,
 * reloads it, builds the choices once and resets the inputs to the stored values. A tap on a
 * choice changes only the preview and _currentSelectID; OnSaveUserInfo alone writes to the
 * profile, whose setters store the values and notify listeners.
 */
namespace Tenfold.Game.Meta.Profile;

/// <summary>Where the player picks an avatar and types a name. What is not saved is dropped when it closes.</summary>
public sealed partial class PopupAvatar : PopupBase
{
    private const string SavedClip = "Noti";

    public required Image avatar;
    public required PlayerAvatarSo playerAvatarSo;
    public required TextInput inputName;
    public required Rig savedNotification;
    public required Node avatarArea;
    public required Func<AvatarSelector> avatarSelector;
    public required Button saveUserInfo;
    public required Button closePopup;

    private readonly List<AvatarSelector> _avatarSelectors = new(16);
    /// <summary>
    /// The choice being previewed. It differs from the profile's id until the player saves.
    /// </summary>
    private int _currentSelectID;
    private bool _isInit;

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        base.Show(isFadeMask, isSetPause);
        // Balanced by Hide. Without that pair, every opening would add one more handler to the
        // shared profile.
        playerAvatarSo.UpdateAvatar += OnAvatarChange;
        playerAvatarSo.InitUserInfo();
        // The selectors must exist before InitInfo can tick one of them.
        Init();
        InitInfo();
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        base.Hide(isSetPlaying, isKeepingMask, isFade);
        playerAvatarSo.UpdateAvatar -= OnAvatarChange;
    }

    public void Init()
    {
        // Show runs at every opening, and a second pass would double the choices and the click
        // handlers.
        if (_isInit)
            return;

        _isInit = true;
        SpawnAvatarChoices();
        saveUserInfo.Clicked += OnSaveUserInfo;
        closePopup.Clicked += () => Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);
    }

    public void SpawnAvatarChoices()
    {
        // The id is the position in the list, and _avatarSelectors fills in the same order, so
        // TickChosen can compare positions with ids.
        foreach (var (id, picture) in playerAvatarSo.avatar.avatars.Index())
        {
            var choice = avatarSelector();
            avatarArea.AddChild(choice.Node);
            choice.Init(picture, () => OnChooseAvatar(id));
            _avatarSelectors.Add(choice);
        }
    }

    public void InitInfo()
    {
        // Needed even after the reload, because the profile announces no change when the stored id
        // is 0, and an unsaved preview would otherwise remain.
        OnChooseAvatar(playerAvatarSo.IDAvatar);
        TickChosen();
        inputName.Text = playerAvatarSo.UserName;
        savedNotification.Stop();
    }

    public void OnChooseAvatar(int id)
    {
        _currentSelectID = id;
        OnAvatarChange(playerAvatarSo.avatar.SpriteOf(id));
    }

    public void OnSaveUserInfo()
    {
        // The tick moves only here and on opening, so while browsing it stays on the saved avatar.
        TickChosen();
        playerAvatarSo.IDAvatar = _currentSelectID;
        playerAvatarSo.UserName = inputName.Text;
        savedNotification.Play(SavedClip);
    }

    public void OnAvatarChange(Sprite avatarSprite) => avatar.Sprite = avatarSprite;

    private void TickChosen()
    {
        foreach (var (id, choice) in _avatarSelectors.Index())
            choice.UpdateChoosing(id == _currentSelectID);
    }
}
