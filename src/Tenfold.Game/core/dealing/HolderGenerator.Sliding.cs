/*
 * Slides the stacks in from the right after a regenerated deal and off to the left on MoveOutAll,
 * one at a time. Both routines share the slide handle, so StopSliding runs before either starts.
 * isMoving covers only the way in, while isMoveOut holds until ResetAll.
 */
using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Dealing;

public sealed partial class HolderGenerator
{
    private const float SlideTime = 0.25f;

    public bool isMoving;
    public bool isMoveOut;

    private Routine? slide;

    private static float OffScreenX => 1.5f * GameUtils.Instance.GetWidthScreen().X;

    /// <summary>Sends the stacks off to the left after a win. They stay in their places until the next reset.</summary>
    public void MoveOutAll()
    {
        if (isMoveOut)
            return;

        isMoveOut = true;
        StopSliding();
        slide = StartRoutine(SlidingOut(Stacks));
    }

    private void SlideIn(List<HexStack> stacks)
    {
        foreach (var stack in stacks)
            stack.Node.Position = stack.Node.Position with { X = OffScreenX };
        StopSliding();
        slide = StartRoutine(SlidingIn(stacks));
    }

    /// <summary>
    /// A stopped routine does not reach its own reset of isMoving, so the flag is cleared here.
    /// </summary>
    private void StopSliding()
    {
        slide?.Stop();
        isMoving = false;
    }

    private IEnumerator<Wait> SlidingIn(List<HexStack> stacks)
    {
        isMoving = true;
        foreach (var stack in stacks)
        {
            var node = stack.Node;
            // Killing the pulse halfway, as a press does, must not leave the stack enlarged.
            Slide(stack, 0).OnComplete(() =>
                node.ScaleTo(1.05f, 0.1f).Looped(2, LoopMode.Yoyo).OnKill(() => node.LocalScale = Vector3.One));
            yield return Wait.Seconds(SlideTime);
        }

        isMoving = false;
    }

    private static IEnumerator<Wait> SlidingOut(List<HexStack> stacks)
    {
        foreach (var stack in stacks)
        {
            stack.Node.KillTweens();
            stack.Node.LocalPosition = Vector3.Zero;
            // Position.X is now that of the place; subtracting it gives the stacks a common goal
            // instead of equal distances.
            Slide(stack, -OffScreenX - stack.Node.Position.X);
            yield return Wait.Seconds(SlideTime);
        }
    }

    private static Tween Slide(HexStack stack, float localX)
    {
        SoundManager.Instance.PlaySound(KeySound.Hex_Appear);
        stack.PlayEffect();
        return stack.Node.LocalMoveXTo(localX, SlideTime);
    }
}
