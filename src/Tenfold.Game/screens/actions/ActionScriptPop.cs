/*
 * Runs the bump as a routine that StartAction launches if none is busy and the node is active in
 * the hierarchy.
 */
namespace Tenfold.Game.Screens.Actions;

/// <summary>Bumps its node's scale along a curve, once or again and again.</summary>
public sealed class ActionScriptPop : ActionScript
{
    private static readonly Curve TwoBumps = Curve.Smooth((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, 1), (1, 0));

    public Vector3 scaleFrom = Vector3.One;
    public Vector3 scaleTo = new(1.1f);
    public float duration = 1;
    public Loop loop = new();
    public Curve curve = TwoBumps;

    private float _t;
    private bool busy;

    public void SetScale(Vector3 from, Vector3 to) => (scaleFrom, scaleTo) = (from, to);

    public override void StartAction()
    {
        DoAction();
        if (!busy && Node.ActiveInHierarchy)
            StartRoutine(Pop());
    }

    /// <summary>
    /// A stopped routine never reaches its own reset of busy, so it is cleared here; otherwise
    /// StartAction would refuse from then on.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        busy = false;
        Node.LocalScale = scaleFrom;
    }

    private IEnumerator<Wait> Pop()
    {
        busy = true;
        do
        {
            _t = 0;
            Node.LocalScale = scaleFrom;
            while (_t < duration)
            {
                _t += Time.Delta;
                // With the default curve and a duration of 1, the scale peaks at 1.1 after 0.25
                // seconds and is back at 1 after 0.5. The clamp keeps a curve from pushing past
                // either scale.
                Node.LocalScale = Vector3.Lerp(scaleFrom, scaleTo, Scalar.Clamp01(curve.Evaluate(_t / duration)));
                yield return Wait.NextFrame;
            }

            busy = false;
            if (loop.active)
                yield return Wait.Seconds(Rng.Range(loop.delayLoopRandomFrom, loop.delayLoopRandomTo));
        }
        while (loop.active);
    }

    /// <summary>Whether the pop repeats, and the range of the pause between two.</summary>
    public sealed class Loop
    {
        public bool active;
        public float delayLoopRandomFrom = 1;
        public float delayLoopRandomTo = 1;
    }
}
