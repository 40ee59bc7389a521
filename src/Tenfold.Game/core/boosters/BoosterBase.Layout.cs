/*
 * Builds the node tree of a booster button and keeps the handles through which the rest of the
 * class drives it. The constructor puts both plates, the icon rig, the badges and the sparkles
 * into one SoftButton, then attaches the component to it. Later changes of state rebuild nothing:
 * they switch the four toggle groups, write to the labels and play the rig's clips by the shared
 * name constants.
 */
namespace Tenfold.Game.Core.Boosters;

public abstract partial class BoosterBase
{
    /// <summary>
    /// Alpha of the icon behind a padlock. The lock clip sets it and the unlock clip fades up from
    /// it, so one shared value keeps the icon from jumping between the two.
    /// </summary>
    private const float Faint = 0.3f;

    public readonly Button button;
    public readonly Rig iconAnim;
    public readonly Label amountText;
    public readonly Label levelText;
    public readonly Label costText;
    public readonly ToggleScript[] toggleUnLock;
    public readonly ToggleScript[] toggleLock;
    public readonly ToggleScript[] toggleAmount;
    public readonly ToggleScript[] toggleBuy;

    private readonly ParticleSystem sparkles;

    /// <summary>Builds the button and attaches itself to it.</summary>
    protected BoosterBase(EBoosterType type)
    {
        eBoosterType = type;
        var open = Plate(Tone.Cream);
        var locked = Plate(Tone.Grey);
        var level = new Tag { Place = At.Bottom(0, 16, 176, 56) };
        var amount = new Badge { Place = At.BottomRight(18, 30, 76, 76) };
        // Shown together when it runs out: the plus where the amount stood, and the price left of it with room between.
        var plus = new Icon("icons/plus") { Place = At.BottomRight(18, 30, 76, 76) };
        var price = new Tag { Place = At.Bottom(-27, 16, 100, 50), Children = [new Icon("icons/coin") { Place = At.Left(2, 0, 54, 54) }] };
        // The icon is needed while the button is built, so the catalogue must already hold an
        // entry for this type; the cost and the unlock level wait for LoadInfo.
        iconAnim = IconRig(BoosterSO.Load().Find(type)!.icon);
        sparkles = new ParticleSystem(new ParticleStyle
        {
            Sprites = ["fx/sparkle", "fx/star"],
            Colors = [Color.White, Palette.Gold],
            Count = 16,
            Speed = (380, 760),
            Drag = 4,
            Size = (28, 60),
            Spin = (-200, 200),
        });
        button = new SoftButton
        {
            Name = $"{type} booster",
            Size = new Vector2(190, 178),
            Shows = [open, locked, iconAnim, level, amount, price, plus, sparkles],
            WhenClicked = OnClicked,
        };
        button.Attach(this);

        (amountText, levelText, costText) = (amount.Label, level.Label, price.Label);
        toggleUnLock = Toggles(open);
        // The level tag belongs to the locked plate, so the two appear and vanish together.
        toggleLock = Toggles(locked, level);
        toggleAmount = Toggles(amount);
        toggleBuy = Toggles(price, plus);
    }

    private static Surface Plate(Tone tone) => new(tone.Art("button")) { Place = At.Fill(), SlicesFollowHeight = true };

    private static ToggleScript[] Toggles(params Node[] parts) => [.. parts.Select(part => part.Attach(new ToggleScriptActive()))];

    /// <summary>
    /// The clips, not Active flags, decide which of the three pictures is seen. Keys are pairs of
    /// time and value. In the unlock clip the open padlock fades in from 0.48 to 0.5 and the closed
    /// one fades out from 0.5 to 0.52, so there is no gap between them; the icon then brightens
    /// from Faint at 0.7 to full at 0.95.
    /// </summary>
    private static Rig IconRig(Sprite picture)
    {
        var icon = new Icon(picture, 140);
        var padlock = new Icon("icons/lock", 104);
        var opened = new Icon("icons/lock-open", 104);
        Track Hidden(RectNode bone) => new(bone, Channel.Alpha, (0, 0));
        return new Rig("Icon")
        {
            AnchoredPosition = new Vector2(0, 12),
            Children = [icon, padlock, opened],
            Clips =
            [
                new Clip(
                    LOCK_ANIM_NAME,
                    Hidden(opened),
                    new Track(icon, Channel.Alpha, (0, Faint)),
                    new Track(icon, Channel.Scale, (0, 0.88f)),
                    new Track(padlock, Channel.Angle, (0, 0), (0.08f, 14), (0.2f, -12), (0.32f, 7), (0.45f, 0))),
                new Clip(
                    UNLOCK_ANIM_NAME,
                    new Track(padlock, Channel.Angle, (0, 0), (0.1f, 16), (0.2f, -16), (0.3f, 16), (0.4f, -10), (0.5f, 0)),
                    new Track(padlock, Channel.Scale, (0, 1), (0.5f, 1.3f)),
                    new Track(padlock, Channel.Alpha, (0.5f, 1), (0.52f, 0)),
                    new Track(opened, Channel.Alpha, (0.48f, 0), (0.5f, 1), (0.8f, 1), (1, 0)),
                    new Track(opened, Channel.Scale, (0, 1.3f)),
                    new Track(opened, Channel.Y, (0.5f, 0), (1, 130)),
                    new Track(icon, Channel.Alpha, (0.7f, Faint), (0.95f, 1)),
                    new Track(icon, Channel.Scale, (0.75f, 0.88f), (1, 1.3f), (1.25f, 1))),
                new Clip(
                    IDLE_ANIM_NAME,
                    Hidden(padlock),
                    Hidden(opened),
                    new Track(icon, Channel.Scale, (0, 1), (1.2f, 1.04f), (2.4f, 1))),
                new Clip(
                    TUT_ANIM_NAME,
                    Hidden(padlock),
                    Hidden(opened),
                    new Track(icon, Channel.Y, (0, 0), (0.25f, 30), (0.65f, 30), (0.85f, 0), (1.4f, 0)),
                    new Track(icon, Channel.Scale, (0, 1), (0.25f, 1.2f), (0.65f, 1.2f), (0.85f, 0.94f), (1, 1)),
                    new Track(icon, Channel.Angle, (0.2f, 0), (0.32f, 14), (0.46f, -14), (0.6f, 10), (0.75f, 0))),
            ],
        };
    }
}
