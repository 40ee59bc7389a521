/*
 * Wraps one tappable portrait with a tick. Create builds it hidden, Init gives it a picture and a
 * click action and shows it, and UpdateChoosing sets the tick.
 */
namespace Tenfold.Game.Meta.Profile;

/// <summary>One avatar to choose. The saved one wears a tick.</summary>
public sealed class AvatarSelector : Component
{
    public required Button avatarSelector;
    public required Image avatarImage;
    public required Image tick;

    public static AvatarSelector Create()
    {
        // This picture is only a filler until Init replaces it.
        var portrait = new Portrait("avatars/01", 124);
        var tick = new Icon("icons/check") { Place = At.BottomRight(18, 22, 68, 68) };
        var button = new SoftButton { Size = portrait.Size, Active = false, Shows = [portrait, tick] };
        return button.Attach(new AvatarSelector { avatarSelector = button, avatarImage = portrait.Picture, tick = tick });
    }

    public void Init(Sprite avatar, Action? onClickButton)
    {
        avatarImage.Sprite = avatar;
        // Clears earlier handlers, so a second Init replaces the click action instead of adding
        // another.
        avatarSelector.RemoveClickListeners();
        avatarSelector.Clicked += () => onClickButton?.Invoke();
        Node.Active = true;
        UpdateChoosing(false);
    }

    public void UpdateChoosing(bool isChoose) => tick.Active = isChoose;
}
