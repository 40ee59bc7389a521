/*
 * Keeps the badge in step with the shared profile. Create builds it with the first avatar and no
 * name; OnCreate then subscribes to both profile events and has the profile reload, which brings
 * in the stored values. Later changes arrive through the same handlers.
 */
namespace Tenfold.Game.Meta.Profile;

/// <summary>The player's badge: the avatar above the name. A tap opens the profile.</summary>
public sealed class UIAvatar : Component
{
    public required Button openAvatar;
    public required Image avatar;
    public required PlayerAvatarSo playerAvatarSo;
    public required Label userName;

    public static UIAvatar Create()
    {
        var profile = PlayerAvatarSo.Instance;
        // Avatar 0 is the right start: InitUserInfo resets to 0 and raises UpdateAvatar only for
        // another id.
        var portrait = new Portrait(profile.avatar.SpriteOf(0));
        var tag = new Tag { Place = At.Bottom(0, -16, 188, 48) };
        tag.Label.Overflow = Overflow.Cut;
        tag.Label.FontSize = TextSize.Small;
        var badge = new SoftButton { Name = "UIAvatar", Size = new Vector2(144), Shows = [portrait, tag] };
        return badge.Attach(new UIAvatar { openAvatar = badge, avatar = portrait.Picture, playerAvatarSo = profile, userName = tag.Label });
    }

    public void OnIDAvatarChange(Sprite avatarSprite) => avatar.Sprite = avatarSprite;

    public void OnUserNameChange(string urName) => userName.Text = urName;

    protected override void OnCreate()
    {
        openAvatar.RemoveClickListeners();
        openAvatar.Clicked += () => PopupManager.Instance.ShowAvatar();
        // Both subscriptions must come before InitUserInfo, or its announcements would be missed
        // and the badge would keep its starting look.
        playerAvatarSo.UpdateAvatar += OnIDAvatarChange;
        playerAvatarSo.UpdateUserName += OnUserNameChange;
        playerAvatarSo.InitUserInfo();
    }

    protected override void OnDestroy()
    {
        // The profile is shared and can outlive the badge, so a handler left behind would keep
        // updating a destroyed one.
        playerAvatarSo.UpdateAvatar -= OnIDAvatarChange;
        playerAvatarSo.UpdateUserName -= OnUserNameChange;
    }
}
