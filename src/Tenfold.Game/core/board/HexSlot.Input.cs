/*
 * Turns presses, drags and releases on a slot's collider into booster moves. A press resets the
 * drag state, then gives the slot to the hammer or, for the swap booster, arms canDrag. Each drag
 * step carries content with the pointer and keeps the slot in aim previewed as curHexSlot. A
 * release undoes the preview and then asks for the swap, or offers the video on a tapped ad slot;
 * a cancel stops after the undoing.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Core.Board;

// The hammer's tap, the swap's drag, and the tap that opens a slot for a video.
public sealed partial class HexSlot : IColliderHandler
{
    private const string UnlockItem = "unlock_slot";
    private const float PreviewAlpha = 0.4f;

    /// <summary>A press that turns the board by more degrees than this is no tap.</summary>
    private const float TapTurn = 5;

    public bool canDrag;
    public Vector3 screenPoint;

    /// <summary>The slot that the dragged pieces would be swapped with.</summary>
    public HexSlot? curHexSlot;

    private float angleAtPress;

    private static float BoardAngle => GridGenerator.Instance.Node.LocalEuler.Z;

    public void CheckRaycast() => Preview(BoardPointer.SlotInAim(screenPoint.Z, slot => slot != this && !slot.isLock));

    /// <summary>Shows this slot's pieces as ghosts where a swap would put them.</summary>
    public void FakeSwap(HexSlot hexSlot)
    {
        content.KillTweens();
        // Only the node moves: its parent and hexStack stay as they are, so UnFakeSwap can put the
        // pieces back from them.
        content.Position = hexSlot.Node.Position;
        hexStack.ForEach(hex => hex.ShowAsGhost(PreviewAlpha));
        Select();
    }

    public void UnFakeSwap()
    {
        Seat(content);
        hexStack.ForEach(hex => hex.ChangeMaterial(hex.eHexColor));
        UnSelect();
    }

    public void MoveToBase()
    {
        content.KillTweens();
        content.LocalMoveTo(Vector3.Zero, GameDefine.TIME_HEX_BACK_BASE);
    }

    public void Swap(HexSlot hexSlot)
    {
        // Must run before the exchange, while hexSlot still lists the ghosted pieces that need
        // their own colours back.
        hexSlot.UnFakeSwap();
        var (mine, theirs) = (content, hexSlot.content);
        (hexStack, hexSlot.hexStack) = (hexSlot.hexStack, hexStack);
        // Seat sizes the collider and the shadow from hexStack, so the lists change hands first.
        Seat(theirs);
        hexSlot.Seat(mine);
        hexSlot.ShowRipple();
        Game.CheckBoard();
    }

    void IColliderHandler.OnColliderPress()
    {
        curHexSlot = null;
        canDrag = false;
        angleAtPress = BoardAngle;
        if (Game.GameplayState == GameplayState.Pausing)
            return;

        var boosters = BoosterManager.Instance;
        if (boosters.eCurBooster == EBoosterType.hammer)
        {
            boosters.boosterHammer.HammerDestroy(this);
        }
        else if (boosters.eCurBooster == EBoosterType.swap && !isLock && !IsEmpty)
        {
            canDrag = true;
            screenPoint = Camera.Main.WorldToScreen(Node.Position);
            content.KillTweens();
        }
    }

    void IColliderHandler.OnColliderDrag()
    {
        if (!canDrag)
            return;

        // A pour would carry pieces off from where the drag or its preview has put them.
        if (Game.isBusy)
        {
            // This also clears canDrag and the target, so later drag events and the release cannot
            // resume the swap.
            EndDrag();
            return;
        }

        content.Position = BoardPointer.Carry(screenPoint.Z);
        CheckRaycast();
    }

    void IColliderHandler.OnColliderRelease()
    {
        // EndDrag sets curHexSlot to null, so the target is read first.
        var target = curHexSlot;
        EndDrag();
        if (!Game.IsPlaying)
            return;

        if (target is not null)
            BoosterManager.Instance.boosterSwap.Swap(this, target);
        else if (isAds && IsTapped())
            ZelvoTracking.PlayVideoAds(UnlockItem, UnlockAsReward, "booster", "Ingame");
    }

    void IColliderHandler.OnColliderCancel() => EndDrag();

    /// <summary>
    /// Turning from 10 to 14 degrees still counts; 10 to 16 does not, even if the pointer ends on
    /// the slot.
    /// </summary>
    private bool IsTapped() =>
        MathF.Abs(Rotations.Delta(angleAtPress, BoardAngle)) <= TapTurn
        && BoardPointer.Under<HexSlot>(Run.Mouse.Position).Contains(this);

    private void UnlockAsReward()
    {
        Unlock();
        ZelvoTracking.LogUseBooster(PlayerData.Instance.currentLevel, UnlockItem);
    }

    private void EndDrag()
    {
        if (canDrag)
            MoveToBase();
        canDrag = false;
        Preview(null);
    }

    private void Preview(HexSlot? target)
    {
        // An unchanged target returns here, so the ghosts are not laid out again on each drag
        // event.
        if (target == curHexSlot)
            return;

        curHexSlot?.UnFakeSwap();
        curHexSlot = target;
        target?.FakeSwap(this);
    }
}
