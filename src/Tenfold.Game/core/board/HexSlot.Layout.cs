/*
 * Builds a slot's nodes and keeps its floor, collider, shadow and effects in step with its pieces.
 * Create hangs three branches under the root: the floor, Ground for what lies around the pieces,
 * and content for the pieces themselves. KeepUpright gives Ground and content the same standing
 * rotation, while the floor is left to turn with the root. Seat and FitToStack read hexStack, so
 * they have to run after the list has changed.
 */
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Core.Board;

public sealed partial class HexSlot
{
    /// <summary>The scale at which the board's sprites were drawn.</summary>
    public const float PixelsPerUnit = 181;

    private const float Radius = BoardSpace.CellWidth / 2;

    /// <summary>Holds what lies flat around the pieces.</summary>
    public required Node Ground { private get; init; }

    public required Collider Body { private get; init; }

    public required Node Shadow { private get; init; }

    /// <summary>
    /// The panel around the ring picture, not the rig itself, so switching it shows or hides the
    /// whole mark.
    /// </summary>
    public required Node TargetRing { private get; init; }

    /// <summary>
    /// The picture only; its parent panel is what ShowRipple switches on and off.
    /// </summary>
    public required Image Ripple { private get; init; }

    public required ParticleSystem Chips { private get; init; }

    public static HexSlot Create()
    {
        var floor = BoardMeshes.Slot();
        floor.Material = HexManager.Instance.GetMaterial(EHexColor.Shadow);
        var shadow = BoardMeshes.ContactShadow();
        shadow.Active = false;

        var ring = TargetRig();
        var ripple = new Image { Sprite = "board/ripple", Place = At.Centre(260, 240) };
        var chips = new ParticleSystem(new ParticleStyle
        {
            Sprites = ["board/chip"],
            Area = new Vector2(0.8f, 0.6f),
            Lifetime = (0.45f, 0.7f),
            Direction = (-10, 190),
            Speed = (3, 5.5f),
            Drag = 3.5f,
            Gravity = 9,
            Size = (0.15f, 0.3f),
            Spin = (-400, 400),
            SizeOverLife = Curve.Linear((0, 0.5f), (0.12f, 1), (0.65f, 0.9f), (1, 0)),
            AlphaOverLife = Curve.Linear((0, 1)),
        })
        {
            SortOrder = 3,
        };
        // OnSand puts each picture into a panel of its own, so ring.Parent, read below, is that
        // panel only after this line.
        var ground = new Node("Ground") { Children = [shadow, OnSand(ring), OnSand(ripple), chips] };
        var content = new Node("Content");
        var scoreBadge = AnimSlot.ScoreBadge(out var score);
        var adBadge = AnimSlot.AdBadge(out var free);
        var root = new Node(GameDefine.HEX_SLOT_PREFAB) { Children = [floor, ground, content] };
        return root.Attach(new HexSlot
        {
            m_renderer = floor,
            content = content,
            scoreObj = ground.AddChild(scoreBadge.Node),
            scoreUnlock = score,
            adsObj = ground.AddChild(adBadge.Node),
            freeText = free,
            Ground = ground,
            Body = root.Attach(BoardSpace.Column(Radius, 0)),
            Shadow = shadow,
            TargetRing = ring.Parent!,
            Ripple = ripple,
            Chips = chips,
        });
    }

    /// <summary>While the board turns, the pieces ride it like gondolas: emblems stay upright, and the light on their left.</summary>
    public void KeepUpright() => content.Rotation = Ground.Rotation = BoardSpace.Standing;

    /// <summary>A picture lying on the sand under a slot: hidden until it is wanted, and under the pieces.</summary>
    internal static WorldPanel OnSand(RectNode picture) => new(PixelsPerUnit)
    {
        Active = false,
        FacesViewer = false,
        DepthTested = true,
        SortOrder = 1,
        LocalPosition = new Vector3(0, -0.01f, 0),
        LocalRotation = BoardSpace.Lying,
        Children = [picture],
    };

    /// <summary>
    /// Every track ends on the value it starts with, so the clip can repeat without a jump. The two
    /// sparkles work against each other: at 0.45 the big one is down to 0.55 while the small one is
    /// at 1.1.
    /// </summary>
    private static Rig TargetRig()
    {
        var ring = new Image { Sprite = "board/target", Place = At.Centre(300, 270) };
        var big = new Image { Sprite = "fx/sparkle", Place = At.Centre(64, 76, 84, 84) };
        var small = new Image { Sprite = "fx/sparkle", Place = At.Centre(-80, -44, 56, 56) };
        return new Rig
        {
            Children = [ring, big, small],
            DefaultClip = "Glow",
            Clips =
            [
                new Clip(
                    "Glow",
                    new Track(ring, Channel.Scale, (0, 1), (0.45f, 1.035f), (0.9f, 1)),
                    new Track(big, Channel.Scale, (0, 1), (0.45f, 0.55f), (0.9f, 1)),
                    new Track(small, Channel.Scale, (0, 0.55f), (0.45f, 1.1f), (0.9f, 0.55f))),
            ],
        };
    }

    /// <summary>
    /// The floor's look and the target ring change together here, so a slot that is given another
    /// look also loses its ring.
    /// </summary>
    private void Show(Material look, bool isTarget)
    {
        m_renderer.Material = look;
        TargetRing.Active = isTarget;
    }

    private void ShowRipple()
    {
        var panel = Ripple.Parent!;
        // An earlier ripple hides the panel when killed, so the kill has to come before the panel
        // is shown.
        Ripple.KillTweens();
        panel.Active = true;
        // Halfway, spread is 0.5: the ripple stands at scale 1.15 and alpha 0.5.
        Tween.Value(Ripple, 0, 1, 0.35f, spread =>
        {
            Ripple.LocalScale = new Vector3(0.95f + 0.4f * spread);
            Ripple.Alpha = 1 - spread;
        }).OnKill(() => panel.Active = false);
    }

    /// <summary>Sprays chips in the colours of pieces that are bursting.</summary>
    private void ShowChips(List<Hex> pieces, float seconds)
    {
        // With no pieces there is no middle one to spray from, and the index below would throw.
        if (pieces.Count == 0)
            return;

        // Five pieces give index 2, the middle of the list, and 15 chips through Count.
        Chips.Position = pieces[pieces.Count / 2].Node.Position;
        Chips.Style = Chips.Style with
        {
            Colors = pieces.ConvertAll(hex => Color.Lerp(HexManager.Instance.hexSO.GetColor(hex.eHexColor), Color.White, 0.15f)),
            Count = 3 * pieces.Count,
            Duration = seconds,
        };
        Chips.Play();
    }

    /// <summary>Makes a node this slot's content, at rest in the middle.</summary>
    private void Seat(Node pieces)
    {
        content = pieces;
        // A move still running would carry the node off its new place.
        content.KillTweens();
        content.SetParent(Node, keepWorldPlacement: false);
        content.LocalPosition = Vector3.Zero;
        KeepUpright();
        FitToStack();
    }

    /// <summary>A tap on the top of a tall stack must reach its slot, not the one behind it.</summary>
    private void FitToStack()
    {
        Body.Reshape(BoardSpace.Column(Radius, hexStack.Count));
        Shadow.Active = !IsEmpty;
    }
}
