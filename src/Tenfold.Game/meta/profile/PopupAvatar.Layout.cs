/*
 * Builds the profile popup: a preview beside the name field, a grid for the avatars, a save
 * button, and a note that slides up after saving. The component attached to the root gets these
 * parts along with the shared profile. The grid is left empty here, because the component fills it
 * when first shown.
 */
namespace Tenfold.Game.Meta.Profile;

public sealed partial class PopupAvatar
{
    public static PopupAvatar Create()
    {
        var profile = PlayerAvatarSo.Instance;
        var close = new CloseButton();
        var preview = new Portrait(profile.Avatar, 210);
        var name = new TextField("Your name") { Place = At.Bottom(0, 66, 502, 108) };
        var grid = new GridGroup(5) { Place = At.Fill(20), Spacing = 16 };
        var save = new PushButton("Save") { Size = new Vector2(420, 160) };
        var caption = new BodyText("Name") { Place = At.TopLeft(190, 54, 300, 60), Align = Align.Left };
        var frame = new PopupFrame("Profile", Tone.Blue)
        {
            Crest = new Image("illustrations/profile"),
            Close = close,
            Rows =
            [
                new Strip(preview, new RectNode { Size = new Vector2(502, 210), Children = [name, caption] }),
                new Well(470) { Children = [grid] },
                save,
            ],
        };

        // The note rests below the screen's edge.
        var note = new ToastPlate("Saved!", "icons/check") { Place = At.Bottom(0, -100, 460, 124) };
        // The note shoots up to 250, settles at 236, holds until 1.3 and is back at rest at 1.55.
        // The first and last values must both be 0, or the note would stay in view.
        var rise = new Track(note, Channel.Y, (0, 0), (0.2f, 250), (0.3f, 236), (1.3f, 236), (1.55f, 0));
        var saved = new Rig("Saved") { Place = At.Fill(), Children = [note], Clips = [new Clip(SavedClip, rise)] };

        // The note's rig is a sibling of the frame, not a child, so it can move across the whole
        // screen.
        var root = new PopupRoot("PopupAvatar", frame, saved);
        // AvatarSelector.Create is passed as a method, not called, so that the popup can build a
        // new selector for each picture.
        return root.Attach(new PopupAvatar
        {
            canvasGroup = root,
            avatar = preview.Picture,
            playerAvatarSo = profile,
            inputName = name,
            savedNotification = saved,
            avatarArea = grid,
            avatarSelector = AvatarSelector.Create,
            saveUserInfo = save,
            closePopup = close,
        });
    }
}
