/*
 * Pops a list of nodes in one by one, as a single sequence. PlayAnim builds that sequence from the
 * targets, and Append hides each node and queues its turn: a callback, the growth, and perhaps a
 * jump and a turn. SkipAnim completes the running sequence, and isSkip tells the callbacks to stay
 * silent meanwhile. The targets must be listed before PlayAnim is called.
 */
namespace Tenfold.Game.Meta.Builder;

/// <summary>One thing that an <see cref="AnimationObject"/> pops in, and how.</summary>
public sealed class AnimationTarget
{
    public required Node targetObject;
    public float ScaleDuration;
    public float RotaleDuration;

    /// <summary>The angles that the turn starts from.</summary>
    public Vector3 rotationAngle;

    public bool isRotale;
    public bool isJump;
    public Vector3 initialRotation;
    public float jumpPower;
    public int numJumps;
}

/// <summary>Pops the things of a finished area in, one after another.</summary>
public sealed class AnimationObject : Component
{
    public List<AnimationTarget> targetObjects = [];

    private Sequence? currentSequence;
    private bool isSkip;

    /// <summary>
    /// The callback goes to the sequence, so it runs on completion; an empty list returns early
    /// without running it.
    /// </summary>
    public void PlayAnim(Action? callback)
    {
        Node.LocalScale = Vector3.One;
        if (targetObjects.Count == 0)
        {
            Log.Warning("No target objects selected.");
            return;
        }

        isSkip = false;
        currentSequence = new Sequence(Node);
        foreach (var (index, target) in targetObjects.Index())
            Append(currentSequence, target, isFirst: index == 0);
        currentSequence.OnComplete(callback);
    }

    public void SkipAnim()
    {
        if (currentSequence is not { IsActive: true })
            return;

        // Set before Complete, so that a callback run by the jump to the end plays no sound.
        isSkip = true;
        currentSequence.Complete();
    }

    private void Append(Sequence sequence, AnimationTarget target, bool isFirst)
    {
        var node = target.targetObject;
        // Hidden while the sequence is built, not at its turn, so that later targets stay out of
        // sight while earlier ones pop.
        node.LocalScale = Vector3.Zero;
        // Read before the callback overwrites the angles, since the turn has to end here.
        target.initialRotation = node.Euler;
        sequence.AppendCallback(() =>
        {
            if (target.isRotale)
                node.LocalEuler = target.rotationAngle;
            if (!isFirst && !isSkip)
                SoundManager.Instance.PlayBuildSound();
        });
        sequence.Append(node.ScaleTo(1, target.ScaleDuration).Eased(Ease.OutBack));
        if (target.isJump)
            sequence.Join(node.JumpTo(node.Position, target.jumpPower, target.numJumps, target.ScaleDuration).Eased(Ease.OutBack));
        if (target.isRotale)
            sequence.Join(node.RotateTo(target.initialRotation, target.RotaleDuration, shortest: false));
    }
}
