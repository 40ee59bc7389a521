/*
 * Builds the wheel popup's node tree and hands its parts to the PopupSpin component. The reward
 * table sets the number of slots, and PopupSpin later fills and turns them by the same index. The
 * spin button gets a face of its own, which ToggleScriptPos moves and ReadyLook recolours when
 * PopupSpin reports a change.
 */
using Tenfold.Game.Meta.Race;

namespace Tenfold.Game.Meta.Spin;

public sealed partial class PopupSpin
{
    /// <summary>
    /// The wheel's width and height in canvas units; the hub's radius follows from it as 680 * 62 /
    /// 760, about 55.5.
    /// </summary>
    public const float WheelSize = 680;

    /// <summary>The wooden hub's, as the wheel's picture draws it.</summary>
    public const float HubRadius = WheelSize * 62 / 760;

    // Far enough out, and small enough, that an upright amount of three figures lying along its spoke fits between its picture
    // and the hub.
    private const float IconSize = 92;
    /// <summary>
    /// Distance from the wheel's centre to the picture's centre. A picture 92 high spans 188 to
    /// 280, inside the rim at 340.
    /// </summary>
    private const float IconRadius = 234;
    private const float AmountSize = 36;
    /// <summary>
    /// Height of the face while the button stands raised; lowered, it has half of this.
    /// </summary>
    private const float Raised = 22;

    public static PopupSpin Create()
    {
        var table = SpinRewardSO.Load();
        // One slot per reward, in table order, so a slot's index is also its reward's index.
        var slots = table.rewards.Select(_ => Slot()).ToList();
        var wheel = new RectNode("Wheel")
        {
            Place = At.Fill(),
            Children = [new Image("spin/wheel") { Place = At.Fill() }, .. slots.Select(slot => slot.Node)],
        };
        var pointer = new Image("spin/pointer") { Place = At.Top(0, 20, 112, 136) };
        // The pointer is a sibling of the wheel, so it stays still while the wheel turns, and it
        // comes after it to lie on top.
        var stand = new RectNode("Stand") { Size = new Vector2(WheelSize), Children = [new Image("fx/glow") { Place = At.Fill(-90), Color = Palette.Gold.WithAlpha(0.6f) }, wheel, pointer] };
        var guide = new BodyText();
        var spin = new PushButton("", Tone.Green) { Size = new Vector2(500, 164) };
        // The button's own label and icon are switched off because the words and the video mark
        // sit on the separate face.
        spin.Label.Active = spin.Icon.Active = false;
        var words = new Headline("SPIN", 62) { Place = At.Fill(130, 0, 40, 16) };
        var video = new Icon("icons/video", 100) { Place = At.Left(96, 4, 100, 100) };
        var face = spin.AddChild(new RectNode("Face") { Place = At.Fill(), Children = [words, video] });
        // Makes up for the face's offset: raised, 22 - 22 leaves the words where they were placed;
        // lowered, 11 - 22 puts them 11 below.
        foreach (var part in (ReadOnlySpan<RectNode>)[words, video])
            part.AnchoredPosition -= new Vector2(0, Raised);
        var close = new CloseButton();
        var frame = new PopupFrame("Lucky Wheel", Tone.Purple)
        {
            Behind = [new Sunburst(1400)],
            Close = close,
            Rows = [stand, guide, spin],
        };
        var progress = new ProgressBar(Tone.Purple) { Active = false };
        var root = new PopupRoot("PopupSpin", frame, progress);
        // The curve given here starts fast and slows to a stop: at half the time the wheel has
        // covered 1 - 0.5 cubed, or 0.875, of its way.
        return root.Attach(new PopupSpin
        {
            canvasGroup = root,
            progressBar = progress,
            toggleImage = [spin.Attach(new ReadyLook(spin, video))],
            togglePos = [face.Attach(new ToggleScriptPos { rectTransform = face, posOn = new Vector2(0, Raised), posOff = new Vector2(0, Raised / 2) })],
            spinBtn = spin,
            closeBtn = close,
            rewards = slots,
            wheel = wheel,
            spinRewardSO = table,
            titleAnim = frame.AddChild(RaceMotion.Ribbon((RectNode)frame.Title.Parent!)),
            guideText = guide,
            curve = static t => 1 - MathF.Pow(1 - t, 3),
        });
    }

    /// <summary>A slot: a spoke of the wheel with the picture by the rim and the amount inside it, which places itself.</summary>
    private static UISpinReward Slot()
    {
        // The spoke fills the wheel and the picture sits off its centre, so turning the spoke
        // carries the picture round the rim.
        var icon = new Icon("icons/coin", IconSize) { Place = At.Centre(0, IconRadius, IconSize, IconSize) };
        var amount = new Headline("", AmountSize) { Place = At.Centre(0, 0, 0, 0), FitsText = true };
        var spoke = new RectNode("Slot") { Place = At.Fill(), Children = [icon, amount] };
        return spoke.Attach(new UISpinReward { icon = icon, amountText = amount });
    }

    /// <summary>Green with the video mark while a spin is ready, grey without.</summary>
    private sealed class ReadyLook(PushButton button, Node video) : ToggleScript
    {
        public override void OnChanged(bool val) => (button.Tone, video.Active) = (val ? Tone.Green : Tone.Grey, val);
    }
}
