/*
 * Advances an iterator of waits one step per Resume; the runner checks IsUp first, except for the
 * opening step.
 */
namespace Tenfold.Engine.Scenes;

/// <summary>Steps spread over frames, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int deactivations;
    private Wait wait;
    private long waitingSince;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivations = owner.Node.Deactivations;
    }

    /// <summary>
    /// The node's count only grows, so switching it off and on again does not revive the routine.
    /// </summary>
    public bool IsRunning => !stopped && Owner.Node.Deactivations == deactivations;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    /// <summary>
    /// After a step in frame 7, NextFrame is up from frame 8, but EndOfFrame still in frame 7.
    /// </summary>
    internal bool IsUp(long frame, bool endOfFrame) =>
        IsRunning && (wait.Kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && frame > waitingSince);

    internal void Resume(Run run)
    {
        try
        {
            // Inside the try because a wait's condition can throw too.
            if (!wait.IsOver(run.Clock))
                return;

            if (steps.MoveNext())
                (wait, waitingSince) = (steps.Current, run.Clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            run.Report(exception);
        }
    }
}
