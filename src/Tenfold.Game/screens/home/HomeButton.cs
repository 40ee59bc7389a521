/*
 * Builds a tab from a plate, an icon and a rig whose two clips move them between a sunk and a
 * raised state. Setting IsSelecting is what drives a built tab: it swaps the plate's image and
 * plays the matching clip.
 */
namespace Tenfold.Game.Screens.Home;

/// <summary>A tab of the bar at the foot of the home side. The selected one rises and shows its name.</summary>
public sealed class HomeButton : Component
{
    public const string APPEAR_ANIM_NAME = "Appear";
    public const string DISABLE_ANIM_NAME = "Disable";
    public const float Width = 216;

    private const float PlateRise = 240;
    private const float IconRise = 70;
    private const float IconGrowth = 1.36f;

    public required Button button;
    public required ToggleScriptSetImage toggleBackground;
    public required Rig iconAnim;

    private bool isSelecting = true;

    public bool IsSelecting
    {
        get => isSelecting;
        // Setting the same value again is ignored, so a tab that is already selected does not
        // replay its rise.
        set
        {
            if (isSelecting == value)
                return;

            isSelecting = value;
            toggleBackground.OnChanged(value);
            iconAnim.Play(value ? APPEAR_ANIM_NAME : DISABLE_ANIM_NAME);
        }
    }

    /// <summary>An unselected tab, with its plate waiting below the screen's edge.</summary>
    public static HomeButton Create(Sprite picture, string title)
    {
        // The plate starts at 99 - 240 = -141, and the rise of 240 brings it to 99.
        var plate = new Image("kit/tab-sunk")
        {
            Place = At.Bottom(0, 99 - PlateRise, Width + 12, 246),
            Children = [new Headline(title, 42) { Place = At.Bottom(0, 68, Width - 24, 56) }],
        };
        var icon = new Icon(picture) { Place = At.Bottom(0, 90, 132, 132) };
        // Track heights count from where each piece was placed. Appear overshoots and settles: the
        // plate reaches 252, then 240, and the icon 90, then 70. Disable starts from those settled
        // values, so both clips must share the constants or the tab jumps when it is deselected.
        var rig = new Rig
        {
            Clips =
            [
                new Clip(
                    APPEAR_ANIM_NAME,
                    new Track(plate, Channel.Y, (0, 0), (0.16f, PlateRise + 12), (0.28f, PlateRise)),
                    new Track(icon, Channel.Y, (0, 0), (0.2f, IconRise + 20), (0.36f, IconRise)),
                    new Track(icon, Channel.Scale, (0, 1), (0.2f, IconGrowth + 0.1f), (0.36f, IconGrowth))),
                new Clip(
                    DISABLE_ANIM_NAME,
                    new Track(plate, Channel.Y, (0, PlateRise), (0.18f, 0)),
                    new Track(icon, Channel.Y, (0, IconRise), (0.18f, 0)),
                    new Track(icon, Channel.Scale, (0, IconGrowth), (0.18f, 1))),
            ],
        };
        var button = new SoftButton { Name = title, Size = new Vector2(Width, 188), Children = [plate, rig], Shows = [icon] };
        // Moves the plate to the start of the button's child list, ahead of whatever else the
        // button holds.
        plate.SiblingIndex = 0;
        var background = plate.Attach(new ToggleScriptSetImage { image = plate, imageOn = "kit/tab-raised", imageOff = "kit/tab-sunk" });
        // The field is set directly to false, bypassing the setter, so a new tab matches its sunk
        // plate without playing Disable.
        return button.Attach(new HomeButton { button = button, toggleBackground = background, iconAnim = rig, isSelecting = false });
    }

    /// <summary>
    /// A null action is accepted; the click then does nothing here.
    /// </summary>
    public void SetAction(Action? action) => button.Clicked += () => action?.Invoke();
}
