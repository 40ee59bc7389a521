/*
 * Carries one dealt stack from press to drop. A press records the grab depth and sets canDrag,
 * each drag moves the node and aims at a free slot, and a release hands the stack to that slot or
 * sends it home through MoveToBase. canDrag and curHexSlot hold the state of the grab, and LetGo
 * clears both. GenerateHex only appends, so a reused stack has to pass through ResetAll before it
 * is filled again.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Core.Dealing;

/// <summary>A stack that waits in a holder until the player drags it onto an empty slot.</summary>
public sealed partial class HexStack : Component, IColliderHandler
{
    /// <summary>Bottom first.</summary>
    public readonly List<Hex> hexs = [];
    public required Collider hexCollider;
    public required ParticleSystem trail;
    public Vector3 screenPoint;
    public HexSlot? curHexSlot;
    public bool canDrag;

    /// <summary>
    /// The count is read before each Add, so pieces get the indices 0, 1, 2 and upwards; the
    /// collider is reshaped last, to fit the final count.
    /// </summary>
    public void GenerateHex(List<EHexColor> listHex)
    {
        foreach (var color in listHex)
            hexs.Add(Hex.Spawn(color, Node, hexs.Count));
        hexCollider.Reshape(BoardSpace.Column(GripRadius, hexs.Count));
    }

    public Hex? GetTopHex() => hexs.LastOrDefault();

    public Hex? GetBottomHex() => hexs.FirstOrDefault();

    /// <summary>
    /// Height of the next free place: with 4 pieces at indices 0 to 3, it is that of index 4.
    /// </summary>
    public float GetCurrentOffsetY() => BoardSpace.PiecePosition(hexs.Count).Y;

    public float GetCurrentOffsetX() => BoardSpace.PiecePosition(hexs.Count).X;

    public Vector3 GetMousePositionOffset() => BoardPointer.AboveFinger(screenPoint.Z);

    public void PlayEffect() => trail.Play();

    /// <summary>
    /// Only drops the references to the pieces, so HolderGenerator.ResetAll recycles them
    /// beforehand.
    /// </summary>
    public void ResetAll()
    {
        hexs.Clear();
        LetGo();
    }

    public void MoveToBase()
    {
        LetGo();
        // Once the row is leaving, going home would kill the slide out.
        if (HolderGenerator.Instance.isMoveOut)
            return;

        Node.KillTweens();
        Node.LocalMoveTo(Vector3.Zero, GameDefine.TIME_HEX_BACK_BASE);
        TutorialController.Instance.CheckTutGameplay();
    }

    public void CheckRaycast() => Target(BoardPointer.SlotInAim(screenPoint.Z, static slot => slot.IsFree));

    void IColliderHandler.OnColliderPress()
    {
        // Cleared first, so that drags are ignored after a press that is refused below.
        canDrag = false;
        if (!GameplayManager.Instance.IsPlaying)
        {
            MoveToBase();
            return;
        }

        if (BoosterManager.Instance.isUsingBooster)
            return;

        // The depth of its place, not its own: caught on the way home, it would be lifted a second time.
        screenPoint = Camera.Main.WorldToScreen(Node.Position) with { Z = Camera.Main.WorldToScreen(Node.Parent!.Position).Z };
        canDrag = true;
        VibrateManager.Instance.Vibrate(HapticType.MediumImpact);
        Node.KillTweens();
        SoundManager.Instance.PlaySound(KeySound.Hex_Pickup);
    }

    void IColliderHandler.OnColliderDrag()
    {
        if (!canDrag)
            return;

        if (!GameplayManager.Instance.IsPlaying)
        {
            MoveToBase();
            return;
        }

        TutorialController.Instance.ClearTutGameplay();
        Node.Position = BoardPointer.Carry(screenPoint.Z);
        CheckRaycast();
    }

    void IColliderHandler.OnColliderRelease()
    {
        var game = GameplayManager.Instance;
        if (!game.IsPlaying || curHexSlot is not { IsFree: true, isAnimRemove: false } slot)
        {
            MoveToBase();
            return;
        }

        // This clears curHexSlot, but the pattern above has already kept the target in slot.
        LetGo();
        game.difficultyChangeSO.IncreaseDifficulty();
        // Counted first, since the drop saves the board and may end the level.
        game.moveCount++;
        slot.SetHexStack(this);
        game.StartCountTime();
    }

    void IColliderHandler.OnColliderCancel() => MoveToBase();

    private void LetGo()
    {
        canDrag = false;
        Target(null);
    }

    private void Target(HexSlot? slot)
    {
        // Drags come here repeatedly, and an unchanged slot is not selected again.
        if (slot == curHexSlot)
            return;

        curHexSlot?.UnSelect();
        curHexSlot = slot;
        slot?.Select();
    }
}
